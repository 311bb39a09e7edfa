using Cashier.Desktop.Tests.Window;
using SkiaSharp;

namespace Cashier.Desktop.Tests.EndToEnd;

/// <summary>Frames the running game saves when F12 is pressed, kept under artifacts/screens with the name of the screen.</summary>
public sealed class ScreenShots(SyntheticMouse keys, GameProcess game, string folder)
{
    public readonly List<string> Taken = [];
    int _pressed;

    public static string Kept => Path.Combine(Repository.Root, "artifacts", "screens");

    /// <summary>Presses F12, waits for the game to say it has saved the frame, and keeps it as NN-name.png.</summary>
    public SKBitmap Take(string name)
    {
        keys.Key("F12");
        var file = Path.Combine(folder, $"cashier-{++_pressed:D3}.png");
        game.WaitForError($"Saved the frame to {file}.");
        var image = SKBitmap.Decode(file) ?? throw new InvalidOperationException($"The game said it saved {file}, but it is no picture.");
        Directory.CreateDirectory(Kept);
        var kept = Path.Combine(Kept, $"{Taken.Count + 1:D2}-{name}.png");
        File.Copy(file, kept, overwrite: true);
        Taken.Add(kept);
        return image;
    }
}
