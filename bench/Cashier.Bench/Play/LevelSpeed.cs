using System.Diagnostics;
using System.Globalization;

namespace Cashier.Bench.Play;

/// <summary>How much faster than real time a whole level runs headless, played as a player plays it.</summary>
public static class LevelSpeed
{
    public static string Run(int levels)
    {
        LevelPlayer.NewGame().PlayFirstLevel(); // warm-up: the code is compiled once
        var simulated = 0.0;
        var passed = 0;
        long frames = 0;
        var starting = TimeSpan.Zero;
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < levels; i++)
        {
            var started = watch.Elapsed;
            var player = LevelPlayer.NewGame(seed: i + 1);
            starting += watch.Elapsed - started;
            if (player.PlayFirstLevel()) passed++;
            simulated += player.Host.World.Time.RealTime;
            frames += player.Host.World.Time.FrameCount;
        }
        var wall = watch.Elapsed.TotalSeconds;
        return string.Create(CultureInfo.InvariantCulture,
            $"whole level headless: {levels} levels ({passed} passed), {simulated / levels:F1} s of game and {frames / levels} frames each, " +
            $"{wall * 1000 / levels:F1} ms each ({starting.TotalMilliseconds / levels:F1} ms of it building the world, {(wall - starting.TotalSeconds) * 1e6 / frames:F1} us a frame): " +
            $"{simulated / wall:F0} x real time");
    }
}
