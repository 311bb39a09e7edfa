/*
 * Pins down what the painter promises its callers: output size and byte order, clipping to the
 * picture's box, premultiplied alpha, the names it knows and the arguments it refuses. Tests that
 * look at pixels mostly go through Pixels.Paint, while those on arguments, buffers and threads
 * call Painter directly. The buffer and thread tests compare exact bytes or hashes, so painting
 * has to be deterministic.
 */
using System.Security.Cryptography;
using Cashier.Art.Pictures;
using Cashier.Game.Content;
using Cashier.Runtime;
using SkiaSharp;

namespace Cashier.Art.Tests.Pictures;

public class PainterTests
{
    [Fact]
    public void Pixels_are_natural_size_times_scale()
    {
        var belt = Pixels.Paint(CounterPictures.Belt);
        Assert.Equal((2482, 180), (belt.Width, belt.Height));
        // Fractional sizes round up: at scale 1, 10.2 by 3.1 units gives 11 by 4 pixels, where
        // rounding to nearest would give 10 by 3.
        var odd = Pixels.Paint(new Picture("Items/3", 10.2f, 3.1f), 1);
        Assert.Equal((11, 4), (odd.Width, odd.Height));
    }

    [Fact]
    public void Bytes_are_rgba_in_that_order()
    {
        var apple = Pixels.Paint(ItemPictures.All[13]).Centre;
        Assert.Equal(255, apple.A);
        // High red with low blue fails if the two channels are swapped, and full alpha means
        // premultiplying has not darkened the colour being judged.
        Assert.True(apple.R > 150 && apple.B < 90, $"apple centre {apple}");
        var gold = Pixels.Paint(MoneyPictures.Coin05).At(30, 22);
        Assert.True(gold.R > gold.G && gold.G > gold.B, $"gold coin {gold}");
        var black = Pixels.Paint(UiPictures.Fade).Centre;
        Assert.Equal((0, 0, 0, 255), ((int)black.R, (int)black.G, (int)black.B, (int)black.A));
    }

    [Fact]
    public void A_picture_never_paints_outside_its_box()
    {
        var info = new SKImageInfo(100, 100, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Translate(30, 30);
        Painter.Paint(surface.Canvas, new Picture("Ui/Fade", 20, 20), 2);
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        // The box is 20 units at scale 2, moved by 30, so it covers pixels 30 to 69 on each axis:
        // 50 is inside, 25 and 75 are just beyond either edge.
        Assert.Equal(255, bitmap.GetPixel(50, 50).Alpha);
        Assert.Equal(0, bitmap.GetPixel(25, 50).Alpha);
        Assert.Equal(0, bitmap.GetPixel(75, 50).Alpha);
    }

    [Theory]
    [InlineData("Items/0")]
    [InlineData("Items/11")]
    public void Colour_is_premultiplied_by_alpha(string name)
    {
        var pixels = Pixels.Paint(new Picture(name, 120, 120));
        // An opaque pixel passes the premultiplied check whatever its colour, so the picture must
        // first be shown not to fill its box.
        Assert.True(pixels.OpaqueCount() < pixels.Width * pixels.Height, "has transparent surroundings");
        Assert.True(pixels.IsPremultiplied());
    }

    [Theory]
    [InlineData("Items/0", true)]
    [InlineData("Items/39", true)]
    [InlineData("Items/40", false)]
    [InlineData("Items/-1", false)]
    [InlineData("Items/07", false)]
    [InlineData("Items/", false)]
    [InlineData("items/1", false)]
    [InlineData("Nothing", false)]
    [InlineData("", false)]
    public void Knows_which_names_it_can_paint(string name, bool known)
    {
        Assert.Equal(known, Painter.CanPaint(name));
    }

    [Fact]
    public void An_unknown_name_paints_a_visible_placeholder()
    {
        var pixels = Pixels.Paint(new Picture("Screens/NotDrawnYet", 40, 30));
        Assert.Equal(pixels.Width * pixels.Height, pixels.OpaqueCount());
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-2f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(1000f)]
    public void Refuses_a_scale_that_gives_no_sensible_texture(float scale)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Painter.PaintRgba(ItemPictures.All[0], scale, out _, out _));
    }

    [Theory]
    [InlineData(0f, 10f)]
    [InlineData(10f, -1f)]
    [InlineData(float.NaN, 10f)]
    public void Refuses_a_picture_without_area(float width, float height)
    {
        Assert.Throws<ArgumentException>(() => Painter.PaintRgba(new Picture("Items/1", width, height), 2, out _, out _));
    }

    [Fact]
    public void A_reused_buffer_gets_the_same_pixels_as_a_fresh_one()
    {
        var buffer = new byte[200 * 200 * 4];
        // The buffer starts full of 0x5A and keeps each picture's leftovers for the next, so old
        // bytes left under transparent pixels make the comparison fail.
        Array.Fill(buffer, (byte)0x5A);
        foreach (var picture in new[] { ItemPictures.All[7], MoneyPictures.Coin05, UiPictures.Star })
        {
            var fresh = Painter.PaintRgba(picture, 1.5f, out var w, out var h);
            Painter.PaintRgba(picture, 1.5f, buffer, out var bw, out var bh);
            Assert.Equal((w, h), (bw, bh));
            // The picture occupies only the first w * h * 4 bytes; what lies beyond them in the
            // larger buffer is not compared.
            Assert.Equal(fresh, buffer.AsSpan(0, w * h * 4).ToArray());
        }
    }

    [Fact]
    public void A_buffer_too_small_is_refused_before_anything_is_drawn()
    {
        var buffer = new byte[100];
        Assert.Throws<ArgumentException>(() => Painter.PaintRgba(ItemPictures.All[0], 2, buffer, out _, out _));
        // A new array is all zeros, so a single non-zero byte would show that drawing began before
        // the size was checked.
        Assert.All(buffer, b => Assert.Equal(0, b));
    }

    [Fact]
    public void Painting_on_many_threads_gives_the_same_pixels()
    {
        // The area cap bounds the cost of a render: at scale 2, 360,000 square units become about
        // 1.44 million pixels, or 5.76 MB.
        var pictures = PictureTable.All.Where(p => p.Width * p.Height <= 600 * 600).ToArray();
        var serial = pictures.Select(Hash).ToArray();
        var parallel = new string[pictures.Length];
        // Each iteration writes only its own slot, so the array needs no lock and the hashes stay
        // in the order of the serial run.
        Parallel.For(0, pictures.Length, new ParallelOptions { MaxDegreeOfParallelism = 8 }, i => parallel[i] = Hash(pictures[i]));
        Assert.Equal(serial, parallel);
    }

    static string Hash(Picture p) => Convert.ToHexString(SHA256.HashData(Painter.PaintRgba(p, 2, out _, out _)));
}
