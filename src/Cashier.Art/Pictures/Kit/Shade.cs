using SkiaSharp;

namespace Cashier.Art.Pictures.Kit;

/// <summary>Lighter and darker shades of a colour, for outlines, lips and highlights.</summary>
internal static class Shade
{
    /// <summary>The outline shade: one step darker than the fill.</summary>
    public const float Step = 0.22f;

    /// <summary>Lower lightness by a fraction of what is left; a little more saturation keeps it warm.</summary>
    public static SKColor Darken(this SKColor color, float amount = Step)
    {
        color.ToHsl(out var h, out var s, out var l);
        return SKColor.FromHsl(h, MathF.Min(100, s * (1 + amount * 0.3f)), l * (1 - amount), color.Alpha);
    }

    public static SKColor Lighten(this SKColor color, float amount = Step)
    {
        color.ToHsl(out var h, out var s, out var l);
        return SKColor.FromHsl(h, s, l + (100 - l) * amount, color.Alpha);
    }

    /// <summary>Straight blend of two colours, alpha included.</summary>
    public static SKColor Mix(this SKColor a, SKColor b, float t)
    {
        byte Lerp(byte x, byte y) => (byte)MathF.Round(x + (y - x) * t);
        return new SKColor(Lerp(a.Red, b.Red), Lerp(a.Green, b.Green), Lerp(a.Blue, b.Blue), Lerp(a.Alpha, b.Alpha));
    }

    public static SKColor Alpha(this SKColor color, float opacity) =>
        color.WithAlpha((byte)MathF.Round(Math.Clamp(opacity, 0f, 1f) * 255));
}
