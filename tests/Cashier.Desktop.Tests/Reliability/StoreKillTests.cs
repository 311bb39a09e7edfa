using System.Globalization;
using Cashier.Desktop.Storage;
using Cashier.Desktop.Tests.Storage;

namespace Cashier.Desktop.Tests.Reliability;

/// <summary>
/// A process writing and flushing progress in a loop, killed (SIGKILL) at random moments: each time the file
/// loads cleanly and holds the last state the child reported flushed, or the one it was writing when it died.
/// </summary>
public sealed class StoreKillTests : IDisposable
{
    const int Kills = 1000;
    const int Workers = 8;

    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_store_killed_a_thousand_times_mid_write_always_loads_a_flushed_state()
    {
        var failures = new List<string>();
        Parallel.For(0, Workers, new ParallelOptions { MaxDegreeOfParallelism = Workers }, worker =>
        {
            var path = _folder.File($"progress-{worker}.json");
            var random = new Random(worker);
            var previous = 0;
            for (var kill = 0; kill < Kills / Workers; kill++)
            {
                var failure = KillOnce(path, random, ref previous);
                if (failure is null) continue;
                lock (failures) failures.Add($"worker {worker}, kill {kill}: {failure}");
                return;
            }
        });

        Assert.Empty(failures);
        Assert.All(_folder.Names(), name => Assert.DoesNotContain(".damaged-", name));
    }

    /// <summary>One child run; null when the file afterwards is as it must be.</summary>
    static string? KillOnce(string path, Random random, ref int previous)
    {
        using var child = StoreTorture.Start(path);
        var first = child.StandardOutput.ReadLine();
        if (first != "loaded " + previous.ToString(CultureInfo.InvariantCulture))
            return $"the child loaded '{first}' where {previous} was on disk ({child.StandardError.ReadToEnd()})";
        Thread.Sleep(random.Next(0, 25));
        child.Kill();
        var reported = LastNumber(child.StandardOutput.ReadToEnd()) ?? previous;
        child.WaitForExit();

        var log = new List<string>();
        var store = new FileProgressStore(path, log.Add);
        if (log.Count > 0) return "loading said: " + string.Join(" | ", log);
        var values = Enumerable.Range(0, 200).Select(i => store.GetInt("Key" + i.ToString(CultureInfo.InvariantCulture))).Distinct().ToArray();
        if (values.Length != 1) return $"the keys disagree: {string.Join(", ", values)}";
        // The write under way when the child died may have landed; anything else is lost or invented.
        if (values[0] != reported && values[0] != reported + 1) return $"file holds {values[0]}, last flush reported {reported}";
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
