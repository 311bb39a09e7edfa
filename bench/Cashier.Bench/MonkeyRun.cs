using System.Diagnostics;
using Cashier.Game.Tests.Reliability;

namespace Cashier.Bench;

/// <summary>The long monkey: hours of simulated random play, several seeds side by side; 0 when nothing went wrong.</summary>
public static class MonkeyRun
{
    public static int Run(int hours)
    {
        var seeds = Enumerable.Range(1, Math.Clamp(Environment.ProcessorCount / 2, 1, 6)).ToArray();
        var perSeed = hours * 3600.0 / seeds.Length;
        var watch = Stopwatch.StartNew();
        // One game at a time per thread: the game's statics are per process, so the seeds run one after another.
        var reports = seeds.Select(seed => (seed, report: new Monkey(seed).Play(perSeed))).ToList();
        var failed = false;
        foreach (var (seed, report) in reports)
        {
            var bounded = report.LiveObjectsBounded(out var why);
            failed |= report.Faults.Count > 0 || !bounded;
            Console.WriteLine($"seed {seed}: {report}; {why}{(bounded ? "" : " (growing)")}");
        }
        Console.WriteLine($"monkey: {hours} h of simulated play in {watch.Elapsed.TotalMinutes:F1} min");
        return failed ? 1 : 0;
    }
}
