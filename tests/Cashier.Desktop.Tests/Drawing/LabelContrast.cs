using Cashier.Desktop.Drawing;
using Cashier.Runtime;

namespace Cashier.Desktop.Tests.Drawing;

/// <summary>
/// How far a label's ink stands out from what is drawn behind it, read off the window's own pixels: the frame
/// as shown, the same frame without any label, and the label drawn alone (which pixels its glyphs cover).
/// Only glyph pixels that nothing drawn later lies over count; a label mostly hidden (under a card, the
/// scanner, a light over a slot) is not read there and is left out.
/// </summary>
public static class LabelContrast
{
    /// <summary>Body text; large text (24 units, or 19 bold) needs 3 to 1.</summary>
    public const double Needed = 4.5, NeededLarge = 3.0;

    /// <summary>The share of its ink that may fall short: antialiased corners, a sparkle passing over.</summary>
    const double Spared = 0.1;

    /// <summary>A glyph pixel counts when its glyph covers this much of it.</summary>
    const float Core = 0.75f;

    /// <summary>How far (0 to 1 a channel) a pixel may differ from the label over its background and still be the label seen.</summary>
    const float Seen = 0.08f;

    public static double NeededFor(Label label) => label.FontSize >= 24 || (label.Bold && label.FontSize >= 19) ? NeededLarge : Needed;

    /// <summary>The ratio most of the label's visible ink reaches, or null when too little of it shows to be read.</summary>
    /// <param name="over">The boxes of the pictures drawn after the label: what may hide it.</param>
    public static double? Of(Label label, ScreenArea area, IReadOnlyList<ScreenArea> over, byte[] seen, byte[] behind, byte[] alone)
    {
        var alpha = Math.Clamp(label.FinalAlpha, 0f, 1f);
        if (alpha <= 0f) return null;
        var ink = (R: label.Color.R, G: label.Color.G, B: label.Color.B);
        var hasOutline = label.Outline.A > 0f;
        var ratios = new List<double>();
        var core = 0;
        int left = Math.Max(0, (int)area.Left), right = Math.Min(DrawnWorld.Width, (int)MathF.Ceiling(area.Right));
        int top = Math.Max(0, (int)area.Top), bottom = Math.Min(DrawnWorld.Height, (int)MathF.Ceiling(area.Bottom));
        for (var y = top; y < bottom; y++)
            for (var x = left; x < right; x++)
            {
                var i = (y * DrawnWorld.Width + x) * 4;
                var cover = alone[i + 3] / 255f / alpha;
                if (cover < Core) continue;
                core++;
                if (Hidden(over, x, y)) continue;
                var back = Colour(behind, i);
                // The ink over its background, as the frame would hold it with nothing on top.
                var drawn = Mix(back, ink, alpha);
                var expected = Mix(back, drawn, Math.Min(cover, 1f));
                var shown = Colour(seen, i);
                if (MathF.Abs(shown.R - expected.R) > Seen || MathF.Abs(shown.G - expected.G) > Seen || MathF.Abs(shown.B - expected.B) > Seen) continue;
                var ratio = Ratio(drawn, back);
                // An outline round the glyphs is what they stand against where it is the stronger.
                if (hasOutline) ratio = Math.Max(ratio, Ratio(drawn, (label.Outline.R, label.Outline.G, label.Outline.B)));
                ratios.Add(ratio);
            }
        if (core == 0 || ratios.Count < core / 2) return null;
        ratios.Sort();
        return ratios[(int)(ratios.Count * Spared)];
    }

    static bool Hidden(IReadOnlyList<ScreenArea> over, int x, int y)
    {
        foreach (var a in over)
            if (x + 0.5f >= a.Left && x + 0.5f < a.Right && y + 0.5f >= a.Top && y + 0.5f < a.Bottom) return true;
        return false;
    }

    static (float R, float G, float B) Colour(byte[] pixels, int i) => (pixels[i] / 255f, pixels[i + 1] / 255f, pixels[i + 2] / 255f);

    static (float R, float G, float B) Mix((float R, float G, float B) under, (float R, float G, float B) over, float share) =>
        (under.R + (over.R - under.R) * share, under.G + (over.G - under.G) * share, under.B + (over.B - under.B) * share);

    static double Luminance((float R, float G, float B) c)
    {
        static double Linear(double v) => v <= 0.03928 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
        return 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);
    }

    public static double Ratio((float R, float G, float B) a, (float R, float G, float B) b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }
}
