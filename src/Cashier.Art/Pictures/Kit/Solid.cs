using SkiaSharp;

namespace Cashier.Art.Pictures.Kit;

/// <summary>The flat-vector look: a top-lit fill, an outline one shade darker, a soft highlight.</summary>
internal static class Solid
{
    public const float Outline = 3f;

    public static void Draw(SKCanvas canvas, SKPath path, SKColor fill, float outline = Outline)
    {
        // the outline covers the fill's edge, so the fill can skip anti-aliasing, which costs most
        Bands.Shape(canvas, path, fill.Lighten(0.12f), fill.Darken(0.06f), smoothEdge: outline < 1);
        if (outline > 0) Stroke(canvas, path, fill.Darken(), outline);
    }

    /// <summary>Just the top-lit fill.</summary>
    public static void Fill(SKCanvas canvas, SKPath path, SKColor fill) =>
        Bands.Shape(canvas, path, fill.Lighten(0.12f), fill.Darken(0.06f));

    public static void Flat(SKCanvas canvas, SKPath path, SKColor fill)
    {
        using var paint = Paints.Fill(fill);
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(SKCanvas canvas, SKPath path, SKColor color, float width = Outline)
    {
        using var paint = Paints.Stroke(color, width);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A white sheen over the upper part of a shape, fading downwards.</summary>
    public static void Gloss(SKCanvas canvas, SKPath path, float depth = 0.45f, float strength = 0.45f)
    {
        var b = path.Bounds;
        canvas.Save();
        canvas.ClipRect(new SKRect(b.Left, b.Top, b.Right, b.Top + b.Height * depth), SKClipOperation.Intersect, false);
        Bands.Shape(canvas, path, Palette.White.Alpha(strength), Palette.White.Alpha(0), b.Top, b.Top + b.Height * depth);
        canvas.Restore();
    }

    /// <summary>A small bright oval, the glint on glass, fruit and plastic.</summary>
    public static void Shine(SKCanvas canvas, float cx, float cy, float rx, float ry, float opacity = 0.7f, float degrees = -30)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees, cx, cy);
        using var paint = Paints.Fill(Palette.White.Alpha(opacity));
        canvas.DrawOval(cx, cy, rx, ry, paint);
        canvas.Restore();
    }

    /// <summary>A shadow inside a shape along its lower edge, for roundness.</summary>
    public static void Underside(SKCanvas canvas, SKPath path, SKColor fill, float depth = 0.35f)
    {
        var b = path.Bounds;
        var shade = fill.Darken(0.25f);
        canvas.Save();
        canvas.ClipRect(new SKRect(b.Left, b.Bottom - b.Height * depth, b.Right, b.Bottom), SKClipOperation.Intersect, false);
        Bands.Shape(canvas, path, shade.Alpha(0), shade.Alpha(0.55f), b.Bottom - b.Height * depth, b.Bottom);
        canvas.Restore();
    }
}
