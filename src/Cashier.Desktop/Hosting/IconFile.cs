using Cashier.Desktop.Drawing;
using SkiaSharp;

namespace Cashier.Desktop.Hosting;

/// <summary>The game's icon as a PNG file, for the desktop entry that a packaged build installs.</summary>
static class IconFile
{
    /// <summary>Returns the exit code: 0 when written, 1 with a line on standard error when the file could not be.</summary>
    public static int Write(string path, IPictureSource pictures)
    {
        var pixels = WindowIcon.Paint(pictures, out var width, out var height);
        try
        {
            var full = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), pixels);
            using var png = image.Encode(SKEncodedImageFormat.Png, 100);
            using var file = File.Create(full);
            png.SaveTo(file);
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"cashier: could not write the icon to {path}: {e.Message}");
            return 1;
        }
    }
}
