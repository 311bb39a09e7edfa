/*
 * Paints the counter from back to front: the panelled front with its doors and kick board, then
 * the worktop, its edge and the shadow the edge throws. The upgraded flag changes the colours and
 * adds marble veins, gold knobs and a gold trim, but leaves the layout alone. TopDepth is the line
 * where worktop and front meet, and the other heights near it are measured from there.
 */
using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Counter;

/// <summary>The checkout counter seen from the cashier's side: a worktop over a panelled front.</summary>
internal static class CounterTop
{
    const float TopDepth = 46;

    public static void Draw(SKCanvas c, float w, float h, bool upgraded)
    {
        var front = upgraded ? Palette.Wood : Palette.Teal;
        var top = upgraded ? new SKColor(0xFFF4EFE8) : new SKColor(0xFFE9E4DA);
        Bands.Rect(c, new SKRect(0, TopDepth, w, h), front.Lighten(0.08f), front.Darken(0.12f));
        Doors(c, w, h, front, upgraded);
        using (var kick = Paints.Fill(front.Darken(0.35f)))
            c.DrawRect(0, h - 22, w, 22, kick);
        Bands.Rect(c, new SKRect(0, 0, w, TopDepth), top.Lighten(0.4f), top.Darken(0.05f));
        if (upgraded) Marble(c, w);
        // The worktop's edge straddles the join, from 36 to 50, and hides it. The veins end at 34,
        // just above it.
        Bands.Rect(c, new SKRect(0, TopDepth - 10, w, TopDepth + 4), top.Darken(0.1f), top.Darken(0.28f));
        Bands.Rect(c, new SKRect(0, TopDepth + 4, w, TopDepth + 24), Palette.Shadow.Alpha(0.35f), Palette.Shadow.Alpha(0));
        // The trim comes last because it lies on the first 5 units of the shadow strip, which
        // would otherwise dull the gold.
        if (upgraded)
        {
            using var trim = Paints.Fill(Palette.Gold);
            c.DrawRect(0, TopDepth + 4, w, 5, trim);
        }
    }

    static void Doors(SKCanvas c, float w, float h, SKColor front, bool upgraded)
    {
        const float panel = 256;
        // Only whole doors are drawn. At a width of 1280 they start at 16, 272, 528, 784 and 1040;
        // the last ends at 1264, which leaves the same 16 margin on the right as on the left.
        for (var x = 16f; x + panel - 32 <= w; x += panel)
        {
            var r = new SKRect(x, TopDepth + 36, x + panel - 32, h - 40);
            using var inset = Paints.Fill(front.Darken(0.07f));
            c.DrawRoundRect(r, 10, 10, inset);
            using var light = Paints.Stroke(front.Lighten(0.2f), 2);
            c.DrawRoundRect(Panels.Inset(r, -2), 12, 12, light);
            using var dark = Paints.Stroke(front.Darken(0.25f), 2);
            c.DrawRoundRect(r, 10, 10, dark);
            if (upgraded)
            {
                using var knob = Paths.Circle(r.MidX, r.Top + 22, 6);
                Solid.Draw(c, knob, Palette.Gold, 2);
            }
        }
    }

    static void Marble(SKCanvas c, float w)
    {
        using var vein = Paints.Stroke(new SKColor(0x33707C8A), 1.5f);
        // Starts off the left edge so that the first vein runs in from outside instead of
        // beginning in view.
        for (var x = -40f; x < w; x += 150)
        {
            using var line = Paths.Build(b =>
            {
                b.MoveTo(x, 4);
                b.CubicTo(x + 40, 14, x + 30, 26, x + 90, 34);
            });
            c.DrawPath(line, vein);
        }
    }
}
