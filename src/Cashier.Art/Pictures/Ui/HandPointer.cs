/*
 * The hand is merged into one silhouette, then shadowed, filled and outlined as a whole, with
 * creases and cuff added on top. All coordinates are literal and fit the 90 by 110 design box
 * UiArt registers.
 */
using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Ui;

/// <summary>A gloved hand pointing up with its index finger; the fingertip is the top centre-left of the picture.</summary>
internal static class HandPointer
{
    public static void Draw(SKCanvas c, float _, float _1)
    {
        var glove = Palette.White;
        var line = Palette.Ink;
        // Without the union, each finger's outline would cut across the palm. The index finger
        // spans x 28 to 48, which puts the tip near (38, 4).
        using var hand = Paths.Union(
            Paths.RoundRect(28, 4, 20, 56, 10),
            Paths.RoundRect(20, 42, 58, 46, 16),
            Paths.RoundRect(46, 36, 16, 30, 8),
            Paths.RoundRect(60, 40, 16, 28, 8),
            Paths.Build(b =>
            {
                b.MoveTo(24, 66);
                b.CubicTo(10, 58, 4, 46, 10, 40);
                b.CubicTo(16, 36, 24, 46, 30, 52);
                b.Close();
            }));
        Shadow.Under(c, hand, 3, 3, 0.3f);
        using (var fill = Paints.Vertical(glove, new SKColor(0xFFE9E4DA), 0, 90))
            c.DrawPath(hand, fill);
        using (var outline = Paints.Stroke(line, 3.5f))
            c.DrawPath(hand, outline);
        using var crease = Paints.Stroke(line.Alpha(0.5f), 2.2f);
        // The creases bring back the finger edges at x 48 and 62 that the union removed.
        c.DrawLine(48, 46, 48, 60, crease);
        c.DrawLine(62, 48, 62, 62, crease);
        using var cuff = Paths.RoundRect(24, 84, 50, 20, 6);
        Solid.Draw(c, cuff, Palette.Tomato);
        Solid.Gloss(c, cuff, 0.5f, 0.35f);
    }
}
