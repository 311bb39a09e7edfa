using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Assist;

/// <summary>Keeps its object, and the hints under it, to the first level, where a newcomer needs them.</summary>
public sealed class FirstLevelOnly : Behaviour
{
    protected override void OnEnable()
    {
        if (Singleton<GameManager>.Instance is { currentLevel: not 0 }) Owner.SetActive(false);
    }
}
