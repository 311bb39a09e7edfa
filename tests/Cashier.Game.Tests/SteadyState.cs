namespace Cashier.Game.Tests;

/// <summary>Bytes the game allocates on the test's thread while frames are played in steady state.</summary>
static class SteadyState
{
    /// <summary>
    /// The bytes allocated while <paramref name="window"/> plays. A frame that allocates does so in every window.
    /// On a heavily loaded machine a window very rarely shows one block of 6-8 KB that none of its frames
    /// allocated (it comes from the runtime, and it came even with every method compiled once); so a window that
    /// shows bytes is played once more, and the smaller figure counts.
    /// </summary>
    public static long Allocated(Action window)
    {
        var first = Measure(window);
        return first == 0 ? 0 : Math.Min(first, Measure(window));
    }

    /// <summary>
    /// The same for a window that cannot be played twice (a one-off blink, a clock read at its end):
    /// <paramref name="scenario"/> builds its world and returns what its window allocated; one that shows
    /// bytes is played again from a fresh run of the game.
    /// </summary>
    public static long AllocatedOnce(Func<long> scenario)
    {
        var first = scenario();
        if (first == 0) return 0;
        return Math.Min(first, scenario());
    }

    public static long Measure(Action window)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        window();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
