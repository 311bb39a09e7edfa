/*
 * Exercises KeptLog, which keeps each run's lines in a file of its own, and LogOutput, which sends
 * every line to standard error and to such a log. The tests work in a temporary folder and collect
 * the log's complaints, or let LogOutput pass them on. The failure tests break one of the two
 * destinations and check that the other keeps all lines and mentions the trouble once.
 */
using System.Text;
using Cashier.Desktop.Hosting;
using Cashier.Desktop.Tests.Storage;

namespace Cashier.Desktop.Tests.Hosting;

/// <summary>The log a player can send: the lines standard error gets, a few runs of them, each bounded, and never a reason for the game to stop.</summary>
public sealed class KeptLogTests : IDisposable
{
    readonly TempFolder _folder = new();
    readonly List<string> _complaints = [];

    public void Dispose() => _folder.Dispose();

    string Folder => _folder.File("state");

    /// <summary>
    /// Run 0 is the newest, 1 the one before it, and so on.
    /// </summary>
    string[] Lines(int run) => File.ReadAllLines(KeptLog.PathOf(Folder, run));

    [Fact]
    public void Each_run_gets_a_new_file_and_only_the_runs_kept_stay()
    {
        // Two runs more than are kept, so the two oldest files must go. Each log is closed before
        // the next one opens.
        for (var run = 1; run <= KeptLog.Runs + 2; run++)
        {
            using var log = KeptLog.Open(Folder, _complaints.Add)!;
            log.Write($"cashier: run {run}");
        }

        Assert.Equal(KeptLog.Runs, Directory.GetFiles(Folder).Length);
        // File 0 must end with run Runs + 2, file 1 with Runs + 1, and so on back.
        for (var back = 0; back < KeptLog.Runs; back++) Assert.Equal($"cashier: run {KeptLog.Runs + 2 - back}", Lines(back)[^1]);
        Assert.Empty(_complaints);
    }

    [Fact]
    public void A_run_s_log_stops_at_its_bound_and_says_so_once()
    {
        // Each line has 22 characters before its line break, so MaxBytes / 20 of them overrun the
        // bound by at least a tenth.
        using (var log = KeptLog.Open(Folder, _complaints.Add)!)
            for (var i = 0; i < KeptLog.MaxBytes / 20; i++) log.Write($"cashier: line {i,8}");

        Assert.InRange(new FileInfo(KeptLog.PathOf(Folder, 0)).Length, KeptLog.MaxBytes - 100, KeptLog.MaxBytes);
        Assert.Single(Lines(0), l => l.Contains("the log is full", StringComparison.Ordinal));
        Assert.Empty(_complaints);
    }

    [Fact]
    public void Standard_error_that_cannot_be_written_is_given_up_and_the_kept_log_says_so_once()
    {
        var error = new FailingWriter();
        using (var output = new LogOutput(error, complain => KeptLog.Open(Folder, complain)))
        {
            output.Write("cashier: first");
            error.Fails = true;
            for (var i = 0; i < 100; i++) output.Write($"cashier: line {i}");
        }

        Assert.Equal(["cashier: first"], error.Written);
        // Tries less the lines written is the number of failed attempts: after the first, the
        // writer is not called again.
        Assert.Equal(1, error.Tries - error.Written.Count);
        var kept = Lines(0);
        Assert.Single(kept, l => l.Contains("standard error cannot be written", StringComparison.Ordinal));
        // One line from before the failure and a hundred after it, including the one standard
        // error lost.
        Assert.Equal(101, kept.Count(l => l.StartsWith("cashier: line", StringComparison.Ordinal) || l == "cashier: first"));
    }

    /// <summary>The kept log's disk fills (a 16 KiB one here): its lines are dropped, standard error hears it once and keeps every line.</summary>
    [SkippableFact]
    public void A_kept_log_on_a_full_disk_drops_its_lines_and_standard_error_hears_it_once()
    {
        using var disk = SmallDisk.Over(Folder);
        var error = new FailingWriter();
        // At 60 characters or more a line, 2000 lines come to over 120,000 bytes, far beyond the
        // 16 KiB disk.
        using (var output = new LogOutput(error, complain => KeptLog.Open(Folder, complain)))
            for (var i = 0; i < 2000; i++) output.Write($"cashier: line {i} of a log long enough to fill its little disk");

        Assert.Single(error.Written, l => l.Contains("the log file could not be written", StringComparison.Ordinal));
        Assert.Equal(2000, error.Written.Count(l => l.StartsWith("cashier: line", StringComparison.Ordinal)));
    }

    sealed class FailingWriter : TextWriter
    {
        public bool Fails { get; set; }
        public List<string> Written { get; } = [];
        public override Encoding Encoding => Encoding.UTF8;

        public int Tries { get; private set; }

        public override void WriteLine(string? value)
        {
            // Counted before the throw, so failed attempts are included.
            Tries++;
            if (Fails) throw new IOException("No space left on device");
            Written.Add(value ?? "");
        }
    }
}
