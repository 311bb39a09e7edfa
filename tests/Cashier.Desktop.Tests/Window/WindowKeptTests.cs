using Cashier.Desktop.Hosting;
using Cashier.Desktop.Storage;
using Cashier.Desktop.Tests.Storage;

namespace Cashier.Desktop.Tests.Window;

/// <summary>The window as a player leaves it: its size, place and full screen are there again at the next start, under its own icon.</summary>
public sealed class WindowKeptTests(VirtualScreen screen) : IClassFixture<VirtualScreen>, IDisposable
{
    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_window_comes_back_at_the_size_place_and_full_screen_it_was_closed_with()
    {
        // Full screen and window frames are a window manager's work: one runs for this test alone.
        using var manager = WindowManager.Start(screen.Display);
        var store = _folder.File("progress.json");
        var settingsFile = _folder.File(DataFolder.SettingsFileName);
        WindowPlacement Kept()
        {
            // Let go at once: an open store holds the file's lock, and the next run would not save.
            using var kept = new FileProgressStore(settingsFile);
            return WindowPlacement.Load(kept, 1280, 720, 1280, 720);
        }

        using (var first = Open(store, out var window))
        {
            Assert.Contains("Icon (128 x 128)", window.Tool("xprop", "-id", "{}", "_NET_WM_ICON"));
            // The class the desktop entry's StartupWMClass names, though the test starts it as dotnet Cashier.dll.
            Assert.EndsWith("\"Cashier\"", window.Tool("xprop", "-id", "{}", "WM_CLASS").Trim(), StringComparison.Ordinal);
            window.Tool("xdotool", "windowsize", "{}", "900", "560", "windowmove", "{}", "150", "90");
            window.WaitForSize("900x560");
            Close(first);
        }
        // Where its frame was put: asked for there at the next start, it comes back to the same place.
        var placed = Kept();
        Assert.Equal(new WindowPlacement(150, 90, 900, 560, false), placed);

        using (var second = Open(store, out var window))
        {
            window.WaitForSize("900x560");
            PressF11(window);
            window.WaitForSize("1280x720");
            Close(second);
        }
        Assert.Equal(placed with { FullScreen = true }, Kept());

        // Full screen again at the start; out of it, the window it came from, where it was, run after run.
        using var third = Open(store, out var again);
        again.WaitForSize("1280x720");
        PressF11(again);
        again.WaitForSize("900x560");
        Close(third);
        Assert.Equal(placed, Kept());
    }

    [Fact]
    public void On_a_1440p_screen_at_192_dpi_the_first_window_takes_four_fifths_of_it_not_a_quarter()
    {
        using var big = VirtualScreen.Own(2560, 1440, dpi: 192);
        using var manager = WindowManager.Start(big.Display);

        using var game = Open(big.Display, _folder.File("progress.json"), out var window);

        window.WaitForSize("2048x1152");
        Close(game);
    }

    GameProcess Open(string store, out GameWindow window) => Open(screen.Display, store, out window);

    static GameProcess Open(string display, string store, out GameWindow window)
    {
        var game = GameProcess.Start(display, "--demo", "--store", store);
        game.WaitForError("First frame after");
        window = GameWindow.Of(game, display);
        return game;
    }

    static void PressF11(GameWindow window) => window.Tool("xdotool", "windowactivate", "--sync", "{}", "key", "F11");

    static void Close(GameProcess game)
    {
        Assert.Equal(0, UnixSignals.Send(game.Id, UnixSignals.Terminate));
        Assert.Equal(0, game.WaitForExit());
    }
}
