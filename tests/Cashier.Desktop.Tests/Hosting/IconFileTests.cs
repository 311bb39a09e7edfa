/*
 * Writes icons through IconFile and reads them back, comparing pixels with what WindowIcon.Paint
 * gives for the same side. The PNG is decoded by Skia; the .ico is taken apart by hand, first its
 * directory and then each image through its offset. FromPng and FromBitmap bring both encodings to
 * the same form, RGBA rows from the top, so one comparison serves for either.
 */
using Cashier.Desktop.Drawing;
using Cashier.Desktop.Hosting;
using Cashier.Desktop.Tests.Storage;
using SkiaSharp;

namespace Cashier.Desktop.Tests.Hosting;

/// <summary>The painted icon as the files the packaged builds carry: a PNG for the desktop entry, an .ico for Cashier.exe.</summary>
public sealed class IconFileTests : IDisposable
{
    readonly TempFolder _folder = new();
    readonly ArtPictures _pictures = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_png_is_the_window_icon()
    {
        var path = _folder.File("icons/cashier.png");

        Assert.Equal(0, IconFile.Write(path, _pictures));

        Assert.Equal(WindowIcon.Paint(_pictures, WindowIcon.Side, out _, out _), FromPng(File.ReadAllBytes(path), WindowIcon.Side));
    }

    [Fact]
    public void The_ico_holds_every_side_each_the_icon_painted_at_that_side_and_right_way_up()
    {
        var path = _folder.File("cashier.ico");

        Assert.Equal(0, IconFile.Write(path, _pictures));

        using var ico = new BinaryReader(File.OpenRead(path));
        // The .ico header is three 16-bit numbers: a reserved 0, type 1 for icons, and the image
        // count.
        Assert.Equal((0, 1, IconFile.IcoSides.Length), (ico.ReadUInt16(), ico.ReadUInt16(), (int)ico.ReadUInt16()));
        // ToList reads the whole directory now, 16 bytes an entry. Left lazy, these reads would
        // mix with the seeks in the loop below and pick up image data as entries.
        var entries = IconFile.IcoSides.Select(_ => (W: ico.ReadByte(), H: ico.ReadByte(), Colours: ico.ReadByte(), Zero: ico.ReadByte(),
            Planes: ico.ReadUInt16(), Bits: ico.ReadUInt16(), Size: ico.ReadInt32(), Offset: ico.ReadInt32())).ToList();
        foreach (var (side, entry) in IconFile.IcoSides.Zip(entries))
        {
            // Width and height are single bytes, so a side of 256 is stored as 0, which the
            // remainder gives; 48 stays 48.
            Assert.Equal((side % 256, side % 256, 0, 0, 1, 32), (entry.W, entry.H, entry.Colours, entry.Zero, (int)entry.Planes, (int)entry.Bits));
            ico.BaseStream.Position = entry.Offset;
            var image = ico.ReadBytes(entry.Size);
            Assert.Equal(entry.Size, image.Length);
            var painted = WindowIcon.Paint(_pictures, side, out _, out _);
            // Sides from 256 up are expected as embedded PNGs, smaller ones as plain bitmaps.
            Assert.Equal(painted, side >= 256 ? FromPng(image, side) : FromBitmap(image, side));
        }
        // The last image must end exactly where the file does, with no bytes left over.
        Assert.Equal(ico.BaseStream.Length, entries[^1].Offset + entries[^1].Size);
    }

    [Fact]
    public void A_place_the_icon_cannot_be_written_to_is_said_and_ends_with_1()
    {
        // A plain file named "taken" stands where the path needs a folder, so the write fails
        // whatever the user's permissions are.
        File.WriteAllText(_folder.File("taken"), "");
        var errors = new StringWriter();
        var before = Console.Error;
        Console.SetError(errors);
        try { Assert.Equal(1, IconFile.Write(_folder.File("taken/cashier.ico"), _pictures)); }
        finally { Console.SetError(before); }
        Assert.StartsWith("cashier: could not write the icon to ", errors.ToString(), StringComparison.Ordinal);
    }

    /// <summary>The PNG's pixels as straight RGBA rows from the top; it must be that many pixels a side.</summary>
    static byte[] FromPng(byte[] png, int side)
    {
        using var codec = SKCodec.Create(new MemoryStream(png));
        Assert.Equal((side, side), (codec.Info.Width, codec.Info.Height));
        using var image = SKBitmap.Decode(codec, new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        return image.Bytes;
    }

    /// <summary>The colours of a 32-bit icon bitmap, read back to RGBA rows from the top; its mask must agree with the alpha.</summary>
    static byte[] FromBitmap(byte[] bitmap, int side)
    {
        using var r = new BinaryReader(new MemoryStream(bitmap));
        // The height field counts the colour rows and the mask rows together, hence twice the
        // side. These reads cover 20 of the header's 40 bytes; the jump below skips the rest.
        Assert.Equal((40, side, side * 2, 1, 32, 0), (r.ReadInt32(), r.ReadInt32(), r.ReadInt32(), (int)r.ReadUInt16(), (int)r.ReadUInt16(), r.ReadInt32()));
        r.BaseStream.Position = 40;
        var rgba = new byte[side * side * 4];
        // Bitmap rows run from the bottom up and pixels are stored blue, green, red, alpha, so the
        // first byte read goes to offset 2.
        for (var y = side - 1; y >= 0; y--)
            for (var x = 0; x < side; x++)
            {
                var i = (y * side + x) * 4;
                (rgba[i + 2], rgba[i + 1], rgba[i], rgba[i + 3]) = (r.ReadByte(), r.ReadByte(), r.ReadByte(), r.ReadByte());
            }
        // The mask has one bit a pixel, its rows padded to 4 bytes: a side of 48 gives (48 + 31) /
        // 32 * 4 = 8 bytes.
        var maskRow = (side + 31) / 32 * 4;
        for (var y = side - 1; y >= 0; y--)
        {
            // A set bit means transparent, with the leftmost pixel in the highest bit: x = 10 is
            // byte 1, bit 0x20.
            var mask = r.ReadBytes(maskRow);
            for (var x = 0; x < side; x++)
                Assert.Equal(rgba[(y * side + x) * 4 + 3] == 0, (mask[x / 8] & (0x80 >> (x % 8))) != 0);
        }
        Assert.Equal(bitmap.Length, r.BaseStream.Position);
        return rgba;
    }
}
