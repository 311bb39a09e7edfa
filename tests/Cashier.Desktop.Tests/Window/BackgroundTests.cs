using System.Diagnostics;
using Cashier.Desktop.Tests.Storage;

namespace Cashier.Desktop.Tests.Window;

/// <summary>
/// The game left in the background under a window manager: minimised, or behind another window, it stops stepping
/// (and so drawing); back in front it goes on at once.
/// </summary>
public sealed class BackgroundTests(VirtualScreen screen) : IClassFixture<VirtualScreen>, IDisposable
{
    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("minimised")]
    [InlineData("behind another window")]
    public void Away_the_game_holds_still_and_back_it_goes_on_at_once(string away)
    {
        using var manager = WindowManager.Start(screen.Display);
        using var other = Process.Start(new ProcessStartInfo("xmessage", ["-geometry", "+0+0", "another window"])
        { UseShellExecute = false, Environment = { ["DISPLAY"] = screen.Display } })!;
        try
        {
            var otherWindow = Tool("xdotool", "search", "--sync", "--classname", "xmessage").Split('\n')[0].Trim();
            using var game = GameProcess.Start(screen.Display, "--report-steps", "--store", _folder.File("progress.json"));
            // Looked for once a frame is drawn: SDL's own window, made and closed at the start, has the same name.
            game.NextStep();
            var window = GameWindow.Of(game, screen.Display);
            window.Tool("xdotool", "windowactivate", "--sync", "{}");
            while (game.TryNextStep(out _)) { }
            game.NextStep();

            if (away == "minimised") window.Tool("xdotool", "windowminimize", "--sync", "{}");
            else Tool("xdotool", "windowactivate", "--sync", otherWindow);

            // It settles (behind a window, after the frames a pause dialog takes to open), then steps no more.
            Assert.True(Stills(game), $"{away}, the game kept stepping");

            // Back in front, the next frame comes without waiting for anything else.
            window.Tool("xdotool", "windowactivate", "--sync", "{}");
            game.NextStep();
        }
        finally
        {
            other.Kill();
            other.WaitForExit();
        }
    }

    /// <summary>True once no step has come for a whole second; false if steps still come after half a minute of looking.</summary>
    static bool Stills(GameProcess game)
    {
        for (var look = 0; look < 30; look++)
        {
            while (game.TryNextStep(out _)) { }
            Thread.Sleep(1000);
            if (game.StepsWaiting == 0) return true;
        }
        return false;
    }

    string Tool(string tool, params string[] args) => CommandLine.Output(screen.Display, tool, args);
}
