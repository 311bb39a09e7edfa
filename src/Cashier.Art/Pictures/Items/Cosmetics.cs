/*
 * Draws seven toiletries from fixed coordinates that fit a square of about 120 units, ignoring the
 * size arguments. Containers are stacked from overlapping parts, and the part painted later hides
 * the joint with the one before, so moving a part or a call can open a gap or expose an edge.
 * Shadows come first and highlights late. Apart from Shampoo, which calls Drop for its label, the
 * methods work alone and share no state.
 */
using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Items;

/// <summary>Cosmetics and toiletries: perfume, lipstick, nail polish, shampoo, toothpaste, soap, lotion.</summary>
internal static class Cosmetics
{
    public static void Perfume(SKCanvas c, float _, float _1)
    {
        var glass = new SKColor(0xFFF59AC2);
        Shadow.Ground(c, 60, 108, 38, 5);
        using var cap = Paths.Build(b =>
        {
            b.MoveTo(48, 12); b.LineTo(72, 12); b.LineTo(80, 26); b.LineTo(72, 38); b.LineTo(48, 38); b.LineTo(40, 26); b.Close();
        });
        Solid.Draw(c, cap, new SKColor(0xFF8E5BD6));
        Solid.Gloss(c, cap, 0.5f, 0.45f);
        // Bridges cap and bottle: it overlaps the cap's foot by 2 units and its own foot
        // disappears under the bottle, which starts at y = 46.
        using var neck = Paths.RoundRect(50, 36, 20, 12, 2);
        Solid.Draw(c, neck, Palette.Gold, 2);
        using var bottle = Paths.RoundRect(24, 46, 72, 60, 20);
        Solid.Draw(c, bottle, glass);
        // A lighter panel inset 8 units on all four sides, which leaves a rim of the darker glass
        // colour and suggests thickness.
        using var inside = Paints.Fill(glass.Lighten(0.35f));
        c.DrawRoundRect(32, 54, 56, 44, 14, 14, inside);
        using var label = Paths.RoundRect(44, 68, 32, 16, 3);
        Solid.Draw(c, label, Palette.Gold, 2);
        Solid.Shine(c, 34, 62, 4, 9, 0.75f, 10);
    }

    public static void Lipstick(SKCanvas c, float _, float _1)
    {
        Shadow.Ground(c, 62, 110, 30, 5);
        // Stands beside the tube on the same base line, y = 108, with 6 units between them, so the
        // two can be painted in either order.
        using var cap = Paths.RoundRect(80, 58, 20, 50, 5);
        Solid.Draw(c, cap, Palette.Ink);
        Solid.Gloss(c, cap, 0.9f, 0.2f);
        // Runs down to y = 66 although the sleeve starts at 60. The sleeve hides the flat base,
        // and the tube in turn hides the sleeve's foot from 76, so these three must stay in this
        // order.
        using var bullet = Paths.Build(b =>
        {
            b.MoveTo(40, 66); b.LineTo(40, 34); b.QuadTo(40, 28, 46, 26); b.LineTo(64, 16);
            b.QuadTo(68, 15, 68, 20); b.LineTo(68, 66); b.Close();
        });
        Solid.Draw(c, bullet, Palette.Danger);
        Solid.Shine(c, 46, 44, 2.5f, 8, 0.6f, 0);
        using var sleeve = Paths.RoundRect(36, 60, 36, 18, 3);
        Solid.Draw(c, sleeve, Palette.Gold);
        using var tube = Paths.RoundRect(34, 76, 40, 32, 5);
        Solid.Draw(c, tube, Palette.Ink);
        Solid.Gloss(c, tube, 0.5f, 0.25f);
    }

    public static void NailPolish(SKCanvas c, float _, float _1)
    {
        var lacquer = new SKColor(0xFFE8506E);
        Shadow.Ground(c, 60, 110, 34, 5);
        using var cap = Paths.RoundRect(47, 10, 26, 48, 7);
        Solid.Draw(c, cap, new SKColor(0xFF2B2F3A));
        Solid.Shine(c, 53, 30, 2.5f, 12, 0.45f, 0);
        // Painted over the cap's last 4 units and under the bottle's top 2, so the three parts
        // join without a gap.
        using var neck = Paths.RoundRect(44, 54, 32, 8, 2);
        Solid.Draw(c, neck, lacquer.Darken(0.3f), 2);
        using var bottle = Paths.RoundRect(28, 60, 64, 48, 18);
        Solid.Draw(c, bottle, lacquer);
        Solid.Gloss(c, bottle, 0.45f, 0.4f);
        Solid.Shine(c, 38, 72, 4, 8, 0.7f, 10);
    }

    public static void Shampoo(SKCanvas c, float _, float _1)
    {
        var plastic = new SKColor(0xFF37B3A3);
        Shadow.Ground(c, 60, 110, 30, 5);
        using var cap = Paths.RoundRect(46, 8, 28, 20, 5);
        Solid.Draw(c, cap, Palette.Paper);
        using var lip = Paints.Fill(Palette.Silver);
        c.DrawRect(48, 14, 24, 3, lip);
        // Mirrors about x = 60 and narrows to a waist at y = 70, where it spans 38 to 82. The
        // label oval, 43 to 77 wide, has to stay inside that.
        using var bottle = Paths.Build(b =>
        {
            b.MoveTo(44, 26);
            b.LineTo(76, 26);
            b.CubicTo(90, 40, 90, 58, 82, 70);
            b.CubicTo(90, 84, 88, 108, 76, 108);
            b.LineTo(44, 108);
            b.CubicTo(32, 108, 30, 84, 38, 70);
            b.CubicTo(30, 58, 30, 40, 44, 26);
            b.Close();
        });
        Solid.Draw(c, bottle, plastic);
        Solid.Gloss(c, bottle, 0.35f, 0.3f);
        using var label = Paths.Oval(60, 78, 17, 19);
        Solid.Draw(c, label, Palette.Paper, 2);
        // Takes the bottle's own colour, so the mark follows any change to the plastic.
        Drop(c, 60, 78, 9, plastic);
        Solid.Shine(c, 42, 48, 3, 10, 0.55f, -10);
    }

    /// <summary>
    /// Here size is half the height, so 9 around y = 78 spans 69 to 87. The curves come out at
    /// about 0.64 of size on each side, because the control points at 0.9 and 0.8 are not reached.
    /// </summary>
    static void Drop(SKCanvas c, float x, float y, float size, SKColor colour)
    {
        using var drop = Paths.Build(b =>
        {
            b.MoveTo(x, y - size);
            // The lower control points share the end point's y, which makes the bottom round,
            // while the upper ones sit lower than the tip and leave it pointed.
            b.CubicTo(x + size * 0.9f, y, x + size * 0.8f, y + size, x, y + size);
            b.CubicTo(x - size * 0.8f, y + size, x - size * 0.9f, y, x, y - size);
            b.Close();
        });
        Solid.Flat(c, drop, colour);
    }

    public static void Toothpaste(SKCanvas c, float _, float _1)
    {
        Shadow.Ground(c, 60, 104, 46, 5);
        c.Save();
        // Turning about (60, 62) and then moving the origin there lets the tube be drawn around
        // (0, 0), lying level. The negative angle raises the cap end. The shadow is already down,
        // so it stays flat.
        c.RotateDegrees(-24, 60, 62);
        c.Translate(60, 62);
        using var crimp = Paths.RoundRect(-50, -19, 10, 38, 2);
        Solid.Draw(c, crimp, Palette.Silver, 2);
        using var ridges = Paints.Stroke(Palette.Silver.Darken(0.3f), 1.5f);
        // Six ridges, from y = -14 to 11, inside the crimp's -19 to 19.
        for (var y = -14f; y <= 14; y += 5) c.DrawLine(-49, y, -41, y, ridges);
        using var tube = Paths.Build(b =>
        {
            b.MoveTo(-42, -18);
            b.LineTo(26, -16);
            b.QuadTo(38, -15, 40, -8);
            b.LineTo(40, 8);
            b.QuadTo(38, 15, 26, 16);
            b.LineTo(-42, 18);
            b.Close();
        });
        Solid.Draw(c, tube, Palette.Paper);
        // A nested save, so that restoring drops the clip but keeps the rotation for the outline,
        // cap and shine that follow. The stripes run from -20 to 20 and rely on the clip to meet
        // the tube's edge.
        c.Save();
        c.ClipPath(tube, SKClipOperation.Intersect, true);
        using var red = Paints.Fill(Palette.Danger);
        c.DrawRect(-20, -20, 14, 40, red);
        using var blue = Paints.Fill(new SKColor(0xFF3A86D4));
        c.DrawRect(-4, -20, 8, 40, blue);
        c.Restore();
        // Strokes the edge again because the stripes have painted over the inner part of it.
        Solid.Stroke(c, tube, Palette.Silver.Darken(0.2f));
        using var cap = Paths.RoundRect(38, -10, 16, 20, 4);
        Solid.Draw(c, cap, Palette.Danger);
        Solid.Shine(c, 10, -9, 14, 2.5f, 0.7f, 0);
        c.Restore();
    }

    public static void Soap(SKCanvas c, float _, float _1)
    {
        var soap = new SKColor(0xFFF5A3C7);
        Shadow.Ground(c, 60, 100, 46, 6);
        using var bar = Paths.RoundRect(14, 52, 92, 46, 22);
        Solid.Draw(c, bar, soap);
        // Set 4 units below the bar's top but 12 above its bottom, so the darker strip left
        // underneath reads as the front face.
        using var top = Paints.Fill(soap.Lighten(0.3f));
        c.DrawRoundRect(22, 56, 76, 30, 15, 15, top);
        using var mark = Paints.Stroke(soap.Darken(0.12f), 2.5f);
        c.DrawRoundRect(38, 63, 44, 16, 8, 8, mark);
        using var bubble = Paints.Stroke(new SKColor(0xFF8FCFEF), 2.5f);
        using var fill = Paints.Fill(Palette.White.Alpha(0.5f));
        foreach (var (x, y, r) in new[] { (84f, 34f, 10f), (62f, 24f, 7f), (100f, 16f, 6f), (40f, 36f, 5f) })
        {
            c.DrawCircle(x, y, r, fill);
            c.DrawCircle(x, y, r, bubble);
            // Offset and radii scale with the bubble, so the highlight keeps its place at the
            // upper left: r = 10 at (84, 34) puts it at (80.5, 30.5), 3 by 1.8.
            Solid.Shine(c, x - r * 0.35f, y - r * 0.35f, r * 0.3f, r * 0.18f, 0.9f);
        }
    }

    public static void Lotion(SKCanvas c, float _, float _1)
    {
        var cream = new SKColor(0xFFF6C9A8);
        Shadow.Ground(c, 60, 110, 32, 5);
        // Nozzle, stem, collar and bottle each overlap the part before by 2 or 3 units, so the
        // pump is built from the top down with hidden joints.
        using var nozzle = Paths.RoundRect(52, 12, 38, 9, 4);
        Solid.Draw(c, nozzle, Palette.Paper, 2.5f);
        using var stem = Paths.RoundRect(55, 18, 10, 16, 2);
        Solid.Draw(c, stem, Palette.Paper, 2.5f);
        using var collar = Paths.RoundRect(44, 32, 32, 12, 4);
        Solid.Draw(c, collar, Palette.Silver);
        using var bottle = Paths.RoundRect(32, 42, 56, 66, 18);
        Solid.Draw(c, bottle, cream);
        Solid.Gloss(c, bottle, 0.35f, 0.35f);
        using var label = Paths.RoundRect(42, 60, 36, 34, 7);
        Solid.Draw(c, label, Palette.Paper, 2);
        // Two curves between (52, 86) and (70, 66) that bulge to opposite sides, kept within the
        // label's 42 to 78 by 60 to 94.
        using var leaf = Paths.Build(b =>
        {
            b.MoveTo(52, 86);
            b.CubicTo(50, 70, 62, 64, 70, 66);
            b.CubicTo(72, 78, 64, 88, 52, 86);
            b.Close();
        });
        Solid.Flat(c, leaf, Palette.Success);
        Solid.Shine(c, 38, 56, 3, 9, 0.5f, 0);
    }
}
