using Cashier.Game.Scenes;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Util;

/// <summary>An empty running world with the game's pictures loadable by path, for one utility at a time.</summary>
public sealed class UtilityWorld
{
    public readonly HeadlessHost Host = new([new SceneDefinition("S", _ => { })]);

    public UtilityWorld() => GameScenes.RegisterContent(Host.World);

    /// <summary>An object made switched off, so the case decides when it first shows.</summary>
    public static SceneObject Off(string name, SceneObject? parent = null)
    {
        var obj = new SceneObject(name, parent);
        obj.SetActive(false);
        return obj;
    }
}
