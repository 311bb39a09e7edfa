/*
 * Starts the real game as a separate process with a stream, folder or path it would write to made
 * unusable, then judges it by exit code, collected standard error and the files left behind. Most
 * tests describe the start with a GameProcess.Launch and let RunWith wait until the game ends by
 * itself; the last one keeps it running and ends it by signal. Store and State place the progress,
 * settings and kept log under one temporary folder, and the tests share the display.
 */
using System.Runtime.InteropServices;
using Cashier.Desktop.Hosting;
using Cashier.Desktop.Storage;
using Cashier.Desktop.Tests.Storage;

namespace Cashier.Desktop.Tests.Window;

/// <summary>
/// The game's outputs as a launcher or a test may leave them: standard error closed or on a full disk, no home
/// at all, test outputs into a pipe nobody reads. None of them stops the game or keeps it from quitting, and
/// nothing of it lands in the folder it was started from.
/// </summary>
public sealed class GameOutputsTests(VirtualScreen screen) : IClassFixture<VirtualScreen>, IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each starts on an empty folder; the
    /// checks that a folder holds nothing rely on it.
    /// </summary>
    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    string Store => _folder.File("progress.json");
    string State => _folder.File("state");

    /// <summary>
    /// XDG_STATE_HOME points into the temporary folder so the kept log can be read back from its
    /// "cashier" subfolder. A redirect makes StartWith go through /bin/sh, whose exec replaces the
    /// shell, so the process id stays the game's own.
    /// </summary>
    GameProcess.Launch Launch(string? redirect = null) => new(screen.Display)
    {
        Environment = new Dictionary<string, string?> { ["XDG_STATE_HOME"] = State },
        Redirect = redirect,
    };

    [Theory]
    [InlineData("2>&-")]
    [InlineData("2>/dev/full")]
    public void A_standard_error_that_cannot_be_written_leaves_the_game_playing_and_its_log_kept(string redirect)
    {
        using var run = GameProcess.RunWith(Launch(redirect), "--store", Store, "--frames", "30");

        Assert.True(run.ExitCode == 0, $"ended with {run.ExitCode}: {run.Errors}");
        // Standard error went where the test cannot collect it, so the log file is the evidence
        // that a frame was drawn.
        var kept = File.ReadAllLines(KeptLog.PathOf(Path.Combine(State, "cashier"), 0));
        Assert.Contains(kept, l => l.Contains("First frame after", StringComparison.Ordinal));
        Assert.True(File.Exists(_folder.File(DataFolder.SettingsFileName)), "the window's settings were saved at the end");
    }

    [Fact]
    public void The_kept_log_holds_the_lines_of_standard_error_and_the_run_before_moves_up()
    {
        // RunWith returns only after the game has ended, so the second run finds a finished log at
        // 0 and moves it to 1.
        using var first = GameProcess.RunWith(Launch(), "--store", Store, "--frames", "20");
        using var second = GameProcess.RunWith(Launch(), "--store", Store, "--frames", "20");

        // ErrorLines trims its lines and drops blank ones; the Trim below matches the first, but a
        // blank line in a log would break the equality.
        var folder = Path.Combine(State, "cashier");
        // Each file: a line saying when the run started, then what standard error got.
        Assert.Equal(first.ErrorLines, File.ReadAllLines(KeptLog.PathOf(folder, 1)).Skip(1).Select(l => l.Trim()));
        Assert.Equal(second.ErrorLines, File.ReadAllLines(KeptLog.PathOf(folder, 0)).Skip(1).Select(l => l.Trim()));
    }

    [Fact]
    public void With_no_home_the_game_plays_without_saving_and_writes_nothing_where_it_was_started()
    {
        var started = _folder.File("started-here");
        Directory.CreateDirectory(started);
        // Launch() is not used because it sets XDG_STATE_HOME. A null value removes the variable,
        // which leaves only a HOME that does not exist, and no --store is passed either.
        var launch = new GameProcess.Launch(screen.Display)
        {
            WorkingFolder = started,
            Environment = new Dictionary<string, string?>
            {
                ["HOME"] = _folder.File("no-such-home"),
                ["XDG_DATA_HOME"] = null,
                ["XDG_CONFIG_HOME"] = null,
                ["XDG_STATE_HOME"] = null,
            },
        };

        using var run = GameProcess.RunWith(launch, "--frames", "20");

        Assert.True(run.ExitCode == 0, $"ended with {run.ExitCode}: {run.Errors}");
        Assert.Empty(Directory.GetFileSystemEntries(started));
        Assert.Contains(run.ErrorLines, l => l.Contains("There is no folder to keep the progress in", StringComparison.Ordinal));
        Assert.False(Directory.Exists(_folder.File("no-such-home")), "no home is made up");
    }

    [Fact]
    public void A_store_named_like_the_settings_is_a_usage_error()
    {
        // A null display removes DISPLAY, so the refusal has to come without a screen to open a
        // window on.
        using var run = GameProcess.Run(display: null, "--store", _folder.File(DataFolder.SettingsFileName));

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("--store cannot name a file called settings.json", run.Errors);
        Assert.Empty(_folder.Names());
    }

    [Fact]
    public void A_screenshot_asked_for_at_a_pipe_is_refused_and_the_game_quits()
    {
        var pipe = _folder.File("shot.png");
        Attacks.MakePipe(pipe);

        // Opening a pipe for writing normally blocks until someone reads it; RunWith has no
        // timeout, so a game that waited there would hang the test.
        using var run = GameProcess.RunWith(Launch(), "--store", Store, "--screenshot", pipe, "--frames", "5");

        Assert.Equal(1, run.ExitCode);
        Assert.Contains(run.ErrorLines, l => l.Contains("Could not save the frame to " + pipe, StringComparison.Ordinal));
    }

    [Fact]
    public void Reported_steps_into_a_closed_output_leave_the_game_playing()
    {
        // With standard output closed no step report reaches the test, so only the exit code is
        // checked.
        using var run = GameProcess.RunWith(Launch(">&-"), "--store", Store, "--report-steps", "--frames", "30");

        Assert.True(run.ExitCode == 0, $"ended with {run.ExitCode}: {run.Errors}");
    }

    /// <summary>A pipe nobody reads fills and holds the frames back, but a quit still goes through and saves.</summary>
    [Fact]
    public void Reported_steps_into_a_pipe_nobody_reads_never_keep_the_game_from_quitting()
    {
        var pipe = _folder.File("steps");
        Attacks.MakePipe(pipe);
        // Opened first, never read: the game's writes fill it.
        var reader = Open(pipe, ReadOnly | NonBlocking);
        // A non-blocking read-only open succeeds before there is a writer, and with this end open
        // the shell's own "> pipe" does not block.
        Assert.True(reader >= 0, "the test's end of the pipe opens");
        try
        {
            // The kernel may round the size up, so the loop uses the capacity it returns. With
            // 4096 the wait ends at 4032 unread bytes; the margin of 64 is there because a report
            // that does not fit may leave the tail empty.
            var capacity = fcntl(reader, SetPipeSize, 4096);
            using var game = GameProcess.StartWith(Launch("> " + pipe), "--store", Store, "--report-steps");
            game.WaitForError("First frame after");
            while (Waiting(reader) < capacity - 64)
            {
                // A game that died early would never fill the pipe, and the loop would not end.
                Assert.False(game.HasExited, game.Errors);
                Thread.Sleep(50);
            }

            Assert.Equal(0, UnixSignals.Send(game.Id, UnixSignals.Terminate));

            Assert.True(game.WaitForExit() == 0, game.Errors);
            Assert.True(File.Exists(_folder.File(DataFolder.SettingsFileName)), "the window's settings were saved on the way out");
        }
        finally
        {
            // Runs after the game is disposed. Closing this end earlier would make the game's
            // writes fail instead of block.
            Close(reader);
        }
    }

    /// <summary>
    /// Asks for the unread byte count without consuming anything, so looking never makes room for
    /// the game; a failed call counts as 0.
    /// </summary>
    static int Waiting(int fd) => ioctl(fd, BytesWaiting, out var bytes) == 0 ? bytes : 0;

    /// <summary>
    /// These are Linux values, passed straight to libc.
    /// </summary>
    const int ReadOnly = 0, NonBlocking = 0x800, SetPipeSize = 1031, BytesWaiting = 0x541B;

    [DllImport("libc", EntryPoint = "open", SetLastError = true)] static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
    [DllImport("libc", EntryPoint = "close")] static extern int Close(int fd);
    [DllImport("libc", SetLastError = true)] static extern int fcntl(int fd, int command, int argument);
    [DllImport("libc", SetLastError = true)] static extern int ioctl(int fd, int request, out int value);
}
