/*
 * Turns a style number into colours, a patterned surface, a ribbon band or a bow, from which
 * WrapArt and TableArt build their pictures. Fill lays the ground, has Motif draw over it inside a
 * clip, then adds the outline; dots and stars get their places from Grid. Band and Bow use the
 * ribbon colour alone. A style outside 0 to 3 fails on the array lookup, before Motif could treat
 * it as checks.
 */
using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Packing;

/// <summary>
/// The four gift looks, shared by paper, bags and boxes so a style reads the same on every kind:
/// 0 tomato with dots, 1 teal with stripes, 2 sun with stars, 3 plum with checks.
/// </summary>
internal static class Patterns
{
    /// <summary>
    /// PackingArt loops up to this number, so both colour arrays need an entry for each style below
    /// it.
    /// </summary>
    public const int Count = 4;

    static readonly SKColor[] Grounds = [Palette.Tomato, Palette.Teal, Palette.Sun, new(0xFF8E5BB5)];
    static readonly SKColor[] Ribbons = [Palette.Sun, Palette.White, Palette.Tomato, Palette.Sun];

    public static SKColor Ground(int style) => Grounds[style];

    public static SKColor Ribbon(int style) => Ribbons[style];

    /// <summary>Fills the path with the style's ground and motif, outlined one shade darker.</summary>
    public static void Fill(SKCanvas canvas, SKPath path, int style, float scale = 1f)
    {
        var ground = Grounds[style];
        Solid.Fill(canvas, path, ground);
        // Motifs run past the path's edge and are clipped to it. The clip ends before the outline
        // is drawn, or the outer half of that line would be lost.
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        Motif(canvas, path.Bounds, style, scale);
        canvas.Restore();
        using var outline = Paints.Stroke(ground.Darken(), Solid.Outline);
        canvas.DrawPath(path, outline);
    }

    static void Motif(SKCanvas canvas, SKRect r, int style, float scale)
    {
        var step = 30f * scale;
        switch (style)
        {
            case 0:
                using (var dot = Paints.Fill(Palette.White.Alpha(0.9f)))
                    Grid(r, step, (x, y) => canvas.DrawCircle(x, y, 5.5f * scale, dot));
                break;
            case 1:
                // A stripe moves right by the box's height as it climbs, so the first starts that
                // far left to reach the top left corner: a box from 4 to 176 begins at x = -168.
                using (var stripe = Paints.Stroke(Palette.White.Alpha(0.55f), 9 * scale))
                    for (var x = r.Left - r.Height; x < r.Right + r.Height; x += step)
                        canvas.DrawLine(x, r.Bottom, x + r.Height, r.Top, stripe);
                break;
            case 2:
                using (var star = Paints.Fill(Palette.White.Alpha(0.92f)))
                using (var shape = Paths.Star(0, 0, 8 * scale, 3.6f * scale))
                    Grid(r, step * 1.15f, (x, y) =>
                    {
                        canvas.Save();
                        canvas.Translate(x, y);
                        canvas.DrawPath(shape, star);
                        canvas.Restore();
                    });
                break;
            default:
                using (var band = Paints.Fill(Palette.White.Alpha(0.22f)))
                {
                    // Bands fill half of each step. Where the two sets cross, the white lies
                    // twice, about 0.39 strong instead of 0.22, which gives the checks their third
                    // tone.
                    for (var x = r.Left; x < r.Right; x += step) canvas.DrawRect(x, r.Top, step / 2, r.Height, band);
                    for (var y = r.Top; y < r.Bottom; y += step) canvas.DrawRect(r.Left, y, r.Width, step / 2, band);
                }
                break;
        }
    }

    /// <summary>Points of a grid with every other row shifted half a step.</summary>
    static void Grid(SKRect r, float step, Action<float, float> draw)
    {
        var row = 0;
        // Both loops run past the box so that motifs cut by its right and bottom edges still
        // appear. With step 30 and Left 4, even rows start at x = 19 and odd rows at 34.
        for (var y = r.Top + step / 2; y < r.Bottom + step; y += step, row++)
            for (var x = r.Left + (row % 2 == 0 ? step / 2 : step); x < r.Right + step; x += step)
                draw(x, y);
    }

    /// <summary>A ribbon band of the style's ribbon colour, with a soft edge line.</summary>
    public static void Band(SKCanvas canvas, SKRect band, int style)
    {
        var ribbon = Ribbons[style];
        using var shape = Paths.RoundRect(band, 2);
        Solid.Draw(canvas, shape, ribbon, 2);
    }

    /// <summary>A bow of two loops, two tails and a knot, centred on the knot.</summary>
    public static void Bow(SKCanvas canvas, float cx, float cy, float size, int style)
    {
        var ribbon = Ribbons[style];
        // The offsets below are written for a bow of size 60; the parcel's 74 makes s about 1.23.
        // The knot comes last, to cover the point where loops and tails meet.
        var s = size / 60f;
        using (var tails = Paths.Polygon(cx - 4 * s, cy, cx - 20 * s, cy + 30 * s, cx - 10 * s, cy + 27 * s, cx - 6 * s, cy + 34 * s,
                   cx + 4 * s, cy, cx + 20 * s, cy + 30 * s, cx + 10 * s, cy + 27 * s, cx + 6 * s, cy + 34 * s))
            Solid.Draw(canvas, tails, ribbon.Darken(0.08f), 2);
        foreach (var side in new[] { -1f, 1f })
        {
            using var loop = Paths.Build(b =>
            {
                b.MoveTo(cx, cy);
                b.CubicTo(cx + side * 10 * s, cy - 26 * s, cx + side * 34 * s, cy - 20 * s, cx + side * 30 * s, cy - 2 * s);
                b.CubicTo(cx + side * 28 * s, cy + 10 * s, cx + side * 12 * s, cy + 8 * s, cx, cy);
                b.Close();
            });
            Solid.Draw(canvas, loop, ribbon, 2.5f);
            using var inner = Paints.Stroke(ribbon.Darken(0.3f), 2 * s);
            canvas.DrawLine(cx + side * 6 * s, cy - 3 * s, cx + side * 20 * s, cy - 9 * s, inner);
        }
        using var knot = Paths.RoundRect(cx - 7 * s, cy - 7 * s, 14 * s, 14 * s, 4 * s);
        Solid.Draw(canvas, knot, ribbon.Darken(0.1f), 2);
    }
}
