using Cashier.Desktop.Demo;
using Cashier.Desktop.Storage;
using Cashier.Desktop.Tests.Storage;
using SkiaSharp;

namespace Cashier.Desktop.Tests.Window;

/// <summary>F12 in the real window: pictures numbered beside the progress they were played with, or none at all.</summary>
public sealed class ScreenshotKeyTests(VirtualScreen screen) : IClassFixture<VirtualScreen>, IDisposable
{
    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    string Store => _folder.File("progress.json");

    [Fact]
    public void F12_saves_numbered_pictures_in_the_screenshots_folder_beside_the_store()
    {
        using var game = GameProcess.Start(screen.Display, "--demo", "--store", Store);
        game.WaitForError("First frame after");
        var window = GameWindow.Of(game, screen.Display);
        var folder = DataFolder.ScreenshotsBeside(Store);

        foreach (var n in new[] { "001", "002" })
        {
            PressF12(window);
            game.WaitForError($"Saved the frame to {Path.Combine(folder, $"cashier-{n}.png")}.");
        }
        Assert.Equal(0, UnixSignals.Send(game.Id, UnixSignals.Terminate));
        Assert.Equal(0, game.WaitForExit());

        // A busy machine may repeat a key held a moment too long: a third picture, never a half one.
        var names = Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(["cashier-001.png", "cashier-002.png"], names.Take(2));
        Assert.All(names, n => Assert.Matches("^cashier-[0-9]{3}\\.png$", n));
        using var picture = SKBitmap.Decode(Path.Combine(folder, "cashier-002.png"));
        Assert.Equal((1280, 720), (picture.Width, picture.Height));
    }

    /// <summary>A picture that does not fit on the disk leaves nothing there, empty or cut off, to take the room a save needs.</summary>
    [SkippableFact]
    public void F12_on_a_full_disk_leaves_no_picture_and_the_game_still_saves()
    {
        var shots = _folder.File("shots");
        using var disk = SmallDisk.Over(shots);
        using var game = GameProcess.Start(screen.Display, "--demo", "--store", Store, "--shots", shots);
        game.WaitForError("First frame after");
        var window = GameWindow.Of(game, screen.Display);

        foreach (var press in new[] { 1, 2 })
        {
            PressF12(window);
            // Nothing took the first number: the second press tries it again.
            game.WaitForError("Could not save the frame to " + Path.Combine(shots, "cashier-001.png"), press);
        }
        Assert.Equal(0, UnixSignals.Send(game.Id, UnixSignals.Terminate));
        Assert.Equal(0, game.WaitForExit());

        Assert.Empty(Directory.GetFileSystemEntries(shots));
        using var saved = new FileProgressStore(Store);
        Assert.Equal(1, saved.GetInt(DemoScene.RunsKey));
    }

    /// <summary>The pointer over the window gives it the keyboard on a screen without a window manager.</summary>
    static void PressF12(GameWindow window) => window.Tool("xdotool", "mousemove", "--window", "{}", "100", "100", "key", "F12");
}
