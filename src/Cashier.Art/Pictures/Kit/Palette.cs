/*
 * Opaque colours, fixed at start-up, that the drawing code uses as they are or tints through
 * Shade's Darken, Lighten, Mix and Alpha.
 */
using SkiaSharp;

namespace Cashier.Art.Pictures.Kit;

/// <summary>The house colours every screen shares.</summary>
internal static class Palette
{
    /// <summary>
    /// The hex digits run alpha, red, green, blue, so the leading FF makes the colour opaque;
    /// without it the alpha would be zero and the paint would leave no mark.
    /// </summary>
    public static readonly SKColor Cream = new(0xFFFFF6E5);
    public static readonly SKColor Wood = new(0xFFC98B4F);
    public static readonly SKColor Teal = new(0xFF2F8F83);
    public static readonly SKColor Ink = new(0xFF23395B);
    public static readonly SKColor Tomato = new(0xFFE4572E);
    public static readonly SKColor Sun = new(0xFFF6C445);
    public static readonly SKColor Success = new(0xFF3FA34D);
    public static readonly SKColor Warning = new(0xFFFF9F1C);
    public static readonly SKColor Danger = new(0xFFD7263D);
    public static readonly SKColor White = new(0xFFFFFFFF);

    /// <summary>Warm dark brown: shadows stay warm instead of going grey.</summary>
    public static readonly SKColor Shadow = new(0xFF3A2818);

    public static readonly SKColor Gold = new(0xFFF2B632);
    public static readonly SKColor Silver = new(0xFFC9D1DA);
    public static readonly SKColor Bronze = new(0xFFCD7F45);
    /// <summary>
    /// Opaque like the rest, whatever its name suggests; a see-through use has to lower the alpha
    /// itself.
    /// </summary>
    public static readonly SKColor Glass = new(0xFFBFE6F2);
    public static readonly SKColor Paper = new(0xFFFFFDF7);
}
