/*
 * Builds a note in layers inside a paper rectangle that leaves room below for the shadow. The wavy
 * lines go under the frame and outline, then come the medallion, the lettering, the emblem and a
 * last sheen. All tints derive from the one colour passed in, so a new note needs just a value and
 * a colour.
 */
using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Money;

/// <summary>
/// A bank note standing upright, as it is laid out on the counter and slotted into the drawer: its own
/// colour, an emblem at the top, a light medallion with the value large, and the value again at the foot.
/// </summary>
internal static class Notes
{
    public static void Draw(SKCanvas c, float w, float h, string value, SKColor colour)
    {
        var paper = new SKRect(2, 2, w - 2, h - 4);
        Shadow.Box(c, paper, 5, drop: 2, blur: 1.5f, opacity: 0.3f);
        Bands.Box(c, paper, 5, colour.Lighten(0.18f), colour.Darken(0.05f));
        c.Save();
        // The clip keeps the waves inside the rounded corners; it must be lifted before the frame,
        // outline and lettering are drawn.
        using (var shape = new SKRoundRect(paper, 5))
            c.ClipRoundRect(shape, SKClipOperation.Intersect, true);
        Guilloche(c, paper, colour.Lighten(0.45f));
        c.Restore();
        using (var frame = Paints.Stroke(Palette.White.Alpha(0.55f), 1.2f))
            c.DrawRoundRect(Panels.Inset(paper, 3.5f), 3, 3, frame);
        using (var outline = Paints.Stroke(colour.Darken(), 1.6f))
            c.DrawRoundRect(Panels.Inset(paper, 0.8f), 4.5f, 4.5f, outline);

        // For a 38 by 80 note the paper is 34 by 74, which puts the medallion at (19, 41) with
        // radii of 13 and about 20.
        var mx = paper.MidX;
        var my = paper.MidY + 2;
        var rx = paper.Width / 2 - 4;
        var ry = paper.Height * 0.27f;
        // The glow is centred 3 units above the medallion, so its lower tip lies beyond the
        // gradient's radius; clamping fills that part with the outer tint.
        using (var medal = Paints.Radial(new SKPoint(mx, my - 3), ry, Palette.Paper, colour.Lighten(0.55f)))
            c.DrawOval(mx, my, rx, ry, medal);
        using (var ring = Paints.Stroke(colour.Darken(0.1f), 1.5f))
            c.DrawOval(mx, my, rx, ry, ring);
        Lettering.Centered(c, value, mx, my, paper.Width * 0.6f, colour.Darken(0.35f), rx * 1.7f);

        Emblem(c, mx, paper.Top + 10, colour);
        Lettering.Centered(c, value, mx, paper.Bottom - 9, 10, Palette.White, paper.Width - 10, colour.Darken(0.3f), 2);
        // Goes on last, so this faint white covers the left half of the lettering and medallion
        // too.
        Bands.Box(c, new SKRect(paper.Left + 1.5f, paper.Top + 1.5f, paper.MidX, paper.Bottom - 1.5f), 4, Palette.White.Alpha(0.22f), Palette.White.Alpha(0));
    }

    /// <summary>The fine wavy lines printed on notes.</summary>
    static void Guilloche(SKCanvas c, SKRect r, SKColor ink)
    {
        using var line = Paints.Stroke(ink.Alpha(0.35f), 1);
        for (var k = 0; k < 7; k++)
        {
            // Seven lines share the height less 8 units at either end, about 9.7 apart on a paper
            // 74 tall. Adding k to the sine shifts each by one radian, so neighbours do not run
            // parallel.
            var y0 = r.Top + 8 + k * (r.Height - 16) / 6;
            using var wave = Paths.Build(b =>
            {
                b.MoveTo(r.Left, y0);
                for (var x = r.Left; x <= r.Right; x += 4)
                    b.LineTo(x, y0 + 3 * MathF.Sin((x - r.Left) / 9 + k));
            });
            c.DrawPath(wave, line);
        }
    }

    static void Emblem(SKCanvas c, float x, float y, SKColor colour)
    {
        using var star = Paths.Star(x, y + 1, 6, 3);
        Solid.Draw(c, star, colour.Lighten(0.5f), 1.5f);
    }
}
