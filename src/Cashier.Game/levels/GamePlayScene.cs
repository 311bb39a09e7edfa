using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Levels;

/// <summary>The screen on which levels are chosen and played; the level flow fills it in.</summary>
public sealed class GamePlayScene : BaseMenu
{
    /// <summary>The gameplay screen that was activated last; the checkout reaches the live copy through it.</summary>
    public static GamePlayScene? Instance;

    /// <summary>The level's counter objects; off while the level list shows.</summary>
    public SceneObject? LevelLogic;

    protected override void OnEnable() => Instance = this;

    internal static void ResetForTests() => Instance = null;
}
