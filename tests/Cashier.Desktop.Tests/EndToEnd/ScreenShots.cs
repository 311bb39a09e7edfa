using Cashier.Desktop.Tests.Storage;
using SkiaSharp;

namespace Cashier.Desktop.Tests.EndToEnd;

/// <summary>Frames the running game saves when F12 is pressed, kept under artifacts/screens with the name of the screen.</summary>
public sealed class ScreenShots(SyntheticMouse keys, TempFolder folder)
{
    public string Folder => folder.File("shots");
    public readonly List<string> Taken = [];
    int _pressed;

    public static string Kept => Path.Combine(Repository.Root, "artifacts", "screens");

    /// <summary>Presses F12, waits for the game to write the frame, and keeps it as NN-name.png.</summary>
    public SKBitmap Take(string name)
    {
        keys.Key("F12");
        var file = Path.Combine(Folder, $"cashier-{++_pressed:D3}.png");
        SKBitmap? image = null;
        while (image is null)
        {
            Thread.Sleep(100);
            if (File.Exists(file)) image = TryDecode(file);
        }
        Directory.CreateDirectory(Kept);
        var kept = Path.Combine(Kept, $"{Taken.Count + 1:D2}-{name}.png");
        File.Copy(file, kept, overwrite: true);
        Taken.Add(kept);
        return image;
    }

    // The game may still be writing it.
    static SKBitmap? TryDecode(string file)
    {
        try { return SKBitmap.Decode(file); }
        catch (IOException) { return null; }
    }
}
