using System.Runtime.InteropServices;
using Cashier.Runtime;
using SkiaSharp;

namespace Cashier.Art.Pictures;

/// <summary>
/// Paints any picture the game names. Pictures are drawn from code at any scale; the host asks for
/// each one's pixels once at start-up. Safe to call from several threads at once.
/// </summary>
public static class Painter
{
    /// <summary>Largest side of a painted picture, in pixels; beyond this no GPU takes the texture anyway.</summary>
    public const int MaxPixels = 16384;

    static readonly PictureRegistry Registry = PictureCatalogue.Build();

    public static bool CanPaint(string name) => Registry.Find(name) is not null;

    /// <summary>
    /// Draws the picture with its top left at the canvas origin, filling Width x Height units at
    /// pixelsPerUnit. A name without a painter draws a crossed-out placeholder.
    /// </summary>
    public static void Paint(SKCanvas canvas, Picture picture, float pixelsPerUnit)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        Check(picture, pixelsPerUnit);
        var paint = Registry.Find(picture.Name) ?? Placeholder.Paint;
        var saved = canvas.Save();
        canvas.Scale(pixelsPerUnit);
        // a picture never marks the canvas outside its own box
        canvas.ClipRect(new SKRect(0, 0, picture.Width, picture.Height), SKClipOperation.Intersect, true);
        paint(canvas, picture.Width, picture.Height);
        canvas.RestoreToCount(saved);
    }

    /// <summary>The picture's pixels as RGBA8888 with premultiplied alpha, rows top to bottom, no padding.</summary>
    public static byte[] PaintRgba(Picture picture, float pixelsPerUnit, out int width, out int height)
    {
        (width, height) = PixelSize(picture, pixelsPerUnit);
        var pixels = GC.AllocateUninitializedArray<byte>(width * height * 4);
        PaintInto(picture, pixelsPerUnit, pixels, width, height);
        return pixels;
    }

    /// <summary>
    /// The same pixels written from the start of a buffer the caller keeps for the next picture.
    /// Fresh memory costs more than the painting itself (the system clears every new page), so a
    /// host painting many pictures is faster with one buffer as large as its largest picture.
    /// </summary>
    public static void PaintRgba(Picture picture, float pixelsPerUnit, byte[] pixels, out int width, out int height)
    {
        ArgumentNullException.ThrowIfNull(pixels);
        (width, height) = PixelSize(picture, pixelsPerUnit);
        if (pixels.Length < width * height * 4)
            throw new ArgumentException($"'{picture.Name}' needs {width * height * 4} bytes; the buffer has {pixels.Length}.", nameof(pixels));
        PaintInto(picture, pixelsPerUnit, pixels, width, height);
    }

    static void PaintInto(Picture picture, float pixelsPerUnit, byte[] pixels, int width, int height)
    {
        var info = new SKImageInfo(width, height, PixelOrder.Paint, SKAlphaType.Premul);
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            // Skia draws straight into the caller's bytes
            using var surface = SKSurface.Create(info, pin.AddrOfPinnedObject(), info.RowBytes)
                ?? throw new InvalidOperationException($"No drawing surface for '{picture.Name}' at {width} x {height}.");
            surface.Canvas.Clear(SKColors.Transparent);
            Paint(surface.Canvas, picture, pixelsPerUnit);
            surface.Flush();
        }
        finally
        {
            pin.Free();
        }
        if (info.ColorType == SKColorType.Bgra8888) PixelOrder.BgraToRgba(pixels.AsSpan(0, info.BytesSize));
    }

    /// <summary>The pixel size <see cref="PaintRgba(Picture, float, out int, out int)"/> gives: the natural size times the scale, rounded up.</summary>
    public static (int Width, int Height) PixelSize(Picture picture, float pixelsPerUnit)
    {
        Check(picture, pixelsPerUnit);
        var w = (int)MathF.Ceiling(picture.Width * pixelsPerUnit - 0.001f);
        var h = (int)MathF.Ceiling(picture.Height * pixelsPerUnit - 0.001f);
        if (w > MaxPixels || h > MaxPixels)
            throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit),
                $"'{picture.Name}' would be {w} x {h} pixels; the most is {MaxPixels} a side.");
        return (Math.Max(1, w), Math.Max(1, h));
    }

    static void Check(Picture picture, float pixelsPerUnit)
    {
        ArgumentNullException.ThrowIfNull(picture);
        if (!float.IsFinite(pixelsPerUnit) || pixelsPerUnit <= 0)
            throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), pixelsPerUnit, "The scale must be a positive number.");
        if (!float.IsFinite(picture.Width) || !float.IsFinite(picture.Height) || picture.Width <= 0 || picture.Height <= 0)
            throw new ArgumentException($"'{picture.Name}' has no area ({picture.Width} x {picture.Height}).", nameof(picture));
    }
}
