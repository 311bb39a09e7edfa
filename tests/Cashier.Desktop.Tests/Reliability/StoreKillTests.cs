using System.Globalization;
using Cashier.Desktop.Storage;
using Cashier.Desktop.Tests.Storage;

namespace Cashier.Desktop.Tests.Reliability;

/// <summary>
/// A process writing and flushing progress in a loop, killed (SIGKILL) or hung up on (SIGHUP, a closed
/// terminal) at random moments: each time the file loads cleanly and holds the last state the child reported
/// flushed, or after a kill also the one it was writing when it died. A hang-up loses nothing.
/// </summary>
public sealed class StoreKillTests : IDisposable
{
    const int Workers = 8;

    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    public static TheoryData<string, int> Endings => new() { { "kill", 1000 }, { "hang-up", 200 } };

    [Theory, MemberData(nameof(Endings))]
    public void A_store_ended_mid_write_again_and_again_always_loads_a_flushed_state(string ending, int times)
    {
        var failures = new List<string>();
        Parallel.For(0, Workers, new ParallelOptions { MaxDegreeOfParallelism = Workers }, worker =>
        {
            var path = _folder.File($"progress-{worker}.json");
            var random = new Random(worker);
            var previous = 0;
            for (var run = 0; run < times / Workers; run++)
            {
                var failure = EndOnce(path, ending == "hang-up", random, ref previous);
                if (failure is null) continue;
                lock (failures) failures.Add($"worker {worker}, {ending} {run}: {failure}");
                return;
            }
        });

        Assert.Empty(failures);
        Assert.All(_folder.Names(), name => Assert.True(name.EndsWith(".json", StringComparison.Ordinal) || name.EndsWith(".lock", StringComparison.Ordinal), name));
    }

    /// <summary>One child run; null when the file afterwards is as it must be.</summary>
    static string? EndOnce(string path, bool hangUp, Random random, ref int previous)
    {
        using var child = StoreTorture.Start(path);
        var first = child.StandardOutput.ReadLine();
        if (first != "loaded " + previous.ToString(CultureInfo.InvariantCulture))
            return $"the child loaded '{first}' where {previous} was on disk ({child.StandardError.ReadToEnd()})";
        Thread.Sleep(random.Next(0, 25));
        if (hangUp) UnixSignals.Send(child.Id, UnixSignals.HangUp);
        else child.Kill();
        var output = child.StandardOutput.ReadToEnd();
        var reported = LastNumber(output) ?? previous;
        child.WaitForExit();
        if (hangUp && (child.ExitCode != 0 || !output.EndsWith("saved\n", StringComparison.Ordinal)))
            return $"a hang-up ended the child with {child.ExitCode} before it saved ({child.StandardError.ReadToEnd()})";

        var log = new List<string>();
        using var store = new FileProgressStore(path, log.Add);
        if (log.Count > 0) return "loading said: " + string.Join(" | ", log);
        var values = Enumerable.Range(0, 200).Select(i => store.GetInt("Key" + i.ToString(CultureInfo.InvariantCulture))).Distinct().ToArray();
        if (values.Length != 1) return $"the keys disagree: {string.Join(", ", values)}";
        // The write under way when the child was killed may have landed; anything else is lost or invented.
        var landed = values[0] == reported || (!hangUp && values[0] == reported + 1);
        if (!landed) return $"file holds {values[0]}, last flush reported {reported}";
        previous = values[0];
        return null;
    }

    static int? LastNumber(string output)
    {
        int? last = null;
        foreach (var line in output.Split('\n'))
            if (int.TryParse(line, NumberStyles.None, CultureInfo.InvariantCulture, out var n)) last = n;
        return last;
    }
}
