/*
 * Runs the desktop game as a real process and judges it from outside, by its exit code, its error
 * lines and the files it leaves. GameProcess.Run serves the runs that end by themselves, while the
 * signal cases use Start, wait for the first frame and then end the game. The virtual screen is
 * shared by the class's tests, but each test gets its own temporary folder, so a run count of 1 in
 * the store can only come from that test's game.
 */
using Cashier.Desktop.Demo;
using Cashier.Desktop.Storage;
using Cashier.Desktop.Tests.Storage;
using SkiaSharp;

namespace Cashier.Desktop.Tests.Window;

public sealed class WindowTests : IClassFixture<VirtualScreen>, IDisposable
{
    readonly VirtualScreen _screen;
    readonly TempFolder _folder = new();

    public WindowTests(VirtualScreen screen) => _screen = screen;

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_window_opens_draws_a_real_frame_and_closes_saving_progress()
    {
        var shot = _folder.File("shot.png");
        var store = _folder.File("progress.json");

        using var run = GameProcess.Run(_screen.Display, "--demo", "--screenshot", shot, "--frames", "12", "--store", store);

        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.Contains(run.ErrorLines, l => l.Contains("First frame after"));
        using var image = SKBitmap.Decode(shot);
        Assert.NotNull(image);
        Assert.Equal((1280, 720), (image.Width, image.Height));
        // A correct size alone would also pass for a blank picture, so the number of colours shows
        // that something was drawn.
        Assert.True(Frames.DistinctColours(image, 2) > 200, "the frame is nearly one flat colour");
        // Quitting flushed the store: the demo counts its runs there.
        Assert.Equal(1, new FileProgressStore(store).GetInt(DemoScene.RunsKey));
    }

    [Fact]
    public void A_screenshot_that_cannot_be_saved_is_a_failure()
    {
        // A plain file stands where the screenshot's parent folder should be, so the path cannot
        // be written whatever rights the user has.
        var blocker = _folder.File("not-a-folder");
        File.WriteAllText(blocker, "");

        using var run = GameProcess.Run(_screen.Display, "--demo", "--screenshot", Path.Combine(blocker, "shot.png"), "--frames", "2",
            "--store", _folder.File("progress.json"));

        Assert.Equal(1, run.ExitCode);
        Assert.Contains(run.ErrorLines, l => l.Contains("Could not save the frame"));
    }

    /// <summary>Logging out, Ctrl+C, Ctrl+\\ and closing the terminal the game was started from; each also from a
    /// launcher that starts its programs with those signals blocked.</summary>
    public static TheoryData<string, int, bool> Signals => new()
    {
        { "SIGTERM", UnixSignals.Terminate, false }, { "SIGINT", UnixSignals.Interrupt, false }, { "SIGQUIT", UnixSignals.Quit, false },
        { "SIGHUP", UnixSignals.HangUp, false }, { "SIGTERM", UnixSignals.Terminate, true }, { "SIGHUP", UnixSignals.HangUp, true },
    };

    [Theory, MemberData(nameof(Signals))]
    public void Being_told_to_stop_closes_the_window_and_keeps_progress(string name, int signal, bool blockedByLauncher)
    {
        var store = _folder.File("progress.json");
        GameProcess game;
        // A new process inherits the signal mask of the thread that starts it, so the block is
        // needed around Start alone and is lifted before the test goes on.
        using (blockedByLauncher ? StopSignals.BlockedOnThisThread() : null)
            game = GameProcess.Start(_screen.Display, "--demo", "--store", store);
        using var _ = game;
        // The signal is sent after the first frame, so the case tests a running game and not one
        // still starting.
        game.WaitForError("First frame after");

        Assert.Equal(0, UnixSignals.Send(game.Id, signal));

        // Exit code 0 shows that the game closed itself; a process killed by the signal would
        // report another code.
        Assert.True(game.WaitForExit() == 0, $"{name} ended the game with {game.ExitCode}");
        Assert.Equal(1, new FileProgressStore(store).GetInt(DemoScene.RunsKey));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(":987")]
    public void Without_a_display_it_says_how_to_run_it_in_one_line_and_fails(string? display)
    {
        using var run = GameProcess.Run(display, "--demo", "--store", _folder.File("progress.json"));

        Assert.Equal(1, run.ExitCode);
        var line = Assert.Single(run.ErrorLines);
        // Started from the checkout's build, not from its top folder: the project's whole path.
        Assert.Contains("xvfb-run dotnet run --project " + Path.Combine(Repository.Root, "src", "Cashier.Desktop"), line);
        Assert.Empty(run.Output.Trim());
        // A start that fails for want of a display must not leave a progress file behind.
        Assert.Empty(_folder.Names());
    }

    [Fact]
    public void A_bad_command_line_is_refused_before_any_window()
    {
        using var run = GameProcess.Run(_screen.Display, "--frames", "none");
        // A wrong command line gives 2, which tells it apart from the 1 of a run that failed.
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("--frames", Assert.Single(run.ErrorLines));
    }
}
