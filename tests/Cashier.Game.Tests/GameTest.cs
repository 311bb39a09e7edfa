using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Tests;

/// <summary>Base of every game test: each case starts from the static fields a fresh run of the game has.</summary>
public abstract class GameTest
{
    protected GameTest() => GameStatics.Reset();

    protected static IEnumerable<LogLine> LinesAt(HeadlessHost host, LogLevel level) =>
        host.World.Log.Lines.Where(l => l.Level == level);
}
