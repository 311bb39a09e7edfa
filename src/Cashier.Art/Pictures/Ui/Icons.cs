/*
 * Draws button glyphs from strokes and filled outlines measured in fractions of s, so they scale
 * with the button. Draw accepts a method matching Glyph and calls it twice, first for the shade
 * and then for the white face. The glyphs keep no state and share private helpers: Line sets
 * stroke weight, Speaker serves both sound icons, and Arrow serves Back and Next.
 */
using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Ui;

/// <summary>White glyphs for round buttons, each drawn in a box of side s centred on (x, y).</summary>
internal static class Icons
{
    /// <summary>
    /// A glyph must paint everything in ink, since Draw relies on that to colour the shade. Shapes
    /// overlap inside many glyphs, so a translucent ink would show denser patches.
    /// </summary>
    public delegate void Glyph(SKCanvas c, float x, float y, float s, SKColor ink);

    /// <summary>The glyph in white over a darker copy one step down, as if embossed.</summary>
    public static void Draw(SKCanvas c, Glyph glyph, float x, float y, float s, SKColor button)
    {
        // The shade goes first so the white copy covers all but its lower edge. With s at 40 it
        // sits 2 units lower.
        glyph(c, x, y + s * 0.05f, s, button.Darken(0.4f));
        glyph(c, x, y, s, Palette.White);
    }

    /// <summary>
    /// Callers scale s to change the weight alone: passing s * 0.8f gives a stroke of 0.104 of the
    /// box instead of 0.13.
    /// </summary>
    static SKPaint Line(SKColor ink, float s) => Paints.Stroke(ink, s * 0.13f);

    public static void SoundOn(SKCanvas c, float x, float y, float s, SKColor ink)
    {
        Speaker(c, x - s * 0.12f, y, s, ink);
        using var wave = Line(ink, s * 0.8f);
        var sx = x - s * 0.05f;
        // Zero degrees points right and angles grow clockwise, so -50 with a sweep of 100 opens
        // both waves evenly about the horizontal.
        c.DrawArc(new SKRect(sx - s * 0.2f, y - s * 0.2f, sx + s * 0.2f, y + s * 0.2f), -50, 100, false, wave);
        c.DrawArc(new SKRect(sx - s * 0.36f, y - s * 0.36f, sx + s * 0.36f, y + s * 0.36f), -50, 100, false, wave);
    }

    public static void SoundOff(SKCanvas c, float x, float y, float s, SKColor ink)
    {
        // The same shift as in SoundOn, so the speaker stays put when one icon replaces the other.
        Speaker(c, x - s * 0.12f, y, s, ink);
        using var cross = Line(ink, s * 0.8f);
        float cx = x + s * 0.24f, d = s * 0.11f;
        c.DrawLine(cx - d, y - d, cx + d, y + d, cross);
        c.DrawLine(cx - d, y + d, cx + d, y - d, cross);
    }

    static void Speaker(SKCanvas c, float x, float y, float s, SKColor ink)
    {
        using var body = Paths.Polygon(
            x - s * 0.3f, y - s * 0.11f, x - s * 0.12f, y - s * 0.11f, x + s * 0.08f, y - s * 0.3f,
            x + s * 0.08f, y + s * 0.3f, x - s * 0.12f, y + s * 0.11f, x - s * 0.3f, y + s * 0.11f);
        using var fill = Paints.Fill(ink);
        // Stroked in the same ink as the fill, this widens the body by 0.03 of s all round.
        using var round = Paints.Stroke(ink, s * 0.06f);
        c.DrawPath(body, fill);
        c.DrawPath(body, round);
    }

    public static void Pause(SKCanvas c, float x, float y, float s, SKColor ink)
    {
        using var bar = Paints.Fill(ink);
        // The bars span -0.22 to -0.07 and 0.07 to 0.22 of s, which keeps the pair centred about
        // x.
        c.DrawRoundRect(x - s * 0.22f, y - s * 0.26f, s * 0.15f, s * 0.52f, s * 0.05f, s * 0.05f, bar);
        c.DrawRoundRect(x + s * 0.07f, y - s * 0.26f, s * 0.15f, s * 0.52f, s * 0.05f, s * 0.05f, bar);
    }

    public static void Home(SKCanvas c, float x, float y, float s, SKColor ink)
    {
        using var house = Paths.Build(b =>
        {
            b.MoveTo(x, y - s * 0.32f);
            b.LineTo(x + s * 0.32f, y - s * 0.02f);
            b.LineTo(x + s * 0.22f, y - s * 0.02f);
            b.LineTo(x + s * 0.22f, y + s * 0.28f);
            b.LineTo(x + s * 0.07f, y + s * 0.28f);
            // From here the outline goes up, across and down to cut the doorway. The stroke below
            // narrows it from 0.14 to 0.09 of s.
            b.LineTo(x + s * 0.07f, y + s * 0.1f);
            b.LineTo(x - s * 0.07f, y + s * 0.1f);
            b.LineTo(x - s * 0.07f, y + s * 0.28f);
            b.LineTo(x - s * 0.22f, y + s * 0.28f);
            b.LineTo(x - s * 0.22f, y - s * 0.02f);
            b.LineTo(x - s * 0.32f, y - s * 0.02f);
            b.Close();
        });
        using var fill = Paints.Fill(ink);
        using var round = Paints.Stroke(ink, s * 0.05f);
        c.DrawPath(house, fill);
        c.DrawPath(house, round);
    }

    public static void Back(SKCanvas c, float x, float y, float s, SKColor ink) => Arrow(c, x, y, s, ink, -1);

    public static void Next(SKCanvas c, float x, float y, float s, SKColor ink) => Arrow(c, x, y, s, ink, 1);

    /// <summary>
    /// dir must be 1 for right or -1 for left: it mirrors the horizontal offsets, and another size
    /// would stretch the arrow.
    /// </summary>
    static void Arrow(SKCanvas c, float x, float y, float s, SKColor ink, float dir)
    {
        using var line = Line(ink, s * 1.05f);
        var tip = x + dir * s * 0.27f;
        c.DrawLine(x - dir * s * 0.27f, y, tip, y, line);
        c.DrawLine(tip, y, tip - dir * s * 0.22f, y - s * 0.22f, line);
        c.DrawLine(tip, y, tip - dir * s * 0.22f, y + s * 0.22f, line);
    }

    /// <summary>A clockwise loop with its head at the top, pointing on round.</summary>
    public static void Retry(SKCanvas c, float x, float y, float s, SKColor ink)
    {
        var r = s * 0.24f;
        using var line = Line(ink, s);
        // Sweeps clockwise from 20 degrees above the right to 20 degrees short of the top, leaving
        // a quarter of the circle open.
        c.DrawArc(new SKRect(x - r, y - r, x + r, y + r), -20, 270, false, line);
        // The head sits on the circle 0.1 radian, about 6 degrees, before the top, where clockwise
        // travel runs almost level to the right.
        var ex = x + r * MathF.Cos(-MathF.PI / 2 - 0.1f);
        var ey = y + r * MathF.Sin(-MathF.PI / 2 - 0.1f);
        using var head = Paths.Polygon(ex + s * 0.16f, ey, ex - s * 0.02f, ey - s * 0.15f, ex - s * 0.02f, ey + s * 0.15f);
        using var fill = Paints.Fill(ink);
        using var round = Paints.Stroke(ink, s * 0.05f);
        c.DrawPath(head, fill);
        c.DrawPath(head, round);
    }

    public static void Close(SKCanvas c, float x, float y, float s, SKColor ink)
    {
        using var line = Line(ink, s * 1.1f);
        var d = s * 0.2f;
        c.DrawLine(x - d, y - d, x + d, y + d, line);
        c.DrawLine(x - d, y + d, x + d, y - d, line);
    }

    public static void Minus(SKCanvas c, float x, float y, float s, SKColor ink)
    {
        using var line = Line(ink, s * 1.2f);
        c.DrawLine(x - s * 0.26f, y, x + s * 0.26f, y, line);
    }

    public static void Plus(SKCanvas c, float x, float y, float s, SKColor ink)
    {
        // Minus supplies the level bar, so the upright must keep the same weight of 1.2 and reach
        // of 0.26 or the arms will differ.
        Minus(c, x, y, s, ink);
        using var line = Line(ink, s * 1.2f);
        c.DrawLine(x, y - s * 0.26f, x, y + s * 0.26f, line);
    }

    /// <summary>Three sliders with their knobs at different places: the volumes.</summary>
    public static void Volumes(SKCanvas c, float x, float y, float s, SKColor ink)
    {
        using var track = Line(ink, s * 0.55f);
        using var knob = Paints.Fill(ink);
        // Offsets from the centre as fractions of s, one per row. Keep them within the track's
        // reach of 0.3.
        ReadOnlySpan<float> knobs = [0.12f, -0.16f, 0.05f];
        for (var i = 0; i < 3; i++)
        {
            var ly = y + (i - 1) * s * 0.22f;
            c.DrawLine(x - s * 0.3f, ly, x + s * 0.3f, ly, track);
            c.DrawCircle(x + knobs[i] * s, ly, s * 0.075f, knob);
        }
    }

    public static void Settings(SKCanvas c, float x, float y, float s, SKColor ink)
    {
        const int teeth = 8;
        float outer = s * 0.33f, inner = s * 0.25f;
        using var gear = Paths.Build(b =>
        {
            for (var i = 0; i < teeth * 4; i++)
            {
                // Four points make one tooth and gap, 32 in all, 11.25 degrees apart. The half
                // step back puts points 0 and 1 at about -5.6 and 5.6 degrees, so the first tooth
                // is centred on the right.
                var a = (i - 0.5f) * MathF.PI * 2 / (teeth * 4);
                var r = i % 4 is 0 or 1 ? outer : inner;
                var px = x + r * MathF.Cos(a);
                var py = y + r * MathF.Sin(a);
                if (i == 0) b.MoveTo(px, py); else b.LineTo(px, py);
            }
            b.Close();
            b.AddCircle(x, y, s * 0.1f, SKPathDirection.CounterClockwise);
        });
        // Even-odd filling leaves the inner circle open as the hole. The stroke then shrinks its
        // radius from 0.1 to 0.08 of s.
        gear.FillType = SKPathFillType.EvenOdd;
        using var fill = Paints.Fill(ink);
        using var round = Paints.Stroke(ink, s * 0.04f);
        c.DrawPath(gear, fill);
        c.DrawPath(gear, round);
    }

    public static void Play(SKCanvas c, float x, float y, float s, SKColor ink)
    {
        // Reaches 0.29 to the right but only 0.17 to the left, which puts the triangle's centre of
        // mass close to x, so it looks centred.
        using var triangle = Paths.Polygon(x - s * 0.17f, y - s * 0.27f, x + s * 0.29f, y, x - s * 0.17f, y + s * 0.27f);
        using var fill = Paints.Fill(ink);
        using var round = Paints.Stroke(ink, s * 0.1f);
        c.DrawPath(triangle, fill);
        c.DrawPath(triangle, round);
    }
}
