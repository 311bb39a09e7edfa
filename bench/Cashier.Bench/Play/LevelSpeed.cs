using System.Diagnostics;
using System.Globalization;

namespace Cashier.Bench.Play;

/// <summary>
/// How much faster than real time a whole level runs headless, played as a player plays it: timed from the level
/// list through picking, the counter, the payment and packing to the result.
/// </summary>
public static class LevelSpeed
{
    public static string Run(int levels)
    {
        Play(seed: 0); // warm-up: the code is compiled once
        var (simulated, wall, frames, passed) = (0.0, 0.0, 0L, 0);
        for (var i = 0; i < levels; i++)
        {
            var level = Play(seed: i + 1);
            simulated += level.Simulated;
            wall += level.Wall;
            frames += level.Frames;
            if (level.Passed) passed++;
        }
        return string.Create(CultureInfo.InvariantCulture,
            $"whole level headless: {levels} levels ({passed} passed), {simulated / levels:F1} s of game in {frames / levels} frames each, " +
            $"{wall * 1000 / levels:F1} ms each ({wall * 1e6 / frames:F1} us a frame): {simulated / wall:F0} x real time");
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
