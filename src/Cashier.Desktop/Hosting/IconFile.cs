using Cashier.Desktop.Drawing;
using SkiaSharp;

namespace Cashier.Desktop.Hosting;

/// <summary>
/// The game's icon as a file: a PNG for the desktop entry that a packaged Linux build installs, an .ico (by the
/// name's ending) for the Windows build's Cashier.exe.
/// </summary>
static class IconFile
{
    /// <summary>The sides an .ico holds: the title bar, the task bar, Explorer's views from small to extra large.</summary>
    public static readonly int[] IcoSides = [16, 24, 32, 48, 64, 256];

    /// <summary>Returns the exit code: 0 when written, 1 with a line on standard error when the file could not be.</summary>
    public static int Write(string path, IPictureSource pictures, int pngSide = WindowIcon.Side)
    {
        var bytes = path.EndsWith(".ico", StringComparison.OrdinalIgnoreCase) ? Ico(pictures) : Png(pictures, pngSide);
        try
        {
            var full = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllBytes(full, bytes);
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"cashier: could not write the icon to {path}: {e.Message}");
            return 1;
        }
    }

    static byte[] Png(IPictureSource pictures, int side)
    {
        var pixels = WindowIcon.Paint(pictures, side, out var width, out var height);
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// An icon directory of every side in <see cref="IcoSides"/>: the large one as PNG, the others as 32-bit bitmaps,
    /// which every Windows and every resource tool reads.
    /// </summary>
    static byte[] Ico(IPictureSource pictures)
    {
        var images = IcoSides.Select(side => side >= 256 ? Png(pictures, side) : Bitmap(pictures, side)).ToArray();
        using var ico = new MemoryStream();
        using var w = new BinaryWriter(ico);
        w.Write((ushort)0);
        w.Write((ushort)1);
        w.Write((ushort)images.Length);
        var offset = 6 + 16 * images.Length;
        for (var i = 0; i < images.Length; i++)
        {
            var side = IcoSides[i];
            w.Write((byte)(side >= 256 ? 0 : side));
            w.Write((byte)(side >= 256 ? 0 : side));
            w.Write((byte)0);
            w.Write((byte)0);
            w.Write((ushort)1);
            w.Write((ushort)32);
            w.Write(images[i].Length);
            w.Write(offset);
            offset += images[i].Length;
        }
        foreach (var image in images) w.Write(image);
        w.Flush();
        return ico.ToArray();
    }

    /// <summary>A header, the colour rows from the bottom in BGRA, then the transparency mask (a set bit is see-through).</summary>
    static byte[] Bitmap(IPictureSource pictures, int side)
    {
        var rgba = WindowIcon.Paint(pictures, side, out var width, out var height);
        var maskRow = (width + 31) / 32 * 4;
        using var bitmap = new MemoryStream();
        using var w = new BinaryWriter(bitmap);
        w.Write(40);
        w.Write(width);
        w.Write(height * 2);
        w.Write((ushort)1);
        w.Write((ushort)32);
        w.Write(0);
        w.Write(width * height * 4 + maskRow * height);
        w.Write(0);
        w.Write(0);
        w.Write(0);
        w.Write(0);
        for (var y = height - 1; y >= 0; y--)
            for (var x = 0; x < width; x++)
            {
                var i = (y * width + x) * 4;
                w.Write(rgba[i + 2]);
                w.Write(rgba[i + 1]);
                w.Write(rgba[i]);
                w.Write(rgba[i + 3]);
            }
        var mask = new byte[maskRow];
        for (var y = height - 1; y >= 0; y--)
        {
            Array.Clear(mask);
            for (var x = 0; x < width; x++)
                if (rgba[(y * width + x) * 4 + 3] == 0) mask[x / 8] |= (byte)(0x80 >> (x % 8));
            w.Write(mask);
        }
        w.Flush();
        return bitmap.ToArray();
    }
}
