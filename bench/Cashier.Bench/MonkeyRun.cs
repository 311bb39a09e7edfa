using System.Diagnostics;
using Cashier.Bench.Play;
using Cashier.Game.Tests.Reliability;
using Cashier.Runtime;

namespace Cashier.Bench;

/// <summary>
/// The long monkey: hours of simulated random play over several seeds, each starting from the first start, from a
/// counter with a customer (reached by playing), or from the packing screen; 0 when nothing went wrong.
/// </summary>
public static class MonkeyRun
{
    static readonly string[] Starts = ["first start", "counter", "packing"];

    public static int Run(int hours)
    {
        const int Seeds = 6;
        var perSeed = hours * 3600.0 / Seeds;
        var watch = Stopwatch.StartNew();
        var failed = false;
        // One after another: the game's statics are per process.
        for (var seed = 1; seed <= Seeds; seed++)
        {
            var from = Starts[seed % Starts.Length];
            var report = new Monkey(StartAt(from, seed), seed).Play(perSeed);
            var bounded = report.LiveObjectsBounded(out var why);
            failed |= report.Faults.Count > 0 || !bounded;
            Console.WriteLine($"seed {seed} from the {from}: {report}; {why}{(bounded ? "" : " (growing)")}");
        }
        Console.WriteLine($"monkey: {hours} h of simulated play in {watch.Elapsed.TotalMinutes:F1} min");
        return failed ? 1 : 0;
    }

    static HeadlessHost StartAt(string from, int seed)
    {
        var player = LevelPlayer.NewGame(seed);
        if (from == "first start") return player.Host;
        player.ToLevelList();
        player.ChooseFirstLevel();
        player.PickTheList();
        if (from == "packing")
        {
            player.ServeAllItems();
            player.Pay();
        }
        return player.Host;
    }
}
