/*
 * Stacks a shadow, a fill that mixes towards cream and a wood-tinted outline, in that order, so
 * the outline covers the fill's edge.
 */
using SkiaSharp;

namespace Cashier.Art.Pictures.Kit;

/// <summary>White rounded panels with a soft shadow, the backing of every dialog.</summary>
internal static class Panels
{
    public const float Corner = 18f;

    public static void Draw(SKCanvas canvas, SKRect rect, SKColor fill, float corner = Corner)
    {
        Shadow.Box(canvas, rect, corner, drop: 6, blur: 7, opacity: 0.25f);
        Bands.Box(canvas, rect, corner, fill, fill.Mix(Palette.Cream, 0.55f));
        using var ring = Paints.Stroke(fill.Mix(Palette.Wood, 0.22f), Solid.Outline);
        // Insetting by half the 3-unit outline puts its outer edge on rect, and the radius shrinks
        // equally to keep the corners concentric.
        canvas.DrawRoundRect(Inset(rect, 1.5f), corner - 1.5f, corner - 1.5f, ring);
    }

    public static SKRect Inset(SKRect r, float d) => new(r.Left + d, r.Top + d, r.Right - d, r.Bottom - d);
}
