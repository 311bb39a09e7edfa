/*
 * Draws eight household objects with fixed coordinates on the caller's canvas, ignoring the two
 * float parameters of the public picture methods. Parts are painted back to front, and many joins
 * work only because a later shape hides the raw end of an earlier one, so the order of calls
 * matters as much as the numbers. No state is kept between calls. ClockHands serves both the watch
 * and the alarm clock, Cup draws either side of the headphones, and Heart and Flame take their
 * size from arguments so that other classes in the assembly can call them too.
 */
using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Items;

/// <summary>Things for the home and gadgets: book, watch, mug, candle, headphones, clock, camera, teapot.</summary>
internal static class Home
{
    public static void Book(SKCanvas c, float _, float _1)
    {
        var cover = new SKColor(0xFF3D6FB6);
        Shadow.Ground(c, 62, 110, 38, 5);
        using var pages = Paths.RoundRect(34, 16, 62, 92, 5);
        Solid.Draw(c, pages, Palette.Paper, 2.5f);
        using var leaves = Paints.Stroke(Palette.Wood.Lighten(0.4f), 1.2f);
        // Rules lines at x 90, 92 and 94. The cover drawn next ends at x 90, so only the strip up
        // to 96 stays in view as page edges.
        for (var x = 90f; x < 95; x += 2) c.DrawLine(x, 20, x, 104, leaves);
        using var front = Paths.RoundRect(26, 12, 64, 94, 6);
        Solid.Draw(c, front, cover);
        using var spine = Paints.Fill(cover.Darken(0.18f));
        // Stays 3 units inside the cover on the left, top and bottom, which keeps the outline
        // visible and clears the rounded corners without a clip.
        c.DrawRect(29, 15, 9, 88, spine);
        // Centred on x 64, midway between the spine's edge at 38 and the cover's at 90; the star
        // below uses the same x.
        using var label = Paths.RoundRect(46, 28, 36, 22, 4);
        Solid.Draw(c, label, Palette.Sun, 2);
        using var ink = Paints.Stroke(Palette.Ink, 2.5f);
        c.DrawLine(52, 36, 76, 36, ink);
        c.DrawLine(55, 43, 73, 43, ink);
        Stars.Draw(c, 64, 76, 11, Palette.Sun);
        Solid.Gloss(c, front, 0.35f, 0.25f);
    }

    public static void WristWatch(SKCanvas c, float _, float _1)
    {
        var leather = new SKColor(0xFF8A5632);
        // Both strap halves share one path and so one fill and outline. Their inner ends, at y 48
        // and 72, lie under the bezel, which covers 29 to 91.
        using var straps = Paths.Build(b =>
        {
            b.AddRoundRect(SKRect.Create(46, 4, 28, 44), 7, 7, SKPathDirection.Clockwise);
            b.AddRoundRect(SKRect.Create(46, 72, 28, 44), 7, 7, SKPathDirection.Clockwise);
        });
        Solid.Draw(c, straps, leather);
        using var holes = Paints.Fill(leather.Darken(0.45f));
        // Gives three holes, at y 94, 101 and 108; the next, 115, fails the limit.
        for (var y = 94f; y < 112; y += 7) c.DrawCircle(60, y, 2, holes);
        // Drawn before the bezel, whose edge at x 91 covers the crown's first 3 units and makes it
        // look attached.
        using var crown = Paths.RoundRect(88, 55, 8, 10, 2);
        Solid.Draw(c, crown, Palette.Gold, 2);
        // Repeats the bezel's circle so the watch can cast its shadow on the straps before the
        // bezel goes on top. Keep the two radii equal, or the shadow will no longer follow the
        // case.
        using var shadow = Paths.Circle(60, 60, 31);
        Shadow.Under(c, shadow, 3, 3);
        using var bezel = Paths.Circle(60, 60, 31);
        Solid.Draw(c, bezel, Palette.Gold);
        using var face = Paths.Circle(60, 60, 24);
        Solid.Draw(c, face, Palette.Paper, 2);
        using var ticks = Paints.Stroke(Palette.Ink, 2);
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            // Quarter marks start nearer the centre, so they are 5 long and the others 2. Index 0
            // points to three o'clock, and since y grows downwards index 3 is six o'clock;
            // multiples of 3 therefore land on the four quarters.
            var inner = i % 3 == 0 ? 16f : 19f;
            c.DrawLine(60 + inner * MathF.Cos(a), 60 + inner * MathF.Sin(a), 60 + 21 * MathF.Cos(a), 60 + 21 * MathF.Sin(a), ticks);
        }
        ClockHands(c, 60, 60, 14, 18);
        Solid.Shine(c, 49, 48, 7, 3.5f, 0.55f);
    }

    /// <summary>Hour and minute hands at ten past ten, the way shop clocks smile.</summary>
    internal static void ClockHands(SKCanvas c, float x, float y, float hour, float minute)
    {
        using var hand = Paints.Stroke(Palette.Ink, 3.5f);
        // The factors 0.8 and 0.6 form a vector of length 1, so the hour argument is the hand's
        // true length: 14 ends 11.2 left and 8.4 up. The minute hand's 0.55 and 0.83 come within
        // half a percent of the same.
        c.DrawLine(x, y, x - hour * 0.8f, y - hour * 0.6f, hand);
        c.DrawLine(x, y, x + minute * 0.55f, y - minute * 0.83f, hand);
        using var pin = Paints.Fill(Palette.Tomato);
        c.DrawCircle(x, y, 3, pin);
    }

    public static void Mug(SKCanvas c, float _, float _1)
    {
        var glaze = Palette.Teal;
        Shadow.Ground(c, 56, 108, 38, 5);
        // a faint dark edge keeps white steam visible on light shelves
        using var edge = Paints.Stroke(Palette.Ink.Alpha(0.25f), 6);
        using var steam = Paints.Stroke(Palette.White, 3.5f);
        // Curls stand at x 40, 55 and 70, centred on the mug's opening. Each is stroked twice, 6
        // wide and then 3.5 wide, leaving 1.25 of dark edge on either side; the reverse order
        // would bury the white.
        for (var i = 0; i < 3; i++)
        {
            var x = 40 + i * 15f;
            using var curl = Paths.Build(b =>
            {
                b.MoveTo(x, 28);
                b.CubicTo(x - 6, 22, x + 6, 16, x, 8);
            });
            c.DrawPath(curl, edge);
            c.DrawPath(curl, steam);
        }
        // The circles wind in opposite directions, so under the non-zero fill rule they cancel in
        // the middle and leave a hole. The body is painted later and its side at x 88 hides the
        // left half of the ring.
        using var handle = Paths.Build(b =>
        {
            b.AddCircle(88, 68, 18, SKPathDirection.Clockwise);
            b.AddCircle(88, 68, 10, SKPathDirection.CounterClockwise);
        });
        Solid.Draw(c, handle, glaze);
        using var body = Paths.Build(b =>
        {
            b.MoveTo(22, 38);
            b.LineTo(88, 38);
            b.LineTo(88, 94);
            b.QuadTo(88, 106, 76, 106);
            b.LineTo(34, 106);
            b.QuadTo(22, 106, 22, 94);
            b.Close();
        });
        Solid.Draw(c, body, glaze);
        Solid.Underside(c, body, glaze, 0.3f);
        using var rim = Paths.Oval(55, 38, 33, 7);
        Solid.Draw(c, rim, glaze.Lighten(0.3f), 2.5f);
        // Smaller than the rim's oval, 27 by 4.5 against 33 by 7, so a band of glaze remains all
        // round the coffee.
        using var coffee = Paints.Fill(new SKColor(0xFF6B3E22));
        c.DrawOval(55, 38.5f, 27, 4.5f, coffee);
        Heart(c, 55, 72, 13, Palette.White);
        Solid.Shine(c, 31, 58, 3, 10, 0.45f, 0);
    }

    /// <summary>
    /// The shape grows from (x, y) with size: the tip lies size below y and the notch 0.35 of size
    /// above it. For the mug's 13 at y 72 that means 85 and 67.45.
    /// </summary>
    internal static void Heart(SKCanvas c, float x, float y, float size, SKColor colour)
    {
        using var heart = Paths.Build(b =>
        {
            b.MoveTo(x, y + size);
            b.CubicTo(x - size * 1.6f, y, x - size * 0.8f, y - size * 1.1f, x, y - size * 0.35f);
            b.CubicTo(x + size * 0.8f, y - size * 1.1f, x + size * 1.6f, y, x, y + size);
            b.Close();
        });
        Solid.Flat(c, heart, colour);
    }

    public static void Candle(SKCanvas c, float _, float _1)
    {
        var wax = new SKColor(0xFFF1C7DE);
        // Painted first so the light lies behind the candle. The gradient reaches zero alpha at
        // radius 32, the same as the circle's, so the glow has no visible rim.
        using (var glow = Paints.Radial(new SKPoint(60, 28), 32, Palette.Sun.Alpha(0.55f), Palette.Sun.Alpha(0)))
            c.DrawCircle(60, 28, 32, glow);
        Shadow.Ground(c, 60, 108, 30, 5);
        using var pillar = Paths.Build(b =>
        {
            b.MoveTo(36, 50);
            b.LineTo(84, 50);
            b.LineTo(84, 100);
            b.QuadTo(84, 108, 76, 108);
            b.LineTo(44, 108);
            b.QuadTo(36, 108, 36, 100);
            b.Close();
        });
        Solid.Draw(c, pillar, wax);
        // The pool of wax and its three runs overlap in one path, all wound the same way, so a
        // single fill shows them as one mass. The pool is as wide as the pillar, 36 to 84, and
        // hides its flat top.
        using var drips = Paths.Build(b =>
        {
            b.AddOval(new SKRect(36, 44, 84, 56), SKPathDirection.Clockwise);
            b.AddRoundRect(SKRect.Create(41, 48, 7, 20), 3.5f, 3.5f, SKPathDirection.Clockwise);
            b.AddRoundRect(SKRect.Create(62, 48, 7, 14), 3.5f, 3.5f, SKPathDirection.Clockwise);
            b.AddRoundRect(SKRect.Create(74, 48, 6, 24), 3, 3, SKPathDirection.Clockwise);
        });
        using var drip = Paints.Fill(wax.Lighten(0.45f));
        c.DrawPath(drips, drip);
        using var wick = Paints.Stroke(Palette.Ink, 2.5f);
        c.DrawLine(60, 48, 60, 38, wick);
        Flame(c, 60, 10, 38);
        Solid.Shine(c, 42, 80, 2.5f, 12, 0.4f, 0);
    }

    /// <summary>
    /// Everything scales with the height h, so top must be the smaller y. From 10 to 38, h is 28
    /// and the bright core is centred at 29.6 with a half-height of 6.16, ending at 35.8, still
    /// inside the flame.
    /// </summary>
    internal static void Flame(SKCanvas c, float x, float top, float bottom)
    {
        var h = bottom - top;
        using var outer = Paths.Build(b =>
        {
            b.MoveTo(x, top);
            b.CubicTo(x + h * 0.45f, top + h * 0.45f, x + h * 0.35f, bottom, x, bottom);
            b.CubicTo(x - h * 0.35f, bottom, x - h * 0.45f, top + h * 0.45f, x, top);
            b.Close();
        });
        Solid.Flat(c, outer, Palette.Warning);
        using var inner = Paints.Fill(Palette.Sun.Lighten(0.3f));
        c.DrawOval(x, top + h * 0.7f, h * 0.14f, h * 0.22f, inner);
    }

    public static void Headphones(SKCanvas c, float _, float _1)
    {
        var shell = Palette.Tomato;
        Shadow.Ground(c, 60, 108, 42, 5);
        using var band = Paths.Build(b =>
        {
            b.MoveTo(22, 70);
            b.LineTo(22, 54);
            // Starts at 180 degrees, which is (22, 54), exactly where the line before it ended,
            // and sweeps over the top to (98, 54). The contour stays open because it is stroked;
            // closing it would draw a bar between the ear cups.
            b.ArcTo(new SKRect(22, 16, 98, 92), 180, 180, false);
            b.LineTo(98, 70);
        });
        // The same path is stroked 13 wide and then 8 wide, which leaves a 2.5 border on each
        // side.
        using (var outline = Paints.Stroke(Palette.Ink.Darken(0.3f), 13))
            c.DrawPath(band, outline);
        using (var strap = Paints.Stroke(Palette.Ink, 8))
            c.DrawPath(band, strap);
        using (var pad = Paints.Stroke(Palette.Ink.Lighten(0.25f), 3))
        {
            // Begins at 215 degrees and sweeps 110 to 325, evenly about the top at 270. Its radius
            // of 35 against the band's 38 puts the padding towards the inner side.
            using var top = Paths.Build(b => b.ArcTo(new SKRect(25, 19, 95, 89), 215, 110, true));
            c.DrawPath(top, pad);
        }
        // The cups come after the band to cover its open ends at y 70.
        Cup(c, 12, shell, true);
        Cup(c, 82, shell, false);
    }

    static void Cup(SKCanvas c, float x, SKColor shell, bool left)
    {
        // The cushion faces the head, so it sticks out 6 on the inner side: the left cup at x 12
        // ends at 38 and its cushion at 44, while the right cup starts at 82 and its cushion at
        // 76. The cup is drawn next and hides the other half.
        using var cushion = Paths.RoundRect(left ? x + 20 : x - 6, 62, 12, 36, 6);
        Solid.Draw(c, cushion, Palette.Ink.Lighten(0.15f));
        using var cup = Paths.RoundRect(x, 56, 26, 48, 12);
        Solid.Draw(c, cup, shell);
        Solid.Gloss(c, cup, 0.4f, 0.35f);
        using var badge = Paints.Fill(shell.Lighten(0.35f));
        c.DrawCircle(x + 13, 80, 5, badge);
    }

    public static void AlarmClock(SKCanvas c, float _, float _1)
    {
        var shell = Palette.Tomato;
        Shadow.Ground(c, 60, 110, 36, 5);
        // Legs, bells and stem all start beneath the body's circle of radius 38, so they must be
        // drawn before it to look fixed to the case.
        using var legs = Paints.Stroke(Palette.Ink, 5);
        c.DrawLine(38, 92, 30, 108, legs);
        c.DrawLine(82, 92, 90, 108, legs);
        using var bells = Paths.Build(b =>
        {
            b.AddCircle(32, 28, 15, SKPathDirection.Clockwise);
            b.AddCircle(88, 28, 15, SKPathDirection.Clockwise);
        });
        Solid.Draw(c, bells, Palette.Silver);
        Solid.Gloss(c, bells, 0.5f, 0.5f);
        using var stem = Paints.Stroke(Palette.Ink, 4);
        c.DrawLine(60, 26, 60, 16, stem);
        using var knob = Paths.Circle(60, 14, 5);
        Solid.Draw(c, knob, Palette.Silver, 2);
        using var body = Paths.Circle(60, 64, 38);
        Solid.Draw(c, body, shell);
        using var face = Paths.Circle(60, 64, 29);
        Solid.Draw(c, face, Palette.Paper, 2.5f);
        using var ticks = Paints.Fill(Palette.Ink);
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            // Dots sit at radius 23, beyond the 19 of the minute hand and within the face's 29.
            // Every third one is larger to mark a quarter.
            c.DrawCircle(60 + 23 * MathF.Cos(a), 64 + 23 * MathF.Sin(a), i % 3 == 0 ? 2.6f : 1.5f, ticks);
        }
        ClockHands(c, 60, 64, 13, 19);
        Solid.Shine(c, 44, 40, 8, 4, 0.5f);
    }

    public static void Camera(SKCanvas c, float _, float _1)
    {
        var body = new SKColor(0xFF3A4A5E);
        Shadow.Ground(c, 60, 104, 48, 5);
        // Reaches down to y 42 while the main box begins at 36; the box is painted over the
        // overlap, so the hump seems to grow out of it.
        using var top = Paths.RoundRect(30, 24, 36, 18, 5);
        Solid.Draw(c, top, body.Lighten(0.1f));
        using var button = Paths.RoundRect(76, 26, 18, 10, 3);
        Solid.Draw(c, button, Palette.Tomato, 2);
        using var box = Paths.RoundRect(10, 36, 100, 64, 11);
        Solid.Draw(c, box, body);
        using var grip = Paints.Fill(Palette.Wood.Darken(0.2f));
        c.Save();
        c.ClipPath(box, SKClipOperation.Intersect, true);
        c.DrawRect(10, 54, 100, 32, grip);
        c.Restore();
        Solid.Gloss(c, box, 0.3f, 0.25f);
        using var flash = Paths.RoundRect(84, 42, 18, 9, 2);
        Solid.Draw(c, flash, Palette.Paper, 2);
        using var rim = Paths.Circle(60, 70, 26);
        Solid.Draw(c, rim, Palette.Silver);
        using var glass = Paths.Circle(60, 70, 19);
        Solid.Draw(c, glass, new SKColor(0xFF1E2A3A), 2);
        // The bright centre is 4 left and 4 up from the lens centre, which suggests light from the
        // upper left. The outer colour repeats the glass around it, so the disc blends in.
        using var deep = Paints.Radial(new SKPoint(56, 66), 14, new SKColor(0xFF5D8FC9), new SKColor(0xFF1E2A3A));
        c.DrawCircle(60, 70, 13, deep);
        Solid.Shine(c, 53, 63, 5, 3, 0.8f);
    }

    public static void Teapot(SKCanvas c, float _, float _1)
    {
        var glaze = new SKColor(0xFF4FB0C6);
        Shadow.Ground(c, 58, 106, 40, 5);
        using var handle = Paths.Build(b =>
        {
            b.AddCircle(92, 68, 17, SKPathDirection.Clockwise);
            b.AddCircle(92, 68, 10, SKPathDirection.CounterClockwise);
        });
        Solid.Draw(c, handle, glaze.Darken(0.1f));
        // The open base, from (32, 82) to (36, 62), lies inside the body drawn afterwards, which
        // hides the seam.
        using var spout = Paths.Build(b =>
        {
            b.MoveTo(32, 82);
            b.CubicTo(20, 80, 14, 60, 6, 46);
            b.LineTo(14, 42);
            b.CubicTo(22, 54, 28, 62, 36, 62);
            b.Close();
        });
        Solid.Draw(c, spout, glaze);
        using var body = Paths.Build(b =>
        {
            b.MoveTo(28, 96);
            b.CubicTo(14, 70, 30, 44, 58, 44);
            b.CubicTo(86, 44, 102, 70, 88, 96);
            b.QuadTo(86, 102, 78, 102);
            b.LineTo(38, 102);
            b.QuadTo(30, 102, 28, 96);
            b.Close();
        });
        Solid.Draw(c, body, glaze);
        Solid.Gloss(c, body, 0.4f, 0.3f);
        using var dots = Paints.Fill(Palette.White.Alpha(0.9f));
        foreach (var (x, y) in new[] { (44f, 70f), (58f, 78f), (72f, 70f), (50f, 90f), (66f, 90f), (58f, 62f) })
            c.DrawCircle(x, y, 3.2f, dots);
        // The lid's flat base at y 46 overlaps the body's top at 44, so no gap shows between them.
        using var lid = Paths.Build(b =>
        {
            b.MoveTo(38, 46);
            b.CubicTo(40, 32, 76, 32, 78, 46);
            b.Close();
        });
        Solid.Draw(c, lid, glaze.Lighten(0.15f));
        using var knob = Paths.Circle(58, 30, 6);
        Solid.Draw(c, knob, Palette.Sun, 2.5f);
    }
}
