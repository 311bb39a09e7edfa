using System.Diagnostics;
using System.Globalization;

namespace Cashier.Bench.Play;

/// <summary>
/// How much faster than real time a whole level runs headless, played as a player plays it: timed from the level
/// list through picking, the counter, the payment and packing to the result. Five runs of the same levels; the
/// median run is the figure, so one run disturbed by the machine's other work does not decide it.
/// </summary>
public static class LevelSpeed
{
    const int Runs = 5;

    public static string Run(int levels)
    {
        Play(seed: 0); // warm-up: the code is compiled once
        var all = Enumerable.Range(0, Runs).Select(_ => RunOnce(levels)).OrderBy(x => x.Speed).ToArray();
        var median = all[Runs / 2];
        return string.Create(CultureInfo.InvariantCulture,
            $"whole level headless, median of {Runs} runs of {levels} levels ({median.Passed} passed): {median.Simulated / levels:F1} s of game " +
            $"in {median.Frames / levels} frames each, {median.Wall * 1000 / levels:F1} ms each ({median.Wall * 1e6 / median.Frames:F1} us a frame): " +
            $"{median.Speed:F0} x real time (runs: {string.Join(", ", all.Select(x => x.Speed.ToString("F0", CultureInfo.InvariantCulture)))})");
    }

    static (double Simulated, double Wall, long Frames, int Passed, double Speed) RunOnce(int levels)
    {
        var (simulated, wall, frames, passed) = (0.0, 0.0, 0L, 0);
        for (var i = 0; i < levels; i++)
        {
            var level = Play(seed: i + 1);
            simulated += level.Simulated;
            wall += level.Wall;
            frames += level.Frames;
            if (level.Passed) passed++;
        }
        return (simulated, wall, frames, passed, simulated / wall);
    }

    static (double Simulated, double Wall, long Frames, bool Passed) Play(int seed)
    {
        var player = LevelPlayer.NewGame(seed);
        player.ToLevelList();
        var time = player.Host.World.Time;
        var watch = Stopwatch.StartNew();
        var passed = player.PlayFirstLevel();
        var wall = watch.Elapsed.TotalSeconds;
        var end = player.Host.World.Time;
        return (end.RealTime - time.RealTime, wall, end.FrameCount - time.FrameCount, passed);
    }
}
