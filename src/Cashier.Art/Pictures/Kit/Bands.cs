using SkiaSharp;

namespace Cashier.Art.Pictures.Kit;

/// <summary>
/// Gradients built from thin solid bands and discs. Skia's gradient shaders cost about fifty times a
/// solid fill in software, which a full-screen background would pay millions of times; bands three
/// pixels high look the same and keep start-up painting fast.
/// </summary>
internal static class Bands
{
    const float PixelsPerBand = 3;
    const int MaxBands = 160;

    public static void Rect(SKCanvas c, SKRect area, SKColor top, SKColor bottom) =>
        Run(c, area, area.Top, area.Bottom, top, bottom);

    /// <summary>
    /// Top to bottom through the shape, or between y0 and y1 when given (flat beyond them). A rough
    /// edge is much cheaper, for shapes whose outline is drawn over it afterwards.
    /// </summary>
    public static void Shape(SKCanvas c, SKPath shape, SKColor top, SKColor bottom, float? y0 = null, float? y1 = null, bool smoothEdge = true)
    {
        var b = shape.Bounds;
        c.Save();
        c.ClipPath(shape, SKClipOperation.Intersect, smoothEdge);
        Run(c, b, y0 ?? b.Top, y1 ?? b.Bottom, top, bottom);
        c.Restore();
    }

    /// <summary>Through the shape in any direction: colour a at from, b at to, flat beyond them.</summary>
    public static void Linear(SKCanvas c, SKPath shape, SKPoint from, SKPoint to, SKColor a, SKColor b)
    {
        var along = to - from;
        var length = along.Length;
        var reach = 0f;
        var box = shape.Bounds;
        foreach (var corner in new[] { new SKPoint(box.Left, box.Top), new SKPoint(box.Right, box.Top), new SKPoint(box.Left, box.Bottom), new SKPoint(box.Right, box.Bottom) })
            reach = MathF.Max(reach, (corner - from).Length);
        c.Save();
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        c.Translate(from.X, from.Y);
        // turn the canvas so the gradient runs down its y axis
        if (length > 0) c.RotateDegrees(MathF.Atan2(along.Y, along.X) * 180 / MathF.PI - 90);
        Run(c, new SKRect(-reach, -reach, reach, reach), 0, length, a, b);
        c.Restore();
    }

    /// <summary>Top to bottom through a rounded box.</summary>
    public static void Box(SKCanvas c, SKRect box, float corner, SKColor top, SKColor bottom)
    {
        c.Save();
        using (var shape = new SKRoundRect(box, corner))
            c.ClipRoundRect(shape, SKClipOperation.Intersect, true);
        Run(c, box, box.Top, box.Bottom, top, bottom);
        c.Restore();
    }

    /// <summary>A soft round glow fading from the given opacity at the centre to nothing at the rim.</summary>
    public static void Glow(SKCanvas c, float cx, float cy, float radius, SKColor colour, float opacity) =>
        Radial(c, new SKRect(cx - radius, cy - radius, cx + radius, cy + radius), new SKPoint(cx, cy), radius,
            colour.Alpha(opacity), colour.Alpha(0));

    /// <summary>
    /// A radial gradient over an area, from inner at the centre to outer at the radius and beyond.
    /// The gradient is worked out on a grid an eighth as fine and smoothly stretched: stretching an
    /// image is cheap, a gradient shader over every pixel is not.
    /// </summary>
    public static void Radial(SKCanvas c, SKRect area, SKPoint centre, float radius, SKColor inner, SKColor outer)
    {
        const float Coarse = 8;
        var scale = Scale(c) / Coarse;
        var w = Math.Max(2, (int)MathF.Ceiling(area.Width * scale));
        var h = Math.Max(2, (int)MathF.Ceiling(area.Height * scale));
        using var small = SKSurface.Create(new SKImageInfo(w, h, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        if (small is null) return;
        small.Canvas.Clear(SKColors.Transparent);
        small.Canvas.Scale(w / area.Width, h / area.Height);
        small.Canvas.Translate(-area.Left, -area.Top);
        using (var paint = Paints.Radial(centre, radius, inner, outer))
            small.Canvas.DrawRect(area, paint);
        using var image = small.Snapshot();
        using var blit = new SKPaint { IsAntialias = true };
        c.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear), blit);
    }

    static void Run(SKCanvas c, SKRect area, float y0, float y1, SKColor top, SKColor bottom)
    {
        // bands share edges without anti-aliasing, so every pixel is painted exactly once
        using var paint = new SKPaint { IsAntialias = false, Style = SKPaintStyle.Fill };
        if (area.Top < y0)
        {
            paint.Color = top;
            c.DrawRect(new SKRect(area.Left, area.Top, area.Right, y0), paint);
        }
        var span = y1 - y0;
        if (span > 0)
        {
            var steps = Math.Clamp((int)MathF.Ceiling(span * Scale(c) / PixelsPerBand), 1, MaxBands);
            for (var i = 0; i < steps; i++)
            {
                paint.Color = top.Mix(bottom, (i + 0.5f) / steps);
                c.DrawRect(new SKRect(area.Left, y0 + span * i / steps, area.Right, y0 + span * (i + 1) / steps), paint);
            }
        }
        if (area.Bottom > y1)
        {
            paint.Color = bottom;
            c.DrawRect(new SKRect(area.Left, y1, area.Right, area.Bottom), paint);
        }
    }

    /// <summary>Device pixels per canvas unit, vertically.</summary>
    static float Scale(SKCanvas c)
    {
        var m = c.TotalMatrix;
        return MathF.Max(0.01f, MathF.Sqrt(m.ScaleY * m.ScaleY + m.SkewX * m.SkewX));
    }
}
