/*
 * Paints the shop scene from back to front: wall, teal stripe, two shelves, floor, and last a
 * translucent cream veil that mutes what lies under it. The order matters: at the registered
 * height of 720 the floor starts at 518.4 and covers the foot of the lower plank, which runs from
 * 500 to 522. Shelf and stripe heights are fixed, while wall and floor scale with h.
 */
using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Front;

/// <summary>The shop behind the front screens: warm wall, two stocked shelves, a tiled floor. Kept soft so text reads over it.</summary>
internal static class Backdrop
{
    static readonly SKColor[] Goods =
    [
        Palette.Tomato, Palette.Sun, Palette.Teal, Palette.Success, Palette.Warning, new SKColor(0xFF8E6CC9), new SKColor(0xFF4F86C6),
    ];

    public static void Draw(SKCanvas c, float w, float h)
    {
        Bands.Rect(c, new SKRect(0, 0, w, h * 0.72f), Palette.Cream.Lighten(0.3f), Palette.Cream.Darken(0.04f));
        DrawStripe(c, w);
        Shelf(c, w, 200, 0);
        Shelf(c, w, 380, 3);
        Floor(c, w, h);
        Bands.Radial(c, new SKRect(0, 0, w, h), new SKPoint(w / 2, h * 0.45f), w * 0.62f, Palette.Cream.Alpha(0.42f), Palette.Cream.Alpha(0.05f));
    }

    // A teal band high on the wall, where a shop keeps its name.
    static void DrawStripe(SKCanvas c, float w)
    {
        Bands.Rect(c, new SKRect(0, 40, w, 92), Palette.Teal.Lighten(0.35f), Palette.Teal.Lighten(0.2f));
        using var edge = Paints.Fill(Palette.Teal.Lighten(0.1f));
        c.DrawRect(0, 92, w, 5, edge);
    }

    /// <summary>
    /// The seed sets the first item. Seeds 0 and 3 both start at kind 0, so the two shelves share
    /// shapes and spacing and differ in colour.
    /// </summary>
    static void Shelf(SKCanvas c, float w, float top, int seed)
    {
        const float height = 120;
        var x = 18f;
        var i = seed;
        while (x < w - 40)
        {
            var kind = i % 3;
            // Stepping by 5 through 7 colours visits indexes 0, 5, 3, 1, 6, 4, 2 before repeating.
            // A colour count divisible by 5 would leave some unused.
            var colour = Goods[i * 5 % Goods.Length].Mix(Palette.Cream, 0.35f);
            var itemWidth = kind == 0 ? 46f : kind == 1 ? 38f : 56f;
            var itemHeight = kind == 0 ? 82f : kind == 1 ? 98f : 64f;
            using var item = kind == 1
                ? Paths.RoundRect(x, top + height - itemHeight, itemWidth, itemHeight, 14)
                : Paths.RoundRect(x, top + height - itemHeight, itemWidth, itemHeight, 7);
            Solid.Draw(c, item, colour, 2);
            using (var label = Paints.Fill(Palette.White.Alpha(0.6f)))
                c.DrawRect(x + 5, top + height - itemHeight * 0.62f, itemWidth - 10, itemHeight * 0.26f, label);
            // Since i * 7 % 3 equals i % 3, the gaps run 12, 16, 20 in turn with the kinds.
            x += itemWidth + 12 + (i * 7 % 3) * 4;
            i++;
        }
        using var plank = Paths.RoundRect(0, top + height, w, 22, 4);
        Solid.Draw(c, plank, Palette.Wood.Mix(Palette.Cream, 0.2f), 2);
        Shadow.Ground(c, w / 2, top + height + 30, w / 2, 6, 0.12f);
    }

    static void Floor(SKCanvas c, float w, float h)
    {
        var top = h * 0.72f;
        Bands.Rect(c, new SKRect(0, top, w, h), new SKColor(0xFFEBDDC6), new SKColor(0xFFE0CDAE));
        using var tile = Paints.Fill(new SKColor(0xFFF4EADB));
        const float size = 64;
        // Even rows start at column 0 and odd ones at column 1, which makes the checkerboard.
        for (var row = 0; top + row * size < h; row++)
            for (var col = row % 2; col * size < w; col += 2)
                c.DrawRect(col * size, top + row * size, size, size, tile);
        // Spans 6 above the floor line to 2 below it, hiding the seam between wall and floor.
        using var skirting = Paints.Fill(Palette.Wood.Mix(Palette.Cream, 0.3f));
        c.DrawRect(0, top - 6, w, 8, skirting);
    }
}
