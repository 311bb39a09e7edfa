using Cashier.Game.Checkout;
using Cashier.Game.Core;
using Cashier.Game.Levels;
using Cashier.Runtime;

namespace Cashier.Game.Tests;

/// <summary>Base of every game test: each case starts from the static fields a fresh run of the game has.</summary>
public abstract class GameTest
{
    protected GameTest()
    {
        GameManager.ResetStaticsForTests();
        Singleton<MenuManager>.ResetForTests();
        Singleton<SoundManager>.ResetForTests();
        ConstantsClass.ResetForTests();
        CustomerManager.instance = null;
        GamePlayScene.Instance = null;
        World.Current = null;
    }

    protected static IEnumerable<LogLine> LinesAt(HeadlessHost host, LogLevel level) =>
        host.World.Log.Lines.Where(l => l.Level == level);
}
