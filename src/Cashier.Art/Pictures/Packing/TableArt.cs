/*
 * Paints the pieces of a packing table straight onto a canvas, each method making one complete
 * picture and none calling another. Sizes come from the width and height passed in, less fixed
 * margins, except for the shirt, which has fixed coordinates. Nothing is kept between calls, so
 * they can run in any order. Within a method the order matters: shadows and fills go first, and
 * later shapes cover the edges of earlier ones.
 */
using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Packing;

/// <summary>The packing table: backdrop, work mat, queue places, style shelf, baskets, message card, the folded shirt.</summary>
internal static class TableArt
{
    static readonly SKColor Wicker = new(0xFFC98B4F);

    public static void Backdrop(SKCanvas c, float w, float h)
    {
        Bands.Rect(c, new SKRect(0, 0, w, h), Palette.Cream, Palette.Cream.Mix(Palette.Sun, 0.18f));
        using (var stripe = Paints.Fill(Palette.White.Alpha(0.35f)))
            for (var x = 0f; x < w; x += 64) c.DrawRect(x, 0, 28, h, stripe);
        // The table takes the bottom 150 units whatever the height, and hides the lower ends of
        // the stripes, which run the full height. With h = 600 it starts at 450, with grain at
        // 490, 530 and 570.
        var table = h - 150;
        Bands.Rect(c, new SKRect(0, table, w, h), Palette.Wood.Lighten(0.1f), Palette.Wood.Darken(0.12f));
        using (var edge = Paints.Fill(Palette.Wood.Darken(0.3f)))
            c.DrawRect(0, table, w, 6, edge);
        using var grain = Paints.Stroke(Palette.Wood.Darken(0.2f).Alpha(0.5f), 2);
        for (var y = table + 40; y < h; y += 40) c.DrawLine(0, y, w, y, grain);
    }

    public static void Mat(SKCanvas c, float w, float h)
    {
        var rect = new SKRect(6, 6, w - 6, h - 10);
        Panels.Draw(c, rect, Palette.Teal.Lighten(0.55f));
        using var line = Paints.Stroke(Palette.Teal.Alpha(0.18f), 1.5f);
        // Stopping 10 units short of the far edge keeps a grid line from landing on the mat's rim.
        for (var x = rect.Left + 40; x < rect.Right - 10; x += 40) c.DrawLine(x, rect.Top + 12, x, rect.Bottom - 12, line);
        for (var y = rect.Top + 40; y < rect.Bottom - 10; y += 40) c.DrawLine(rect.Left + 12, y, rect.Right - 12, y, line);
    }

    public static void Slot(SKCanvas c, float w, float h)
    {
        var rect = new SKRect(8, 8, w - 8, h - 10);
        Panels.Draw(c, rect, Palette.White);
    }

    /// <summary>The light round a queue place that holds an item.</summary>
    public static void SlotFull(SKCanvas c, float w, float h)
    {
        var rect = new SKRect(5, 5, w - 5, h - 7);
        using var glow = Paints.Fill(Palette.Sun.Alpha(0.25f));
        c.DrawRoundRect(new SKRoundRect(rect, Panels.Corner), glow);
        using var ring = Paints.Stroke(Palette.Sun.Darken(0.1f), 5);
        // Half the stroke width is taken off each side, so the 5-unit ring ends at the glow's edge
        // instead of spilling over it.
        c.DrawRoundRect(new SKRoundRect(Panels.Inset(rect, 2.5f), Panels.Corner - 2), ring);
    }

    public static void Shelf(SKCanvas c, float w, float h) => Panels.Draw(c, new SKRect(6, 6, w - 6, h - 12), Palette.White);

    public static void Message(SKCanvas c, float w, float h)
    {
        var rect = new SKRect(6, 6, w - 6, h - 12);
        Panels.Draw(c, rect, Palette.White);
        // h / 2 - 3 is the middle of the card, which runs from 6 to h - 12.
        Patterns.Bow(c, 58, h / 2 - 3, h - 30, 0);
    }

    public static void Basket(SKCanvas c, float w, float h)
    {
        Shadow.Ground(c, w / 2, h - 8, w * 0.45f, 8);
        using var body = Paths.Polygon(10, 30, w - 10, 30, w - 34, h - 10, 34, h - 10);
        Solid.Draw(c, body, Wicker);
        c.Save();
        // The weave lines overrun the basket, so the clip trims them to its slanted sides. It must
        // be restored before the rim, which is wider than the body.
        c.ClipPath(body, SKClipOperation.Intersect, true);
        using var weave = Paints.Stroke(Wicker.Darken(0.28f), 3);
        for (var y = 46f; y < h; y += 18) c.DrawLine(0, y, w, y, weave);
        // Strands lean inwards like the sides: with w = 200, the one from x = 24 ends at 34 and
        // the one from 102 at 92.
        for (var x = 24f; x < w; x += 26) c.DrawLine(x, 30, x + (x < w / 2 ? 10 : -10), h, weave);
        c.Restore();
        using var rim = Paths.RoundRect(4, 20, w - 8, 18, 9);
        Solid.Draw(c, rim, Wicker.Darken(0.1f));
    }

    /// <summary>A shirt folded square with a paper band, as shirts wait to be bagged.</summary>
    public static void ShirtFolded(SKCanvas c, float _, float _1)
    {
        var cloth = new SKColor(0xFFF4F7FB);
        Shadow.Ground(c, 60, 108, 44, 5);
        using var body = Paths.RoundRect(14, 22, 92, 82, 8);
        Solid.Draw(c, body, cloth);
        using var collar = Paths.Polygon(42, 22, 60, 40, 78, 22, 72, 16, 60, 28, 48, 16);
        Solid.Draw(c, collar, cloth.Darken(0.08f), 2);
        using var placket = Paints.Stroke(cloth.Darken(0.25f), 2);
        c.DrawLine(60, 40, 60, 104, placket);
        // Buttons fall at 52, 68 and 84; the band drawn later covers the middle one.
        using (var button = Paints.Fill(Palette.Ink.Alpha(0.6f)))
            for (var y = 52f; y < 100; y += 16) c.DrawCircle(60, y, 2.5f, button);
        using var band = Paths.RoundRect(14, 62, 92, 18, 2);
        Solid.Draw(c, band, Palette.Teal, 2);
        Lettering.Centered(c, "SHIRT", 60, 71, 11, Palette.White);
    }
}
