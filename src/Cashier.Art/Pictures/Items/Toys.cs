/*
 * Draws five toys on the caller's canvas from fixed coordinates; the two float parameters of the
 * public methods are ignored. Each picture lays down a ground shadow, then large shapes, then
 * details, so later calls cover earlier ones. The teddy and the duck first merge several shapes
 * into one silhouette, while the beach ball depends on nested canvas states for its tilt and clip.
 * Small private helpers draw repeated or separate parts, and only Face has its position built in.
 */
using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Items;

/// <summary>Gift-shop toys: teddy, car, beach ball, duck, robot.</summary>
internal static class Toys
{
    public static void TeddyBear(SKCanvas c, float _, float _1)
    {
        var fur = new SKColor(0xFFB8763E);
        var light = new SKColor(0xFFEBC48F);
        Shadow.Ground(c, 60, 110, 40, 6);
        // Merging the parts gives one silhouette, so the outline runs round the whole bear instead
        // of crossing it wherever head, limbs and body overlap.
        using var bear = Paths.Union(
            Paths.Circle(33, 21, 13), Paths.Circle(87, 21, 13),
            Paths.Circle(60, 42, 28),
            Paths.Oval(60, 84, 29, 24),
            Paths.Oval(30, 76, 11, 15), Paths.Oval(90, 76, 11, 15),
            Paths.Oval(40, 102, 15, 10), Paths.Oval(80, 102, 15, 10));
        Solid.Draw(c, bear, fur);
        // The pale patches repeat the centres or near-centres of ears, belly and feet, so moving a
        // part of the union means moving its patch. The muzzle, last of them, must precede Face,
        // whose nose and mouth lie on it.
        using var soft = Paints.Fill(light);
        c.DrawCircle(33, 21, 6.5f, soft);
        c.DrawCircle(87, 21, 6.5f, soft);
        c.DrawOval(60, 89, 16, 13, soft);
        c.DrawOval(40, 103, 8, 5.5f, soft);
        c.DrawOval(80, 103, 8, 5.5f, soft);
        c.DrawOval(60, 52, 13, 10, soft);
        Face(c);
        Bow(c, 60, 66, Palette.Tomato);
    }

    /// <summary>
    /// Takes no position: its numbers fit the teddy's head, centred at (60, 42).
    /// </summary>
    static void Face(SKCanvas c)
    {
        var dark = new SKColor(0xFF3B2416);
        using var ink = Paints.Fill(dark);
        c.DrawOval(60, 48, 5.5f, 4, ink);
        c.DrawCircle(48, 38, 3.8f, ink);
        c.DrawCircle(72, 38, 3.8f, ink);
        using var line = Paints.Stroke(dark, 2);
        using var mouth = Paths.Build(b =>
        {
            b.MoveTo(60, 51);
            b.LineTo(60, 55);
            // A second MoveTo lifts the pen, so the line under the nose and the smile are separate
            // strokes in one path. Neither is closed, which would add a straight line across the
            // smile.
            b.MoveTo(55, 55);
            b.QuadTo(60, 59, 65, 55);
        });
        c.DrawPath(mouth, line);
        using var glint = Paints.Fill(Palette.White);
        // Both glints are shifted by the same 1.2 right and 1.2 up from their eyes, so the light
        // seems to come from one side; mirroring them would break that.
        c.DrawCircle(49.2f, 36.8f, 1.3f, glint);
        c.DrawCircle(73.2f, 36.8f, 1.3f, glint);
    }

    static void Bow(SKCanvas c, float x, float y, SKColor colour)
    {
        // Passes through (x, y) twice, which makes two triangles meeting at a point, each 14 wide
        // and 16 high at its outer edge. The knot then covers the pinched middle.
        using var bow = Paths.Polygon(x, y, x - 14, y - 8, x - 14, y + 8, x, y, x + 14, y - 8, x + 14, y + 8);
        Solid.Draw(c, bow, colour, 2.5f);
        using var knot = Paths.Circle(x, y, 4);
        Solid.Draw(c, knot, colour.Darken(0.1f), 2);
    }

    public static void ToyCar(SKCanvas c, float _, float _1)
    {
        var paint = Palette.Tomato;
        Shadow.Ground(c, 60, 104, 48, 6);
        using var body = Paths.Build(b =>
        {
            b.MoveTo(12, 88);
            b.LineTo(12, 66);
            b.QuadTo(12, 56, 24, 55);
            b.LineTo(34, 54);
            b.LineTo(44, 34);
            b.QuadTo(47, 29, 54, 29);
            b.LineTo(80, 29);
            b.QuadTo(86, 29, 89, 34);
            b.LineTo(99, 54);
            b.QuadTo(108, 56, 108, 66);
            b.LineTo(108, 88);
            b.Close();
        });
        Solid.Draw(c, body, paint);
        Solid.Gloss(c, body, 0.4f, 0.35f);
        // Two windows in one path share a fill and an outline. The gap between x 64 and 68 stays
        // body colour and forms the pillar, and the door line at x 66 runs down from its middle.
        using var glass = Paths.Build(b =>
        {
            b.MoveTo(41, 53); b.LineTo(49, 36); b.LineTo(64, 36); b.LineTo(64, 53); b.Close();
            b.MoveTo(68, 53); b.LineTo(68, 36); b.LineTo(81, 36); b.LineTo(90, 53); b.Close();
        });
        Solid.Draw(c, glass, Palette.Glass, 2);
        Solid.Shine(c, 53, 42, 3, 6, 0.8f, 25);
        using var trim = Paints.Stroke(paint.Darken(0.3f), 2);
        c.DrawLine(66, 58, 66, 82, trim);
        c.DrawLine(70, 64, 76, 64, trim);
        // The lamp ends at x 108 and the tail light starts at 12, flush with the two ends of the
        // body, so the car faces right.
        using var lamp = Paths.RoundRect(100, 62, 8, 8, 3);
        Solid.Draw(c, lamp, Palette.Sun, 2);
        using var tail = Paths.RoundRect(12, 62, 6, 8, 2);
        Solid.Draw(c, tail, Palette.Danger.Darken(0.2f), 2);
        // Wheels come last so they overlap the body's lower edge at y 88; with centre 89 and
        // radius 13 they cover 76 to 102.
        Wheel(c, 35, 89);
        Wheel(c, 86, 89);
    }

    static void Wheel(SKCanvas c, float x, float y)
    {
        using var tyre = Paths.Circle(x, y, 13);
        Solid.Draw(c, tyre, new SKColor(0xFF2B2F3A));
        using var hub = Paths.Circle(x, y, 6);
        Solid.Draw(c, hub, Palette.Silver, 2);
    }

    public static void BeachBall(SKCanvas c, float _, float _1)
    {
        const float cx = 60, cy = 58, r = 46;
        Shadow.Ground(c, 60, 110, 36, 5);
        // Two states are nested: this one holds the tilt and the next Save holds the clip. Each
        // Restore undoes the latest, so the clip goes first and the cap and outline are still
        // tilted.
        c.Save();
        c.RotateDegrees(-18, cx, cy);
        using var ball = Paths.Circle(cx, cy, r);
        SKColor[] gores = [Palette.Tomato, Palette.White, Palette.Sun, Palette.White, new SKColor(0xFF3A86D4), Palette.White];
        c.Save();
        c.ClipPath(ball, SKClipOperation.Intersect, true);
        // six gores between meridians running from pole to pole, seen from the side
        for (var i = 0; i < gores.Length; i++)
        {
            // A cubic whose two control points share one sideways offset bulges to only 3/4 of it,
            // so 4/3 makes the curve reach r times the sine. For i = 0 the left offset is about
            // -61.3 and the curve reaches -46, the ball's edge. Each right angle is the next
            // gore's left, so neighbours meet exactly. Six steps of 30 degrees span -90 to 90, so
            // another number of colours needs another step.
            var left = r * MathF.Sin((-90 + i * 30) * MathF.PI / 180) * 4 / 3;
            var right = r * MathF.Sin((-60 + i * 30) * MathF.PI / 180) * 4 / 3;
            using var gore = Paths.Build(b =>
            {
                b.MoveTo(cx, cy - r);
                b.CubicTo(cx + left, cy - r, cx + left, cy + r, cx, cy + r);
                b.CubicTo(cx + right, cy + r, cx + right, cy - r, cx, cy - r);
                b.Close();
            });
            Solid.Flat(c, gore, gores[i]);
        }
        Solid.Underside(c, ball, Palette.Silver, 0.5f);
        c.Restore();
        // Covers the pole where the gores converge. Its centre is 5 below the ball's top and its
        // half-height is 5, so it just touches the edge.
        using var cap = Paths.Oval(cx, cy - r + 5, 10, 5);
        Solid.Draw(c, cap, Palette.White, 2);
        Solid.Stroke(c, ball, new SKColor(0xFF9AA5B1));
        c.Restore();
        // Drawn after the last Restore, so the highlight keeps its place on the canvas whatever
        // angle the ball is turned to.
        Solid.Shine(c, 40, 32, 10, 5, 0.6f, -40);
    }

    public static void RubberDuck(SKCanvas c, float _, float _1)
    {
        var yellow = new SKColor(0xFFF9CB3A);
        Shadow.Ground(c, 62, 106, 42, 6);
        // The tail's two base corners, (92, 74) and (104, 84), lie inside the body's oval, so the
        // union leaves no seam and only the tip at (110, 50) stands out.
        using var duck = Paths.Union(
            Paths.Oval(64, 80, 42, 25),
            Paths.Circle(48, 44, 23),
            Paths.Polygon(92, 74, 110, 50, 104, 84));
        Solid.Draw(c, duck, yellow);
        Solid.Gloss(c, duck, 0.4f, 0.3f);
        // Its right edge, at x 30 to 32, lies on the head, whose left side is at 25. Drawing it
        // after the duck covers that stretch of outline.
        using var beak = Paths.Build(b =>
        {
            b.MoveTo(30, 42);
            b.QuadTo(12, 40, 10, 49);
            b.QuadTo(14, 58, 32, 55);
            b.Close();
        });
        Solid.Draw(c, beak, Palette.Warning, 2.5f);
        using var wing = Paths.Build(b =>
        {
            b.MoveTo(56, 78);
            b.QuadTo(72, 64, 92, 72);
            b.QuadTo(84, 92, 62, 88);
            b.Close();
        });
        Solid.Draw(c, wing, yellow.Darken(0.08f), 2.5f);
        using var eye = Paints.Fill(Palette.Ink);
        c.DrawCircle(49, 38, 4.2f, eye);
        using var glint = Paints.Fill(Palette.White);
        c.DrawCircle(50.3f, 36.6f, 1.5f, glint);
        using var cheek = Paints.Fill(Palette.Tomato.Alpha(0.3f));
        c.DrawOval(56, 50, 5, 3.5f, cheek);
    }

    public static void ToyRobot(SKCanvas c, float _, float _1)
    {
        var metal = new SKColor(0xFF9DB6CF);
        var plate = new SKColor(0xFF6F8FB3);
        Shadow.Ground(c, 60, 110, 34, 5);
        using var antenna = Paints.Stroke(Palette.Ink, 3);
        c.DrawLine(60, 10, 60, 18, antenna);
        using var ball = Paths.Circle(60, 9, 5);
        Solid.Draw(c, ball, Palette.Tomato, 2);
        // The arms end at x 28 and begin again at 92, exactly the body's sides, so widening the
        // body means moving them.
        using var arms = Paths.Build(b =>
        {
            b.AddRoundRect(SKRect.Create(15, 58, 13, 32), 6, 6, SKPathDirection.Clockwise);
            b.AddRoundRect(SKRect.Create(92, 58, 13, 32), 6, 6, SKPathDirection.Clockwise);
        });
        Solid.Draw(c, arms, plate);
        // The legs start at y 92, 4 above the body's lower edge, and the body drawn next hides
        // their tops.
        using var legs = Paths.Build(b =>
        {
            b.AddRoundRect(SKRect.Create(40, 92, 14, 12), 3, 3, SKPathDirection.Clockwise);
            b.AddRoundRect(SKRect.Create(66, 92, 14, 12), 3, 3, SKPathDirection.Clockwise);
            b.AddRoundRect(SKRect.Create(35, 101, 24, 9), 4, 4, SKPathDirection.Clockwise);
            b.AddRoundRect(SKRect.Create(61, 101, 24, 9), 4, 4, SKPathDirection.Clockwise);
        });
        Solid.Draw(c, legs, plate.Darken(0.15f));
        using var body = Paths.RoundRect(28, 54, 64, 42, 9);
        Solid.Draw(c, body, plate);
        using var panel = Paths.RoundRect(41, 62, 38, 24, 5);
        Solid.Draw(c, panel, Palette.Ink, 2);
        // Lamps are 10 apart and 7 across, leaving gaps of 3, and sit at the panel's centre, (60,
        // 74).
        Lamp(c, 50, 74, Palette.Danger);
        Lamp(c, 60, 74, Palette.Sun);
        Lamp(c, 70, 74, Palette.Success);
        // Each ear reaches 2 units into the head's span of 34 to 86, and the head painted over
        // them hides that part.
        using var ears = Paths.Build(b =>
        {
            b.AddRoundRect(SKRect.Create(29, 26, 7, 14), 2, 2, SKPathDirection.Clockwise);
            b.AddRoundRect(SKRect.Create(84, 26, 7, 14), 2, 2, SKPathDirection.Clockwise);
        });
        Solid.Draw(c, ears, Palette.Tomato, 2);
        using var head = Paths.RoundRect(34, 16, 52, 36, 9);
        Solid.Draw(c, head, metal);
        Solid.Gloss(c, head, 0.45f, 0.35f);
        Eye(c, 49, 32);
        Eye(c, 71, 32);
        using var grille = Paths.RoundRect(50, 42, 20, 5, 2.5f);
        Solid.Draw(c, grille, Palette.Ink, 1.5f);
    }

    static void Lamp(SKCanvas c, float x, float y, SKColor colour)
    {
        using var p = Paints.Fill(colour);
        c.DrawCircle(x, y, 3.5f, p);
    }

    static void Eye(SKCanvas c, float x, float y)
    {
        using var socket = Paths.Circle(x, y, 7);
        Solid.Draw(c, socket, Palette.Sun, 2);
        using var pupil = Paints.Fill(Palette.Ink);
        c.DrawCircle(x, y, 3, pupil);
    }
}
