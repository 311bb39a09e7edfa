/*
 * Draws ten packed groceries as layered vector shapes on the canvas the caller passes in.
 * Coordinates are fixed, with x and y staying between 0 and 120, so a caller moves or resizes a
 * picture through the canvas transform; the two float parameters of the public methods are
 * ignored. Layers go back to front: ground shadow, far faces, front shape, then print and
 * highlights, so moving a call changes what hides what. Details that must stop at a shape's edge
 * are drawn between Save and Restore with a clip. Strawberry, Bee and Cookie add small motifs
 * around a centre chosen by the caller.
 */
using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Items;

/// <summary>Packed food and drink: milk, water, soda, jam, bread, cheese, honey, cereal, cookies, soup.</summary>
internal static class Groceries
{
    /// <summary>
    /// Shared by the carton's print and the bottle's cap and outline, so changing it recolours both
    /// pictures.
    /// </summary>
    static readonly SKColor Blue = new(0xFF3A86D4);

    public static void MilkCarton(SKCanvas c, float _, float _1)
    {
        Shadow.Ground(c, 62, 110, 38, 5);
        using var side = Paths.Polygon(78, 46, 96, 38, 96, 102, 78, 110);
        Solid.Draw(c, side, new SKColor(0xFFDCE6EF));
        using var sideRoof = Paths.Polygon(52, 24, 72, 16, 96, 38, 78, 46);
        Solid.Draw(c, sideRoof, new SKColor(0xFFC5D3E0));
        using var fin = Paths.Polygon(50, 18, 70, 10, 72, 16, 52, 24);
        Solid.Draw(c, fin, Palette.Paper, 2);
        // The front shares its edge from (78, 46) to (78, 110) with the side face and its slope
        // from (52, 24) to (78, 46) with the side roof. Moving one of these corners means moving
        // it in the other polygons too, or a gap opens.
        using var front = Paths.Polygon(26, 46, 52, 24, 78, 46, 78, 110, 26, 110);
        Solid.Draw(c, front, Palette.Paper);
        c.Save();
        c.ClipPath(front, SKClipOperation.Intersect, true);
        using var band = Paints.Fill(Blue);
        c.DrawRect(26, 62, 52, 26, band);
        c.Restore();
        // Stroked after Restore because a stroke is centred on its path: inside the clip its outer
        // half would be lost, and before the band its inner half would be painted over.
        Solid.Stroke(c, front, Palette.Silver.Darken(0.1f));
        Lettering.Centered(c, "MILK", 52, 75, 13, Palette.White, 44);
        using var bandSide = Paints.Fill(Blue.Darken(0.15f));
        // Continues the front band round the corner. At x 78 it runs from 62 to 88, just as the
        // front band does (62 + 26), and at x 96 it is 7 higher, close to the 8 by which the side
        // face itself rises.
        using var sideBand = Paths.Polygon(78, 62, 96, 55, 96, 81, 78, 88);
        c.DrawPath(sideBand, bandSide);
        using var drop = Paints.Fill(Blue);
        c.DrawCircle(52, 98, 4, drop);
    }

    public static void WaterBottle(SKCanvas c, float _, float _1)
    {
        Shadow.Ground(c, 60, 110, 26, 4);
        // The outline mirrors about x 60: neck 52 to 68, body 38 to 82. Water, label and ridges
        // below use the body's width, so a wider bottle needs those numbers changed as well.
        using var bottle = Paths.Build(b =>
        {
            b.MoveTo(52, 20);
            b.LineTo(68, 20);
            b.CubicTo(68, 30, 82, 32, 82, 46);
            b.LineTo(82, 102);
            b.QuadTo(82, 110, 74, 110);
            b.LineTo(46, 110);
            b.QuadTo(38, 110, 38, 102);
            b.LineTo(38, 46);
            b.CubicTo(38, 32, 52, 30, 52, 20);
            b.Close();
        });
        using (var glass = Paints.Fill(Palette.Glass.Alpha(0.9f)))
            c.DrawPath(bottle, glass);
        c.Save();
        c.ClipPath(bottle, SKClipOperation.Intersect, true);
        // The water starts at y 44, which leaves the neck showing plain glass, and its gradient
        // ends at 110, the bottle's base. The clip rounds the rectangle's lower corners to match.
        using (var water = Paints.Vertical(new SKColor(0xFF8ED3F2), new SKColor(0xFF4FA9DE), 44, 110))
            c.DrawRect(38, 44, 44, 66, water);
        using var label = Paints.Fill(Palette.Teal);
        c.DrawRect(38, 62, 44, 24, label);
        using var ridge = Paints.Stroke(Palette.White.Alpha(0.6f), 2);
        c.DrawLine(38, 54, 82, 54, ridge);
        c.DrawLine(38, 96, 82, 96, ridge);
        c.Restore();
        using var wave = Paints.Stroke(Palette.White, 2.5f);
        using var curve = Paths.Build(b => { b.MoveTo(44, 76); b.CubicTo(52, 66, 60, 84, 76, 72); });
        c.DrawPath(curve, wave);
        Solid.Stroke(c, bottle, Blue.Darken(0.1f), 2.5f);
        // Spans y 8 to 22 while the neck begins at 20, so drawing the cap after the bottle's
        // outline hides the neck's top edge under it.
        using var cap = Paths.RoundRect(49, 8, 22, 14, 3);
        Solid.Draw(c, cap, Blue);
        Solid.Shine(c, 45, 70, 2.5f, 22, 0.6f, 0);
    }

    public static void SodaCan(SKCanvas c, float _, float _1)
    {
        var paint = Palette.Danger;
        Shadow.Ground(c, 60, 110, 30, 5);
        using var body = Paths.Build(b =>
        {
            b.MoveTo(34, 24);
            b.LineTo(86, 24);
            b.LineTo(86, 100);
            b.QuadTo(86, 108, 60, 108);
            b.QuadTo(34, 108, 34, 100);
            b.Close();
        });
        Solid.Draw(c, body, paint);
        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, true);
        using (var band = Paints.Fill(Palette.White))
        {
            // Runs from x 30 to 90, wider than the can's 34 to 86, so the clip cuts both ends
            // flush with the sides instead of leaving visible tips.
            using var swoosh = Paths.Build(b =>
            {
                b.MoveTo(30, 70);
                b.CubicTo(50, 54, 70, 82, 90, 62);
                b.LineTo(90, 72);
                b.CubicTo(70, 92, 50, 64, 30, 80);
                b.Close();
            });
            c.DrawPath(swoosh, band);
        }
        using (var rim = Paints.Vertical(Palette.Silver.Lighten(0.3f), Palette.Silver.Darken(0.2f), 98, 108))
            c.DrawRect(30, 98, 60, 12, rim);
        c.Restore();
        Solid.Stroke(c, body, paint.Darken());
        // The radius of 26 about x 60 gives 34 to 86, the can's own width. Drawn after the body,
        // the oval covers the straight top edge at y 24 and makes the can look round.
        using var top = Paths.Oval(60, 24, 26, 7);
        Solid.Draw(c, top, Palette.Silver);
        using var tab = Paints.Stroke(Palette.Silver.Darken(0.35f), 2.5f);
        c.DrawOval(64, 23, 6, 2.5f, tab);
        Solid.Shine(c, 42, 56, 3, 22, 0.5f, 0);
    }

    public static void JamJar(SKCanvas c, float _, float _1)
    {
        var jam = new SKColor(0xFFB3173F);
        Shadow.Ground(c, 60, 110, 34, 5);
        using var jar = Paths.RoundRect(28, 42, 64, 66, 14);
        Solid.Draw(c, jar, jam);
        Solid.Shine(c, 36, 60, 3, 12, 0.45f, 0);
        using var label = Paths.RoundRect(38, 62, 44, 30, 7);
        Solid.Draw(c, label, Palette.Paper, 2);
        Strawberry(c, 60, 77);
        using var cloth = Paths.Build(b =>
        {
            b.MoveTo(30, 40);
            b.CubicTo(36, 22, 84, 22, 90, 40);
            b.LineTo(96, 50);
            // Scallops the hem from right to left. Step i ends at 85 - 12i, so the path goes from
            // 96 to 85, 73 and on to 25, one unit short of the corner at 24. A control point at y
            // 58 pulls each curve down only to 54, halfway from the hem at 50.
            for (var i = 0; i < 6; i++) b.QuadTo(91 - i * 12, 58, 85 - i * 12, 50);
            b.LineTo(24, 50);
            b.Close();
        });
        Solid.Draw(c, cloth, Palette.Paper, 2.5f);
        c.Save();
        c.ClipPath(cloth, SKClipOperation.Intersect, true);
        using var check = Paints.Fill(Palette.Tomato.Alpha(0.75f));
        // Stripes are 6 wide with 6 between them, at x 20, 32 up to 92, and the next loop crosses
        // them at y 24, 36 and 48. The paint is partly transparent, so the crossings come out
        // darker and form the check; an opaque paint would lose that.
        for (var x = 20f; x < 100; x += 12) c.DrawRect(x, 20, 6, 40, check);
        for (var y = 24f; y < 60; y += 12) c.DrawRect(20, y, 80, 6, check);
        c.Restore();
        Solid.Stroke(c, cloth, Palette.Tomato.Darken(), 2.5f);
        using var twine = Paints.Stroke(Palette.Sun.Darken(0.1f), 3.5f);
        c.DrawLine(29, 44, 91, 44, twine);
    }

    /// <summary>
    /// Offsets are plain units from (x, y), so the fruit has one size, 18 wide at its widest
    /// points. JamJar passes (60, 77), the middle of its label.
    /// </summary>
    static void Strawberry(SKCanvas c, float x, float y)
    {
        using var berry = Paths.Build(b =>
        {
            b.MoveTo(x - 9, y - 5);
            b.QuadTo(x, y - 9, x + 9, y - 5);
            b.QuadTo(x + 8, y + 6, x, y + 10);
            b.QuadTo(x - 8, y + 6, x - 9, y - 5);
            b.Close();
        });
        Solid.Draw(c, berry, Palette.Danger, 1.5f);
        using var leaf = Paints.Fill(new SKColor(0xFF4CAF50));
        c.DrawOval(x, y - 7, 6, 2.5f, leaf);
        using var seed = Paints.Fill(Palette.Sun);
        c.DrawCircle(x - 3, y, 0.9f, seed);
        c.DrawCircle(x + 3, y + 1, 0.9f, seed);
        c.DrawCircle(x, y + 5, 0.9f, seed);
    }

    public static void Bread(SKCanvas c, float _, float _1)
    {
        var crust = new SKColor(0xFFD8964A);
        Shadow.Ground(c, 60, 106, 50, 5);
        using var loaf = Paths.Build(b =>
        {
            b.MoveTo(12, 94);
            b.LineTo(12, 62);
            b.CubicTo(12, 34, 40, 28, 60, 32);
            b.CubicTo(80, 28, 108, 34, 108, 62);
            b.LineTo(108, 94);
            b.QuadTo(108, 104, 98, 104);
            b.LineTo(22, 104);
            b.QuadTo(12, 104, 12, 94);
            b.Close();
        });
        Solid.Draw(c, loaf, crust);
        // Fades to the same brown at zero alpha, so only the opacity changes on the way down. The
        // rectangle below ends at y 60, where the gradient reaches zero, and therefore leaves no
        // visible lower edge.
        using var bake = Paints.Vertical(crust.Darken(0.15f), crust.Darken(0.15f).Alpha(0), 30, 60);
        c.Save();
        c.ClipPath(loaf, SKClipOperation.Intersect, true);
        c.DrawRect(12, 28, 96, 32, bake);
        c.Restore();
        using var cut = Paints.Stroke(new SKColor(0xFFF5D39A), 4.5f);
        // Each x gives a slash leaning right, 10 across and 12 up: 34 runs from (28, 50) to (38,
        // 38). The steps of 20 keep the slashes parallel and evenly spaced.
        foreach (var x in new[] { 34f, 54f, 74f, 94f })
            c.DrawLine(x - 6, 50, x + 4, 38, cut);
        Solid.Shine(c, 38, 42, 10, 3, 0.3f, -10);
    }

    public static void Cheese(SKCanvas c, float _, float _1)
    {
        var cheese = new SKColor(0xFFF7CF4A);
        Shadow.Ground(c, 62, 104, 52, 5);
        // The wedge gets its depth by shifting front corners by (12, -8): (100, 42) becomes (112,
        // 34) and (10, 98) becomes (22, 90). This face and the top both use that shift, so change
        // it in both.
        using var back = Paths.Polygon(100, 42, 112, 34, 112, 90, 100, 98);
        Solid.Draw(c, back, new SKColor(0xFFF0A93B));
        using var top = Paths.Polygon(10, 98, 22, 90, 112, 34, 100, 42);
        Solid.Draw(c, top, cheese.Lighten(0.25f));
        using var front = Paths.Polygon(10, 98, 100, 42, 100, 98);
        Solid.Draw(c, front, cheese);
        c.Save();
        c.ClipPath(front, SKClipOperation.Intersect, true);
        using var hole = Paints.Fill(cheese.Darken(0.18f));
        // Two holes cross the face's edge on purpose of the clip: the one at x 100 with radius 6
        // would reach 106, and the one at y 100 would hang below the base at 98. Clipped, they
        // look like bubbles sliced by the cut.
        foreach (var (x, y, r) in new[] { (74f, 70f, 8f), (88f, 88f, 5f), (56f, 88f, 6f), (90f, 58f, 4f), (100f, 76f, 6f), (40f, 100f, 6f) })
            c.DrawCircle(x, y, r, hole);
        c.Restore();
        Solid.Stroke(c, front, cheese.Darken());
    }

    public static void HoneyJar(SKCanvas c, float _, float _1)
    {
        var honey = new SKColor(0xFFE9A21B);
        Shadow.Ground(c, 60, 110, 38, 5);
        using var pot = Paths.Build(b =>
        {
            b.MoveTo(38, 42);
            b.LineTo(82, 42);
            b.CubicTo(104, 50, 104, 96, 84, 106);
            b.LineTo(36, 106);
            b.CubicTo(16, 96, 16, 50, 38, 42);
            b.Close();
        });
        Solid.Draw(c, pot, honey);
        Solid.Underside(c, pot, honey, 0.35f);
        Solid.Shine(c, 32, 66, 3.5f, 12, 0.5f, 10);
        // The stick must come before the lid, which covers its lower end at (74, 38), so it seems
        // to rise out of the pot.
        using var dipper = Paints.Stroke(Palette.Wood.Darken(0.1f), 5);
        c.DrawLine(74, 38, 96, 8, dipper);
        using var head = Paths.RoundRect(88, 4, 14, 12, 5);
        Solid.Draw(c, head, Palette.Wood, 2);
        using var lid = Paths.RoundRect(32, 32, 56, 14, 5);
        Solid.Draw(c, lid, Palette.Wood);
        // Starts at y 42, inside the lid's span of 32 to 46, and is drawn after it, so the honey
        // appears to run out over the lid's lower edge with no gap.
        using var drip = Paths.Build(b =>
        {
            b.MoveTo(34, 42);
            b.LineTo(86, 42);
            b.LineTo(86, 48);
            b.QuadTo(80, 50, 78, 56);
            b.QuadTo(74, 62, 72, 54);
            b.QuadTo(68, 48, 56, 50);
            b.QuadTo(50, 50, 48, 60);
            b.QuadTo(44, 68, 42, 58);
            b.QuadTo(40, 48, 34, 48);
            b.Close();
        });
        Solid.Flat(c, drip, honey.Darken(0.12f));
        using var label = Paths.Build(b =>
        {
            // Places six corners 60 degrees apart at radius 15 about (60, 80). i = 0 gives (75,
            // 80) and i = 1 about (67.5, 93), so the hexagon points left and right. The first
            // corner must be a MoveTo, or the path would begin somewhere else.
            for (var i = 0; i < 6; i++)
            {
                var a = i * MathF.PI / 3;
                var x = 60 + 15 * MathF.Cos(a);
                var y = 80 + 15 * MathF.Sin(a);
                if (i == 0) b.MoveTo(x, y); else b.LineTo(x, y);
            }
            b.Close();
        });
        Solid.Draw(c, label, Palette.Paper, 2.5f);
        Bee(c, 60, 80);
    }

    /// <summary>
    /// Wings go first so that the body covers their lower edges. The stripes stop at 4.5 and 4 from
    /// the centre line, just inside the body's oval at those offsets, which is why no clip is
    /// needed.
    /// </summary>
    static void Bee(SKCanvas c, float x, float y)
    {
        using var wing = Paints.Fill(Palette.Glass);
        c.DrawOval(x - 2, y - 6, 4, 3, wing);
        c.DrawOval(x + 3, y - 6, 4, 3, wing);
        using var body = Paths.Oval(x, y, 7, 5);
        Solid.Draw(c, body, Palette.Sun, 1.5f);
        using var stripe = Paints.Stroke(Palette.Ink, 1.8f);
        c.DrawLine(x - 1.5f, y - 4.5f, x - 1.5f, y + 4.5f, stripe);
        c.DrawLine(x + 2.5f, y - 4, x + 2.5f, y + 4, stripe);
    }

    public static void CerealBox(SKCanvas c, float _, float _1)
    {
        var box = Palette.Tomato;
        Shadow.Ground(c, 62, 110, 38, 5);
        // Side and top are both set back by (14, -8) from the front, as in (84, 18) to (98, 10),
        // so they meet along one edge.
        using var side = Paths.Polygon(84, 18, 98, 10, 98, 102, 84, 110);
        Solid.Draw(c, side, box.Darken(0.2f));
        using var top = Paths.Polygon(24, 18, 38, 10, 98, 10, 84, 18);
        Solid.Draw(c, top, box.Lighten(0.2f), 2.5f);
        using var front = Paths.RoundRect(24, 18, 60, 92, 3);
        Solid.Draw(c, front, box);
        using var sun = Paints.Fill(Palette.Sun);
        c.DrawCircle(54, 40, 13, sun);
        Lettering.Centered(c, "FLAKES", 54, 40, 10, Palette.Ink, 54);
        using var bowl = Paths.Build(b =>
        {
            b.MoveTo(32, 76);
            b.LineTo(76, 76);
            b.QuadTo(74, 98, 54, 98);
            b.QuadTo(34, 98, 32, 76);
            b.Close();
        });
        // Flakes are painted before the bowl, whose rim at y 76 then hides the bottoms of the low
        // ones: a flake at y 74 reaches 77.5. Drawn afterwards, they would float in front of the
        // bowl.
        using var flake = Paints.Fill(Palette.Sun.Darken(0.1f));
        foreach (var (x, y) in new[] { (40f, 74f), (48f, 70f), (56f, 73f), (64f, 69f), (70f, 74f), (52f, 66f) })
            c.DrawOval(x, y, 5, 3.5f, flake);
        Solid.Draw(c, bowl, new SKColor(0xFF3A86D4), 2.5f);
        Solid.Gloss(c, front, 0.3f, 0.2f);
    }

    public static void CookiePack(SKCanvas c, float _, float _1)
    {
        var pack = new SKColor(0xFF3E7CB1);
        Shadow.Ground(c, 60, 108, 46, 5);
        using var bag = Paths.Build(b =>
        {
            b.MoveTo(18, 24);
            // Cuts the crimped top edge: each step climbs to y 18 and returns to 24, moving 12 to
            // the right. Seven steps go from 18 to 102, exactly the bag's top width, so changing
            // the count or the step means changing the width.
            for (var i = 0; i < 7; i++) { b.LineTo(24 + i * 12, 18); b.LineTo(30 + i * 12, 24); }
            b.LineTo(102, 24);
            b.LineTo(98, 100);
            for (var i = 0; i < 7; i++) { b.LineTo(92 - i * 12, 106); b.LineTo(86 - i * 12, 100); }
            b.LineTo(22, 100);
            b.Close();
        });
        Solid.Draw(c, bag, pack);
        using var crimp = Paints.Stroke(pack.Darken(0.25f), 1.5f);
        c.DrawLine(20, 30, 100, 30, crimp);
        c.DrawLine(22, 94, 98, 94, crimp);
        Solid.Gloss(c, bag, 0.3f, 0.3f);
        Cookie(c, 52, 62, 22);
        Cookie(c, 84, 80, 14);
    }

    /// <summary>
    /// Chip positions and sizes are fractions of r, so both cookies carry the same pattern. With r
    /// = 22 the first chip sits 8.8 left and 7.7 up and is 2.64 in half-width; with r = 14 that is
    /// 1.68. The outline stays 2.5 wide at either size.
    /// </summary>
    static void Cookie(SKCanvas c, float x, float y, float r)
    {
        using var cookie = Paths.Circle(x, y, r);
        Solid.Draw(c, cookie, new SKColor(0xFFD9A066), 2.5f);
        using var chip = Paints.Fill(new SKColor(0xFF4A2C1A));
        foreach (var (dx, dy) in new[] { (-0.4f, -0.35f), (0.3f, -0.45f), (0.45f, 0.15f), (-0.15f, 0.4f), (-0.5f, 0.2f), (0.05f, -0.02f) })
            c.DrawOval(x + dx * r, y + dy * r, r * 0.12f, r * 0.09f, chip);
    }

    public static void SoupCan(SKCanvas c, float _, float _1)
    {
        Shadow.Ground(c, 60, 110, 40, 5);
        using var can = Paths.Build(b =>
        {
            b.MoveTo(22, 40);
            b.LineTo(98, 40);
            b.LineTo(98, 100);
            b.QuadTo(98, 108, 60, 108);
            b.QuadTo(22, 108, 22, 100);
            b.Close();
        });
        Solid.Draw(c, can, Palette.Paper);
        c.Save();
        c.ClipPath(can, SKClipOperation.Intersect, true);
        using (var red = Paints.Fill(Palette.Tomato))
            c.DrawRect(20, 40, 80, 34, red);
        using (var rim = Paints.Vertical(Palette.Silver.Lighten(0.3f), Palette.Silver.Darken(0.2f), 98, 108))
            c.DrawRect(20, 98, 80, 12, rim);
        c.Restore();
        Solid.Stroke(c, can, Palette.Silver.Darken(0.3f));
        // The lid's radius of 38 matches the can's width of 22 to 98. It reaches down to y 49 in
        // the middle and hides that much of the red band, so the lettering is centred at 60,
        // between 49 and the band's end at 74.
        using var top = Paths.Oval(60, 40, 38, 9);
        Solid.Draw(c, top, Palette.Silver);
        using var groove = Paints.Stroke(Palette.Silver.Darken(0.25f), 1.5f);
        c.DrawOval(60, 40, 30, 6, groove);
        Lettering.Centered(c, "SOUP", 60, 60, 15, Palette.White, 60);
        // Fits the plain strip between the red band, which ends at 74, and the metal rim, which
        // starts at 98: centre 86 with radius 9 covers 77 to 95.
        using var medal = Paths.Circle(60, 86, 9);
        Solid.Draw(c, medal, Palette.Gold, 2);
        Solid.Shine(c, 30, 66, 3, 18, 0.45f, 0);
    }
}
