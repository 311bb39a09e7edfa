/*
 * Registers the market's three house ads and the five numbered goods with the picture registry,
 * each under its path, its size and the method that paints it. The ads share one build: a white
 * card, a rounded clip just inside its border, then shelves where there is room and an awning on
 * top. Measures are mostly fixed offsets from the card's edges, so changing a registered size
 * moves the edges but does not scale the shelves or awning to match.
 */
using Cashier.Art.Pictures.Items;
using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Ads;

/// <summary>"Ads/...": house ads for the game's market, a stall with a striped awning over stocked shelves.</summary>
internal static class AdsArt
{
    public static void Register(PictureRegistry r)
    {
        r.Add("Ads/Poster", 880, 500, Poster);
        r.Add("Ads/RectBanner", 300, 250, RectBanner);
        r.Add("Ads/TopBanner", 728, 90, TopBanner);
        // The numbered goods of the title card's shelf row, loaded by path.
        PaintAction[] goods = [Fruit.Apple, Groceries.MilkCarton, Groceries.Bread, Toys.TeddyBear, Cosmetics.Perfume];
        // The place in the array is the number in the path: Apple becomes "Sprites/1" and Perfume
        // "Sprites/5", so reordering the goods changes what each path shows.
        for (var i = 0; i < goods.Length; i++) r.Add("Sprites/" + (i + 1), ItemArt.Box, ItemArt.Box, goods[i]);
    }

    // Shelves in the top half; the game writes its words on the white band below.
    static void Poster(SKCanvas c, float w, float h)
    {
        var card = new SKRect(8, 6, w - 8, h - 12);
        Panels.Draw(c, card, Palette.White);
        c.Save();
        // Inset and radius shrink by the same 3 units, which keeps the clip's corners parallel to
        // the card's and leaves its border unpainted. The awning needs the clip, since it runs the
        // card's full width into the rounded corners.
        using (var clip = new SKRoundRect(Panels.Inset(card, 3), Panels.Corner - 3)) c.ClipRoundRect(clip, SKClipOperation.Intersect, true);
        Shelves.Wall(c, new SKRect(card.Left + 40, card.Top + 84, card.Right - 40, card.Top + 300), upgraded: true, seed: 7);
        Awning(c, new SKRect(card.Left, card.Top, card.Right, card.Top + 78), stripes: 11);
        c.Restore();
    }

    static void RectBanner(SKCanvas c, float w, float h)
    {
        var card = new SKRect(4, 3, w - 4, h - 7);
        Panels.Draw(c, card, Palette.White, 14);
        c.Save();
        using (var clip = new SKRoundRect(Panels.Inset(card, 3), 11)) c.ClipRoundRect(clip, SKClipOperation.Intersect, true);
        Shelves.Wall(c, new SKRect(card.Left + 22, card.Top + 52, card.Right - 22, card.Top + 150), upgraded: true, seed: 3);
        Awning(c, new SKRect(card.Left, card.Top, card.Right, card.Top + 44), stripes: 6);
        c.Restore();
    }

    /// <summary>
    /// At 90 units high there is no room for shelves: the awning fills the left 120 units from top
    /// to bottom and the rest of the card stays white.
    /// </summary>
    static void TopBanner(SKCanvas c, float w, float h)
    {
        var card = new SKRect(3, 2, w - 3, h - 6);
        Panels.Draw(c, card, Palette.White, 12);
        c.Save();
        using (var clip = new SKRoundRect(Panels.Inset(card, 3), 9)) c.ClipRoundRect(clip, SKClipOperation.Intersect, true);
        Awning(c, new SKRect(card.Left, card.Top, card.Left + 120, card.Bottom), stripes: 3);
        c.Restore();
    }

    /// <summary>Tomato and cream stripes with scalloped edges, the market's own sign.</summary>
    static void Awning(SKCanvas c, SKRect band, int stripes)
    {
        var step = band.Width / stripes;
        using var red = Paints.Fill(Palette.Tomato);
        using var cream = Paints.Fill(Palette.Cream);
        for (var i = 0; i < stripes; i++)
        {
            var paint = i % 2 == 0 ? red : cream;
            var left = band.Left + i * step;
            // The extra half unit runs under the next stripe and closes the seam between them. The
            // rectangle stops half a stripe short and the circle fills that half, so the scallop
            // ends exactly at the band's bottom: in the top banner 120 / 3 gives stripes of 40,
            // circles of radius 20 and, in a band of 82, rectangles of 62.
            c.DrawRect(left, band.Top, step + 0.5f, band.Height - step / 2, paint);
            c.DrawCircle(left + step / 2, band.Bottom - step / 2, step / 2, paint);
        }
        using var edge = Paints.Stroke(Palette.Tomato.Darken(), Solid.Outline);
        c.DrawLine(band.Left, band.Top + 1, band.Right, band.Top + 1, edge);
    }
}
