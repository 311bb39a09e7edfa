/*
 * Draws six kinds of produce from fixed coordinates that fit a square of about 120 units, ignoring
 * the size arguments. Apple, Orange and Grapes share LeafShape, and Carrots calls Carrot three
 * times with different tilts. Leaf and Stalk are the shared colours, so changing one recolours
 * several pictures. Parts are painted from back to front, with later shapes hiding the ends of
 * earlier ones.
 */
using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Items;

/// <summary>Fruit and vegetables: apple, banana, orange, watermelon, carrots, grapes.</summary>
internal static class Fruit
{
    static readonly SKColor Leaf = new(0xFF4CAF50);
    static readonly SKColor Stalk = new(0xFF7A4A26);

    public static void Apple(SKCanvas c, float _, float _1)
    {
        Shadow.Ground(c, 60, 108, 36, 5);
        using var stem = Paints.Stroke(Stalk, 4.5f);
        // Starts at y = 36, just inside the fruit's dip at 34, so the apple painted next covers
        // its foot.
        using var stalk = Paths.Build(b => { b.MoveTo(60, 36); b.QuadTo(60, 22, 66, 14); });
        c.DrawPath(stalk, stem);
        using var apple = Paths.Build(b =>
        {
            b.MoveTo(60, 34);
            b.CubicTo(72, 24, 102, 26, 102, 60);
            b.CubicTo(102, 90, 82, 108, 70, 106);
            // Control points one unit above the ends lift the middle of the base to 105.25, a
            // faint dent between the two lobes.
            b.CubicTo(65, 105, 55, 105, 50, 106);
            b.CubicTo(38, 108, 18, 90, 18, 60);
            b.CubicTo(18, 26, 48, 24, 60, 34);
            b.Close();
        });
        Solid.Draw(c, apple, new SKColor(0xFFDB3036));
        Solid.Underside(c, apple, new SKColor(0xFFDB3036), 0.4f);
        LeafShape(c, 66, 24, 90, 14);
        Solid.Shine(c, 38, 52, 6, 12, 0.55f, 20);
    }

    /// <summary>
    /// Builds a leaf from its base (x0, y0) to its tip (x1, y1) out of two curves whose control
    /// points lie on either side of the midpoint. The leaf's width follows from its length, so
    /// callers choose just the two ends.
    /// </summary>
    static void LeafShape(SKCanvas c, float x0, float y0, float x1, float y1)
    {
        var mx = (x0 + x1) / 2;
        var my = (y0 + y1) / 2;
        // The direction turned by a right angle and scaled by 0.35. From (66, 24) to (90, 14) it
        // is (-3.5, -8.4), giving control points (74.5, 10.6) and (81.5, 27.4). A quadratic curve
        // goes halfway to its control point, so the leaf is 0.35 of its length across.
        var dx = (y1 - y0) * 0.35f;
        var dy = (x0 - x1) * 0.35f;
        using var leaf = Paths.Build(b =>
        {
            b.MoveTo(x0, y0);
            b.QuadTo(mx + dx, my + dy, x1, y1);
            b.QuadTo(mx - dx, my - dy, x0, y0);
            b.Close();
        });
        Solid.Draw(c, leaf, Leaf, 2.5f);
        using var vein = Paints.Stroke(Leaf.Darken(0.3f), 1.5f);
        // Stops four fifths of the way along, short of the tip.
        c.DrawLine(x0, y0, mx + (x1 - mx) * 0.6f, my + (y1 - my) * 0.6f, vein);
    }

    public static void Banana(SKCanvas c, float _, float _1)
    {
        var peel = new SKColor(0xFFF7D046);
        Shadow.Ground(c, 64, 104, 42, 5);
        using var banana = Paths.Build(b =>
        {
            b.MoveTo(18, 30);
            b.LineTo(30, 28);
            b.CubicTo(32, 70, 66, 88, 104, 62);
            b.LineTo(108, 70);
            b.CubicTo(74, 112, 14, 96, 18, 30);
            b.Close();
        });
        Solid.Draw(c, banana, peel);
        using var ridge = Paints.Stroke(peel.Darken(0.18f), 2.5f);
        using var line = Paths.Build(b => { b.MoveTo(24, 36); b.CubicTo(26, 80, 70, 96, 104, 68); });
        c.DrawPath(line, ridge);
        Solid.Shine(c, 40, 78, 10, 3, 0.5f, 40);
        // One dark paint for both ends: the rounded block covers the flat stem edge and the dot
        // covers the blunt far end.
        using var tip = Paints.Fill(new SKColor(0xFF5A3A1E));
        c.DrawRoundRect(17, 20, 13, 11, 3, 3, tip);
        c.DrawCircle(107, 67, 3.5f, tip);
    }

    public static void Orange(SKCanvas c, float _, float _1)
    {
        var skin = Palette.Warning;
        Shadow.Ground(c, 60, 108, 36, 5);
        using var fruit = Paths.Circle(60, 64, 40);
        Solid.Draw(c, fruit, skin);
        Solid.Underside(c, fruit, skin, 0.45f);
        using var pores = Paints.Fill(skin.Darken(0.15f));
        foreach (var (x, y) in new[] { (44f, 74f), (52f, 88f), (70f, 84f), (80f, 70f), (66f, 64f), (48f, 60f), (76f, 52f), (58f, 76f) })
            c.DrawCircle(x, y, 1.4f, pores);
        using var navel = Paints.Fill(Stalk);
        c.DrawCircle(60, 27, 3, navel);
        LeafShape(c, 62, 26, 86, 14);
        Solid.Shine(c, 42, 46, 8, 5, 0.55f);
    }

    public static void Watermelon(SKCanvas c, float _, float _1)
    {
        Shadow.Ground(c, 60, 100, 50, 5);
        using var rind = Paths.Build(b =>
        {
            b.MoveTo(8, 42);
            // Angles grow clockwise on this canvas, so going from 180 by -180 passes through 90,
            // the bottom, and gives a half disc with its flat side up. The arc begins at (8, 42),
            // where the path already is, so no extra line is added.
            b.ArcTo(new SKRect(8, -10, 112, 94), 180, -180, false);
            b.Close();
        });
        Solid.Draw(c, rind, new SKColor(0xFF3C9A44));
        using var pith = Paints.Fill(new SKColor(0xFFD9F2B4));
        // Rind, pith and flesh share the centre (60, 42) with radii 52, 46 and 42, which leaves 6
        // units of rind and 4 of pith showing. The centre lies on the cut, so the wedge is a plain
        // half disc.
        c.DrawArc(new SKRect(14, -4, 106, 88), 0, 180, true, pith);
        using var flesh = Paths.Build(b =>
        {
            b.MoveTo(18, 42);
            b.ArcTo(new SKRect(18, 0, 102, 84), 180, -180, false);
            b.Close();
        });
        Solid.Fill(c, flesh, new SKColor(0xFFF0455A));
        // Pith and flesh have painted over part of the rind's outline along the cut, so the line
        // is drawn again across the top.
        using var edge = Paints.Stroke(new SKColor(0xFF3C9A44).Darken(), Solid.Outline);
        c.DrawLine(9, 42, 111, 42, edge);
        using var seeds = Paints.Fill(new SKColor(0xFF2B1D16));
        foreach (var (x, y) in new[] { (36f, 52f), (50f, 62f), (60f, 50f), (70f, 62f), (84f, 52f), (60f, 72f), (44f, 48f), (76f, 48f) })
            c.DrawOval(x, y, 2.2f, 3.4f, seeds);
        Solid.Shine(c, 34, 46, 10, 2, 0.35f, 0);
    }

    public static void Carrots(SKCanvas c, float _, float _1)
    {
        Shadow.Ground(c, 60, 110, 30, 5);
        Carrot(c, 44, 40, -20);
        Carrot(c, 76, 40, 20);
        // Last, so the upright carrot lies over the two tilted ones.
        Carrot(c, 60, 36, 0);
    }

    static void Carrot(SKCanvas c, float x, float y, float degrees)
    {
        var orange = new SKColor(0xFFF28B2C);
        c.Save();
        // The pivot is 40 units down the root, so tilting swings the leaves outwards and the tip
        // inwards: at -20 degrees the left carrot's tip moves from x = 44 to about 54. The pivot
        // is in picture units, so this must come before the translation that puts the origin at
        // the carrot's top.
        c.RotateDegrees(degrees, x, y + 40);
        c.Translate(x, y);
        // The leaves meet at (0, 0), just under the root's top edge at y = -1, so the root painted
        // afterwards hides the join.
        using var tops = Paints.Stroke(Leaf, 5);
        c.DrawLine(0, 0, -8, -26, tops);
        c.DrawLine(0, 0, 0, -30, tops);
        c.DrawLine(0, 0, 8, -26, tops);
        using var root = Paths.Build(b =>
        {
            b.MoveTo(-12, 2);
            b.QuadTo(-11, 40, 0, 70);
            b.QuadTo(11, 40, 12, 2);
            b.QuadTo(0, -4, -12, 2);
            b.Close();
        });
        Solid.Draw(c, root, orange);
        using var rings = Paints.Stroke(orange.Darken(0.25f), 2);
        c.DrawLine(-8, 18, -2, 18, rings);
        c.DrawLine(2, 32, 8, 32, rings);
        c.DrawLine(-6, 46, -1, 46, rings);
        c.Restore();
    }

    public static void Grapes(SKCanvas c, float _, float _1)
    {
        var grape = new SKColor(0xFF7E3FA3);
        Shadow.Ground(c, 62, 110, 28, 5);
        using var stem = Paints.Stroke(Stalk, 4.5f);
        c.DrawLine(60, 34, 62, 14, stem);
        LeafShape(c, 62, 22, 90, 18);
        (float X, float Y)[] berries =
        [
            (38, 42), (54, 40), (70, 40), (86, 42),
            (46, 56), (62, 55), (78, 56),
            (40, 70), (54, 70), (70, 70), (84, 70),
            (48, 84), (64, 84), (78, 84),
            (56, 98), (70, 98),
        ];
        // Neighbours are about 16 units apart but 20 wide, so they overlap, and listing the rows
        // from the top down lets each row lie over the one above. The first row also covers the
        // stem's lower end. The shine belongs inside the loop so that a later berry can cover an
        // earlier one's highlight.
        foreach (var (x, y) in berries)
        {
            using var berry = Paths.Circle(x, y, 10);
            Solid.Draw(c, berry, grape, 2.5f);
            Solid.Shine(c, x - 3.5f, y - 3.5f, 3, 2, 0.55f);
        }
    }
}
