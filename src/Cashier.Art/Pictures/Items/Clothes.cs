/*
 * Draws four garments from fixed coordinates that fit a square of about 120 units. The size
 * arguments are ignored, so a different size needs a scaled canvas. Each method lays down a ground
 * shadow, then the main shape, then the details; later paint covers earlier paint, so the order of
 * calls is part of the picture. The methods keep no state and do not depend on one another.
 */
using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Items;

/// <summary>Clothes: t-shirt, collared shirt, sneakers, sun hat.</summary>
internal static class Clothes
{
    public static void TShirt(SKCanvas c, float _, float _1)
    {
        var red = new SKColor(0xFFE03B3B);
        Shadow.Ground(c, 60, 110, 40, 4);
        // The outline mirrors about x = 60 (42 and 78, 6 and 114), so a point moved on one side
        // needs its partner moved too.
        using var shirt = Paths.Build(b =>
        {
            b.MoveTo(42, 16);
            b.QuadTo(60, 32, 78, 16);
            b.LineTo(104, 28);
            b.LineTo(114, 52);
            b.LineTo(94, 60);
            b.LineTo(92, 106);
            b.LineTo(28, 106);
            b.LineTo(26, 60);
            b.LineTo(6, 52);
            b.LineTo(16, 28);
            b.Close();
        });
        Solid.Draw(c, shirt, red);
        Solid.Gloss(c, shirt, 0.35f, 0.25f);
        using var seam = Paints.Stroke(red.Darken(0.25f), 2);
        // Left open so that the stroke draws just the curve. It begins on the neckline and sags to
        // y = 27 in the middle, 3 units below the opening's lowest point at 24, which reads as a
        // collar band.
        using var neck = Paths.Build(b => { b.MoveTo(44, 18); b.QuadTo(60, 36, 76, 18); });
        c.DrawPath(neck, seam);
        c.DrawLine(26, 58, 30, 36, seam);
        c.DrawLine(94, 58, 90, 36, seam);
        Stars.Draw(c, 60, 70, 14, Palette.Sun);
    }

    public static void CollaredShirt(SKCanvas c, float _, float _1)
    {
        var blue = new SKColor(0xFF4A90D9);
        Shadow.Ground(c, 60, 110, 40, 4);
        using var shirt = Paths.Build(b =>
        {
            b.MoveTo(44, 14);
            b.LineTo(76, 14);
            b.LineTo(102, 26);
            b.LineTo(114, 86);
            b.LineTo(98, 90);
            b.LineTo(92, 54);
            b.LineTo(92, 108);
            b.LineTo(28, 108);
            b.LineTo(28, 54);
            b.LineTo(22, 90);
            b.LineTo(6, 86);
            b.LineTo(18, 26);
            b.Close();
        });
        Solid.Draw(c, shirt, blue);
        Solid.Gloss(c, shirt, 0.3f, 0.25f);
        using var seam = Paints.Stroke(blue.Darken(0.25f), 2);
        c.DrawLine(60, 30, 60, 106, seam);
        using var cuffs = Paints.Stroke(blue.Darken(0.25f), 2);
        // These run almost parallel to the sleeve ends, about 6 units above them, and mirror each
        // other about x = 60.
        c.DrawLine(7, 80, 22, 84, cuffs);
        c.DrawLine(98, 84, 113, 80, cuffs);
        using var buttons = Paints.Fill(Palette.Paper);
        // Gives five buttons, at y = 44, 58, 72, 86 and 100; the next, 114, would fall below the
        // hem at 108.
        for (var y = 44f; y < 104; y += 14) c.DrawCircle(64, y, 2.2f, buttons);
        using var pocket = Paths.RoundRect(34, 50, 16, 16, 3);
        Solid.Stroke(c, pocket, blue.Darken(0.25f), 2);
        // Two mirrored flaps in one path, meeting at (60, 28). They start at y = 12, above the
        // shirt's top edge at 14, so painting them last hides that edge.
        using var collar = Paths.Build(b =>
        {
            b.MoveTo(44, 12); b.LineTo(60, 28); b.LineTo(48, 36); b.LineTo(38, 18); b.Close();
            b.MoveTo(76, 12); b.LineTo(60, 28); b.LineTo(72, 36); b.LineTo(82, 18); b.Close();
        });
        Solid.Draw(c, collar, Palette.Paper, 2.5f);
    }

    public static void Sneakers(SKCanvas c, float _, float _1)
    {
        var upper = Palette.Teal;
        Shadow.Ground(c, 60, 104, 50, 5);
        using var shoe = Paths.Build(b =>
        {
            b.MoveTo(14, 90);
            b.LineTo(14, 46);
            b.QuadTo(14, 36, 24, 36);
            b.LineTo(40, 36);
            b.QuadTo(46, 36, 50, 44);
            b.LineTo(62, 58);
            b.CubicTo(80, 62, 106, 66, 108, 82);
            b.LineTo(108, 90);
            b.Close();
        });
        Solid.Draw(c, shoe, upper);
        // Repeats the shoe's front curve approximately and stops at y = 84, just above the sole.
        using var toe = Paths.Build(b =>
        {
            b.MoveTo(84, 64);
            b.CubicTo(98, 68, 108, 72, 108, 84);
            b.LineTo(84, 84);
            b.Close();
        });
        Solid.Flat(c, toe, upper.Lighten(0.3f));
        using var stripe = Paths.Build(b =>
        {
            b.MoveTo(28, 80); b.LineTo(70, 62); b.LineTo(76, 66); b.LineTo(36, 84); b.Close();
        });
        Solid.Flat(c, stripe, Palette.Sun);
        // Two crossed pairs, the second lower and further right so that the laces follow the slope
        // of the tongue.
        using var laces = Paints.Stroke(Palette.Paper, 3);
        c.DrawLine(44, 46, 54, 54, laces);
        c.DrawLine(50, 42, 44, 56, laces);
        c.DrawLine(54, 50, 62, 58, laces);
        c.DrawLine(58, 48, 52, 60, laces);
        // Comes after the upper because it covers the upper's bottom edge: the sole starts at y =
        // 86 and the shoe ends at 90.
        using var sole = Paths.RoundRect(10, 86, 102, 14, 6);
        Solid.Draw(c, sole, Palette.Paper, 2.5f);
        using var tread = Paints.Stroke(Palette.Silver.Darken(0.2f), 2);
        c.DrawLine(16, 94, 106, 94, tread);
        using var heel = Paths.RoundRect(12, 40, 8, 28, 3);
        Solid.Draw(c, heel, Palette.Tomato, 2);
    }

    public static void SunHat(SKCanvas c, float _, float _1)
    {
        var straw = new SKColor(0xFFEAC46E);
        Shadow.Ground(c, 60, 96, 50, 6);
        using var brim = Paths.Oval(60, 76, 56, 18);
        Solid.Draw(c, brim, straw);
        // Each ring is smaller than the brim and its centre drops one unit further (76, 77, 78),
        // so the rings crowd towards the front edge. The crown then hides their middle.
        using var weave = Paints.Stroke(straw.Darken(0.15f), 1.5f);
        c.DrawOval(60, 77, 46, 13, weave);
        c.DrawOval(60, 78, 36, 9, weave);
        using var crown = Paths.Build(b =>
        {
            b.MoveTo(30, 76);
            // The control points at y = 30 only pull the curve; the crown's top actually lies at
            // (76 + 90 + 90 + 76) / 8 = 41.5.
            b.CubicTo(28, 30, 92, 30, 90, 76);
            b.QuadTo(60, 86, 30, 76);
            b.Close();
        });
        Solid.Draw(c, crown, straw);
        Solid.Gloss(c, crown, 0.5f, 0.3f);
        c.Save();
        // The ribbon is cut wider than the crown (26 to 94 against 30 to 90) and trimmed here to
        // the crown's exact sides. The clip has to be restored before the bow, which reaches x =
        // 98 and would otherwise be cut off.
        c.ClipPath(crown, SKClipOperation.Intersect, true);
        using var band = Paints.Fill(Palette.Tomato);
        using var ribbon = Paths.Build(b =>
        {
            b.MoveTo(26, 62);
            b.QuadTo(60, 72, 94, 62);
            b.LineTo(94, 74);
            b.QuadTo(60, 86, 26, 74);
            b.Close();
        });
        c.DrawPath(ribbon, band);
        c.Restore();
        using var bow = Paths.Build(b =>
        {
            b.MoveTo(80, 70); b.LineTo(96, 58); b.LineTo(98, 76); b.Close();
            b.MoveTo(80, 70); b.LineTo(90, 90); b.LineTo(76, 88); b.Close();
        });
        Solid.Draw(c, bow, Palette.Tomato, 2);
        // Covers the point (80, 70) where the two bow triangles meet.
        using var flower = Paths.Circle(80, 70, 5);
        Solid.Draw(c, flower, Palette.Sun, 2);
    }
}
