using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Money;

/// <summary>A bank note: its own colour, a light medallion with the value large, the value again in two corners.</summary>
internal static class Notes
{
    public static void Draw(SKCanvas c, float w, float h, string value, SKColor colour)
    {
        var paper = new SKRect(3, 2, w - 3, h - 5);
        Shadow.Box(c, paper, 7, drop: 2.5f, blur: 2, opacity: 0.3f);
        Bands.Box(c, paper, 7, colour.Lighten(0.18f), colour.Darken(0.05f));
        c.Save();
        using (var shape = new SKRoundRect(paper, 7))
            c.ClipRoundRect(shape, SKClipOperation.Intersect, true);
        Guilloche(c, paper, colour.Lighten(0.45f));
        c.Restore();
        using (var frame = Paints.Stroke(Palette.White.Alpha(0.55f), 1.5f))
            c.DrawRoundRect(Panels.Inset(paper, 5), 4, 4, frame);
        using (var outline = Paints.Stroke(colour.Darken(), 2))
            c.DrawRoundRect(Panels.Inset(paper, 1), 6, 6, outline);

        var mx = paper.MidX + 8;
        var my = paper.MidY;
        using (var medal = Paints.Radial(new SKPoint(mx, my - 4), 30, Palette.Paper, colour.Lighten(0.55f)))
            c.DrawOval(mx, my, 34, 24, medal);
        using (var ring = Paints.Stroke(colour.Darken(0.1f), 2))
            c.DrawOval(mx, my, 34, 24, ring);
        Lettering.Centered(c, value, mx, my, 34, colour.Darken(0.35f), 60);

        Emblem(c, paper.Left + 20, my, colour);
        Lettering.Centered(c, value, paper.Left + 14, paper.Top + 11, 12, Palette.White, 22, colour.Darken(0.3f), 2.5f);
        Lettering.Centered(c, value, paper.Right - 14, paper.Bottom - 11, 12, Palette.White, 22, colour.Darken(0.3f), 2.5f);
        Bands.Box(c, new SKRect(paper.Left + 2, paper.Top + 2, paper.Right - 2, paper.MidY), 6, Palette.White.Alpha(0.28f), Palette.White.Alpha(0));
    }

    /// <summary>The fine wavy lines printed on notes.</summary>
    static void Guilloche(SKCanvas c, SKRect r, SKColor ink)
    {
        using var line = Paints.Stroke(ink.Alpha(0.35f), 1);
        for (var k = 0; k < 5; k++)
        {
            var y0 = r.Top + 10 + k * (r.Height - 20) / 4;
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
        using var star = Paths.Star(x, y + 1, 10, 5);
        Solid.Draw(c, star, colour.Lighten(0.5f), 1.5f);
    }
}
