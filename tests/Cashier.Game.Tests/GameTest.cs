using Cashier.Runtime;

namespace Cashier.Game.Tests;

/// <summary>Base of every game test: each case starts outside any world, so nothing it sets before its own world is built lands in an earlier case's.</summary>
public abstract class GameTest
{
    protected GameTest() => World.Current = null;

    protected static IEnumerable<LogLine> LinesAt(HeadlessHost host, LogLevel level) =>
        host.World.Log.Lines.Where(l => l.Level == level);
}
