/*
 * Draws a bag in a fixed frame of 220 by 250 units, as two layers that can have something placed
 * between them. Back paints the rear handle, rear panel and shaded opening; Front covers its lower
 * part with the patterned panel, its own handle and a label. Gift scales that frame to the picture
 * and runs Back, Tissue and Front in this order, which is what makes the paper look tucked in. The
 * same style must go to both layers, since each takes its ground colour from it.
 */
using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Packing;

/// <summary>Gift bags: the back with its inside and rear handle, the front panel, and the filled bag.</summary>
internal static class BagArt
{
    public const float W = 220, H = 250;
    const float Top = 70, FrontTop = 92, Bottom = H - 8;

    public static void Back(SKCanvas c, int style)
    {
        var ground = Patterns.Ground(style);
        // Drawn before the panel, which hides the rope's ends 4 units below its top edge.
        Handle(c, W / 2 + 6, Top + 4, ground.Darken(0.3f));
        using var back = Paths.RoundRect(new SKRect(18, Top, W - 18, Bottom), 8);
        Solid.Draw(c, back, ground.Darken(0.35f));
        using var inside = Paints.Vertical(Palette.Shadow.Alpha(0.45f), Palette.Shadow.Alpha(0.1f), Top, FrontTop + 10);
        // The shade runs from 74 to 102, ten units past the front panel's top edge at 92, so no
        // unshaded strip shows above the front.
        c.DrawRect(22, Top + 4, W - 44, FrontTop - Top + 6, inside);
    }

    public static void Front(SKCanvas c, int style)
    {
        var ground = Patterns.Ground(style);
        var panel = new SKRect(14, FrontTop, W - 14, Bottom);
        using var body = Paths.RoundRect(panel, 8);
        Shadow.Under(c, body, drop: 4, blur: 4, opacity: 0.25f);
        Patterns.Fill(c, body, style);
        Solid.Gloss(c, body, 0.25f, 0.3f);
        using (var fold = Paints.Fill(Palette.White.Alpha(0.28f)))
            c.DrawRect(panel.Left + 2, panel.Top + 2, panel.Width - 4, 14, fold);
        // Comes after the panel, so this rope's ends stay visible on its face, 8 units below the
        // edge.
        Handle(c, W / 2, FrontTop + 8, ground.Darken(0.15f));
        Label(c, W / 2, panel.MidY + 18, style);
    }

    /// <summary>The gift bag the customer gets: full, with tissue paper showing.</summary>
    public static void Gift(SKCanvas c, float w, float h, int style)
    {
        c.Save();
        // Width and height scale separately, so a picture of other proportions stretches the bag.
        c.Scale(w / W, h / H);
        Shadow.Ground(c, W / 2, Bottom, 90, 8);
        Back(c, style);
        Tissue(c);
        Front(c, style);
        c.Restore();
    }

    static void Tissue(SKCanvas c)
    {
        var tissue = Palette.White.Mix(Palette.Cream, 0.5f);
        // Peaks at 48, 36 and 44 rise above the back panel's top at 70, while the feet at 96 end
        // behind the front panel.
        using var puffs = Paths.Polygon(40, FrontTop + 4, 60, 48, 82, 80, 104, 36, 126, 78, 150, 44, 172, 88, 180, FrontTop + 4);
        Solid.Draw(c, puffs, tissue, 2);
    }

    static void Handle(SKCanvas c, float cx, float baseY, SKColor colour)
    {
        using var rope = Paints.Stroke(colour, 7);
        using var arc = Paths.Build(b =>
        {
            b.MoveTo(cx - 38, baseY);
            // A cubic curve reaches three quarters of the way to its control points, so the rope
            // rises 48 units and not 64.
            b.CubicTo(cx - 36, baseY - 64, cx + 36, baseY - 64, cx + 38, baseY);
        });
        c.DrawPath(arc, rope);
    }

    static void Label(SKCanvas c, float cx, float cy, int style)
    {
        var tag = new SKRect(cx - 36, cy - 22, cx + 36, cy + 22);
        using var card = Paths.RoundRect(tag, 8);
        Solid.Draw(c, card, Palette.Paper, 2);
        Patterns.Bow(c, cx, cy, 38, style);
    }
}
