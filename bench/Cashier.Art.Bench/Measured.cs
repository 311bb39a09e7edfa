using System.Globalization;

namespace Cashier.Art.Bench;

/// <summary>The work timed against a plain baseline of the same size; the goal is on the ratio.</summary>
public readonly record struct Measured(string What, double Ms, double BaselineMs, string Baseline, double GoalRatio)
{
    public double Ratio => Ms / Math.Max(BaselineMs, 1e-3);
    public bool WithinGoal => Ratio <= GoalRatio;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{What}: {Ms:0.0} ms; {Baseline}: {BaselineMs:0.0} ms; ratio {Ratio:0.0} (goal at most {GoalRatio:0}) {(WithinGoal ? "met" : "MISSED")}");

    /// <summary>The best of a few rounds of each, interleaved, after one round that pays for the JIT.</summary>
    public static (double Work, double Baseline) BestOf(int rounds, Action work, Action baseline)
    {
        work();
        baseline();
        double best = double.MaxValue, bestBaseline = double.MaxValue;
        for (var i = 0; i < rounds; i++)
        {
            best = Math.Min(best, Time(work));
            bestBaseline = Math.Min(bestBaseline, Time(baseline));
        }
        return (best, bestBaseline);
    }

    static double Time(Action action)
    {
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        action();
        return System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
