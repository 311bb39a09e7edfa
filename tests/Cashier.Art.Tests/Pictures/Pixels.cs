/*
 * Wraps the painter's byte array and its size so that tests can ask about single pixels or the
 * whole image. Paint is the usual way in and renders at 2 pixels a unit unless told otherwise.
 */
using Cashier.Art.Pictures;
using Cashier.Runtime;

namespace Cashier.Art.Tests.Pictures;

/// <summary>Reads painted RGBA bytes back for assertions.</summary>
sealed class Pixels(byte[] bytes, int width, int height)
{
    public int Width => width;
    public int Height => height;

    public static Pixels Paint(Picture picture, float scale = 2)
    {
        var bytes = Painter.PaintRgba(picture, scale, out var w, out var h);
        return new Pixels(bytes, w, h);
    }

    public (byte R, byte G, byte B, byte A) At(int x, int y)
    {
        // Rows are packed without padding, four bytes a pixel: at width 100, pixel (3, 2) starts
        // at byte 812. Keep x below the width, as a larger one lands in the next row.
        var i = (y * width + x) * 4;
        return (bytes[i], bytes[i + 1], bytes[i + 2], bytes[i + 3]);
    }

    public (byte R, byte G, byte B, byte A) Centre => At(width / 2, height / 2);

    public int OpaqueCount()
    {
        var n = 0;
        // Starts on the first alpha byte; any alpha above zero counts, so half-transparent edges
        // are included.
        for (var i = 3; i < bytes.Length; i += 4)
            if (bytes[i] > 0) n++;
        return n;
    }

    /// <summary>Premultiplied colour never exceeds its alpha.</summary>
    public bool IsPremultiplied()
    {
        for (var i = 0; i < bytes.Length; i += 4)
        {
            var a = bytes[i + 3];
            if (bytes[i] > a || bytes[i + 1] > a || bytes[i + 2] > a) return false;
        }
        return true;
    }
}
