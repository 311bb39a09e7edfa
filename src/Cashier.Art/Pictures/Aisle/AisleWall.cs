using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Aisle;

/// <summary>The long aisle: a cream wall with a teal frieze and pillars, and a tiled floor along the bottom.</summary>
internal static class AisleWall
{
    /// <summary>Where the wall meets the floor, from the top; the customers' feet stand below it.</summary>
    const float FloorTop = 560;
    const float PillarStep = 650, FirstPillar = 645, TileWidth = 85;

    public static void Draw(SKCanvas c, float w, float h, bool upgraded)
    {
        var wall = upgraded ? Palette.Cream.Mix(Palette.Sun, 0.18f) : Palette.Cream;
        Bands.Rect(c, new SKRect(0, 0, w, FloorTop), wall.Lighten(0.05f), wall.Darken(0.05f));

        var frieze = upgraded ? Palette.Tomato : Palette.Teal;
        using (var band = Paints.Fill(frieze))
            c.DrawRect(0, 0, w, 46, band);
        using (var stripe = Paints.Fill(frieze.Lighten(0.35f)))
            c.DrawRect(0, 46, w, 8, stripe);

        // Pillars between the racks, so the scrolling reads as walking past them.
        using var pillar = Paints.Fill(wall.Darken(0.08f));
        using var edge = Paints.Stroke(wall.Darken(0.18f), 3);
        for (var x = FirstPillar; x < w; x += PillarStep)
        {
            c.DrawRect(x - 22, 54, 44, FloorTop - 54, pillar);
            c.DrawRect(x - 22, 54, 44, FloorTop - 54, edge);
        }

        using (var skirting = Paints.Fill(Palette.Wood.Darken(0.1f)))
            c.DrawRect(0, FloorTop - 18, w, 18, skirting);

        var floor = upgraded ? Palette.Silver.Lighten(0.1f) : Palette.Paper.Darken(0.08f);
        using var light = Paints.Fill(floor);
        using var dark = Paints.Fill(floor.Darken(0.1f));
        var rows = 3;
        var rowHeight = (h - FloorTop) / rows;
        // Solid under the tiles: their smoothed edges fall between pixels, and a seam must not let the
        // screen below the floor show through.
        c.DrawRect(0, FloorTop, w, h - FloorTop, light);
        for (var row = 0; row < rows; row++)
            for (var i = 0; i * TileWidth < w; i++)
                c.DrawRect(i * TileWidth, FloorTop + row * rowHeight, TileWidth, rowHeight, (i + row) % 2 == 0 ? light : dark);
        Bands.Rect(c, new SKRect(0, FloorTop, w, FloorTop + 40), Palette.Shadow.Alpha(0.18f), Palette.Shadow.Alpha(0));
    }
}
