/*
 * Starts the demo game as a separate process on a virtual display, resizes its window, takes the
 * window away, then reads back what the game left on disk. Each row of Ways holds a label and the
 * text expected among the game's errors; the label also selects the command in the test's switch,
 * so the two must match to the letter. The stores are opened after the process has ended, because
 * an open store holds its file's lock.
 */
using Cashier.Desktop.Demo;
using Cashier.Desktop.Hosting;
using Cashier.Desktop.Storage;
using Cashier.Desktop.Tests.Storage;

namespace Cashier.Desktop.Tests.Window;

/// <summary>
/// The window taken from under the game by another program, or closed through the window manager: each way
/// the game ends with the run's progress and the window's last size kept.
/// </summary>
public sealed class WindowGoneTests(VirtualScreen screen) : IClassFixture<VirtualScreen>, IDisposable
{
    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    public static TheoryData<string, string> Ways => new()
    {
        { "destroyed (xdotool windowclose)", "The window was destroyed by another program" },
        { "its connection killed (xdotool windowkill)", "The connection to the display was lost" },
        { "its connection killed (xkill)", "The connection to the display was lost" },
        { "closed with Alt+F4 under a window manager", "" },
    };

    [Theory, MemberData(nameof(Ways))]
    public void The_window_gone_any_way_leaves_the_progress_and_its_size_saved(string way, string said)
    {
        // The Alt+F4 row is the one whose label contains these words, so the other rows run with
        // no manager; a using on null disposes nothing.
        using var manager = way.Contains("window manager", StringComparison.Ordinal) ? WindowManager.Start(screen.Display) : null;
        var store = _folder.File("progress.json");
        using var game = GameProcess.Start(screen.Display, "--demo", "--store", store);
        game.WaitForError("First frame after");
        var window = GameWindow.Of(game, screen.Display);
        window.Tool("xdotool", "windowsize", "{}", "900", "560");
        window.WaitForSize("900x560");
        // The game has seen the new size once it has painted its pictures for it.
        game.WaitForError("at 0.75 px a unit");

        switch (way)
        {
            case "destroyed (xdotool windowclose)": window.Tool("xdotool", "windowclose", "{}"); break;
            case "its connection killed (xdotool windowkill)": window.Tool("xdotool", "windowkill", "{}"); break;
            case "its connection killed (xkill)": window.Tool("xkill", "-id", "{}"); break;
            // The Alt+F4 row lands here. The --sync makes xdotool wait until the window is active,
            // so the key reaches it.
            default: window.Tool("xdotool", "windowactivate", "--sync", "{}", "key", "alt+F4"); break;
        }
        game.WaitForExit();

        using (var progress = new FileProgressStore(store))
            Assert.True(progress.GetInt(DemoScene.RunsKey) == 1, $"the run was not saved: {game.Errors}");
        using var settings = new FileProgressStore(DataFolder.SettingsPathBeside(store), kind: StoreKind.Settings);
        Assert.Equal((900, 560), (settings.GetInt(WindowPlacement.WidthKey), settings.GetInt(WindowPlacement.HeightKey)));
        // An empty text means this row expects no particular message.
        if (said.Length > 0) Assert.Contains(said, game.Errors);
    }
}
