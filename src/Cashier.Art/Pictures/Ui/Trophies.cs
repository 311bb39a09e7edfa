/*
 * Builds painters for the reward cups: Cup captures a metal colour and returns an action that
 * hands it to Draw, which derives the metal shades from it. Draw ignores the picture's width and
 * height, as its coordinates are made for 140 by 160. Parts are painted from back to front, so
 * their order matters.
 */
using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Ui;

/// <summary>The reward cups: one shape, cast in bronze, silver or gold.</summary>
internal static class Trophies
{
    public static PaintAction Cup(SKColor metal) => (c, w, h) => Draw(c, metal);

    static void Draw(SKCanvas c, SKColor metal)
    {
        Shadow.Ground(c, 70, 152, 46, 5);
        using var handles = Paints.Stroke(metal.Darken(0.3f), 11);
        using var handlesLight = Paints.Stroke(metal, 6);
        foreach (var dir in new[] { -1f, 1f })
        {
            var x = 70 + dir * 40;
            using var loop = Paths.Build(b =>
            {
                // With dir at -1, x is 30 and the handle runs from (34, 32) to (40, 74), bulging
                // left; dir 1 mirrors it about x 70. The bowl, painted later, covers the joins.
                b.MoveTo(x - dir * 4, 32);
                b.CubicTo(x + dir * 26, 30, x + dir * 24, 70, x - dir * 10, 74);
            });
            c.DrawPath(loop, handles);
            c.DrawPath(loop, handlesLight);
        }
        using var stem = Paths.Polygon(62, 90, 78, 90, 84, 114, 56, 114);
        Solid.Draw(c, stem, metal.Darken(0.08f));
        using var bowl = Paths.Build(b =>
        {
            b.MoveTo(30, 24);
            b.LineTo(110, 24);
            b.LineTo(108, 44);
            b.CubicTo(104, 78, 88, 94, 70, 96);
            b.CubicTo(52, 94, 36, 78, 32, 44);
            b.Close();
        });
        Solid.Draw(c, bowl, metal);
        Solid.Underside(c, bowl, metal, 0.4f);
        // A radius of 40 about x 70 spans 30 to 110, matching the bowl's straight top edge.
        using var mouth = Paths.Oval(70, 24, 40, 7);
        Solid.Draw(c, mouth, metal.Lighten(0.25f), 2.5f);
        using var inside = Paints.Fill(metal.Darken(0.3f));
        c.DrawOval(70, 24.5f, 33, 4, inside);
        Solid.Shine(c, 44, 48, 4, 16, 0.55f, -12);
        using var star = Paths.Star(70, 56, 15, 7);
        Solid.Draw(c, star, metal.Lighten(0.35f), 2);
        // The foot overlaps the stem by 2 and the plinth overlaps the foot by 2, so no gap opens
        // between them.
        using var foot = Paths.RoundRect(46, 112, 48, 10, 4);
        Solid.Draw(c, foot, metal);
        using var plinth = Paths.RoundRect(34, 120, 72, 32, 6);
        Solid.Draw(c, plinth, Palette.Wood.Darken(0.25f));
        Solid.Gloss(c, plinth, 0.4f, 0.25f);
        using var plate = Paths.RoundRect(50, 128, 40, 15, 3);
        Solid.Draw(c, plate, metal, 2);
    }
}
