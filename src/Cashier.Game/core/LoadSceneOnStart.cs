using Cashier.Runtime;

namespace Cashier.Game.Core;

/// <summary>Loads a scene by build index on its first frame.</summary>
public sealed class LoadSceneOnStart : Behaviour
{
    public int sceneIndex;

    protected override void Start() => World.LoadScene(sceneIndex);
}
