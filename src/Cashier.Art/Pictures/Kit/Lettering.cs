using SkiaSharp;

namespace Cashier.Art.Pictures.Kit;

/// <summary>Text inside pictures, in the system sans the game uses everywhere.</summary>
internal static class Lettering
{
    const string Family = "DejaVu Sans";

    static readonly SKTypeface Bold = Load(SKFontStyle.Bold);

    /// <summary>The named family, or the default typeface when the system lacks it (the lookup never fails, it substitutes).</summary>
    static SKTypeface Load(SKFontStyle style)
    {
        var face = SKTypeface.FromFamilyName(Family, style);
        if (string.Equals(face.FamilyName, Family, StringComparison.OrdinalIgnoreCase)) return face;
        face.Dispose();
        return SKTypeface.Default;
    }

    /// <summary>Text centred on a point (cap height centred), shrunk to fit a width.</summary>
    public static void Centered(SKCanvas canvas, string text, float cx, float cy, float size, SKColor color,
        float maxWidth = float.MaxValue, SKColor? outline = null, float outlineWidth = 0)
    {
        using var font = new SKFont(Bold, size) { Edging = SKFontEdging.Antialias, Subpixel = true };
        using var paint = Paints.Fill(color);
        var width = font.MeasureText(text, paint);
        if (width > maxWidth) font.Size = size * maxWidth / width;
        var baseline = cy + font.Metrics.CapHeight / 2;
        if (outline is { } ring && outlineWidth > 0)
        {
            using var stroke = Paints.Stroke(ring, outlineWidth);
            canvas.DrawText(text, cx, baseline, SKTextAlign.Center, font, stroke);
        }
        canvas.DrawText(text, cx, baseline, SKTextAlign.Center, font, paint);
    }
}
