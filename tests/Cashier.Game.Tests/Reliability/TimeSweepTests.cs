using System.Diagnostics;
using Xunit.Abstractions;

namespace Cashier.Game.Tests.Reliability;

/// <summary>
/// The sweep runs by itself once the tests that run side by side are done: its branches take every core, and no
/// measurement of a frame's allocations shares the machine with them.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SweepAlone
{
    public const string Name = "The time sweep, alone";
}

/// <summary>The explorer's plays swept across time: the back key and confirm at every frame of every transition.</summary>
[Collection(SweepAlone.Name)]
public sealed class TimeSweepTests(ITestOutputHelper output) : GameTest
{
    public static TheoryData<string> Plays => ExplorerTests.Plays;

    [Theory]
    [MemberData(nameof(Plays))]
    public void Back_and_confirm_at_every_frame_of_every_transition_keep_every_invariant(string play)
    {
        var sweep = new TimeSweep();
        var clock = Stopwatch.StartNew();

        sweep.Sweep(ExplorerTests.ScriptFor(play));

        output.WriteLine($"{play}: {sweep.Branches} branches swept in {clock.Elapsed.TotalSeconds:F1} s on {Environment.ProcessorCount} cores; invariants: {string.Join("; ", Invariants.All)}");
        Assert.True(sweep.Faults.Count == 0, string.Join(Environment.NewLine, sweep.Faults.Distinct().Order()));
    }
}
