/*
 * Paints the whole backdrop in layers, from the wall to the lamps hanging in front of it. Draw
 * fixes that order, and each helper covers part of what came before, so moving a call changes what
 * is hidden. FloorY is the shared line where wall, panelling and shelves end and the floor begins.
 * The upgraded flag picks the colours throughout, swaps the panelling for wallpaper and adds
 * plants to the window.
 */
using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Counter;

/// <summary>
/// The shop behind the counter: an awning, shelves of goods left and right, a calm window in the
/// middle where the customer stands, and a tiled floor. The upgraded shop is warmer and richer.
/// </summary>
internal static class ShopWall
{
    const float FloorY = 540;

    public static void Draw(SKCanvas c, float w, float h, bool upgraded)
    {
        var wall = upgraded ? new SKColor(0xFFF3E2C4) : Palette.Cream;
        Bands.Rect(c, new SKRect(0, 0, w, FloorY), wall.Lighten(0.3f), wall.Darken(0.06f));
        if (upgraded) Wallpaper(c, w);
        else Panelling(c, w, wall);
        Floor(c, w, h, upgraded);
        // The two shelf walls are mirrored and leave 420 to 860 free at a width of 1280. The
        // window frame takes 450 to 830 of that and its sill 436 to 844, so widening either one
        // soon makes them collide.
        Window(c, w / 2, 250, upgraded);
        Shelves.Wall(c, new SKRect(36, 150, 420, FloorY), upgraded, seed: 1);
        Shelves.Wall(c, new SKRect(w - 420, 150, w - 36, FloorY), upgraded, seed: 2);
        Awning(c, w, upgraded ? Palette.Teal : Palette.Tomato);
        // Lamps must follow the awning: their cords start at 70, where its scallops end, and so
        // seem to hang from under it.
        Lamps(c, w, upgraded);
    }

    static void Panelling(SKCanvas c, float w, SKColor wall)
    {
        using var board = Paints.Fill(wall.Darken(0.08f));
        c.DrawRect(0, FloorY - 90, w, 90, board);
        using var line = Paints.Stroke(wall.Darken(0.16f), 3);
        c.DrawLine(0, FloorY - 90, w, FloorY - 90, line);
    }

    static void Wallpaper(SKCanvas c, float w)
    {
        using var stripe = Paints.Fill(new SKColor(0x14C98B4F));
        // The stripes are nearly transparent, with an alpha of 0x14 out of 0xFF, so the wall's
        // gradient shows through. They run down to the floor because the wood drawn next covers
        // their lowest 110 units.
        for (var x = 0f; x < w; x += 64) c.DrawRect(x, 0, 26, FloorY, stripe);
        Bands.Rect(c, new SKRect(0, FloorY - 110, w, FloorY), Palette.Wood.Lighten(0.1f), Palette.Wood.Darken(0.15f));
        using var groove = Paints.Stroke(Palette.Wood.Darken(0.3f), 2);
        for (var x = 0f; x < w; x += 80) c.DrawLine(x, FloorY - 106, x, FloorY, groove);
        using var trim = Paints.Fill(Palette.Gold);
        // Sits directly on top of the wood, from FloorY - 116 to FloorY - 110.
        c.DrawRect(0, FloorY - 116, w, 6, trim);
    }

    static void Floor(SKCanvas c, float w, float h, bool upgraded)
    {
        SKColor a = upgraded ? new SKColor(0xFFE9D7BC) : new SKColor(0xFFF0E3CF);
        SKColor b = upgraded ? new SKColor(0xFFC9A57A) : new SKColor(0xFFDCC9AD);
        using var light = Paints.Fill(a);
        using var dark = Paints.Fill(b);
        c.DrawRect(0, FloorY, w, h - FloorY, light);
        const float tile = 80;
        // Tiles are 80 wide and 40 high, and odd rows start one tile in to make the checks. With
        // 180 units of floor the rows are 0 to 4; the last starts at 160 and runs past the bottom
        // edge, so no strip is left without tiles.
        for (var row = 0; row * tile / 2 < h - FloorY; row++)
            for (var col = row % 2; col * tile < w; col += 2)
                c.DrawRect(col * tile, FloorY + row * tile / 2, tile, tile / 2, dark);
        // The shadow fades out over 40 units and goes on after the tiles, so that it darkens both
        // colours where the floor meets the wall.
        Bands.Rect(c, new SKRect(0, FloorY, w, FloorY + 40), Palette.Shadow.Alpha(0.25f), Palette.Shadow.Alpha(0));
    }

    static void Window(SKCanvas c, float cx, float cy, bool upgraded)
    {
        var frame = new SKRect(cx - 190, cy - 130, cx + 190, cy + 130);
        Shadow.Box(c, frame, 16, 6, 6, 0.15f);
        using (var wood = Paints.Fill(upgraded ? Palette.Wood : Palette.Paper))
            c.DrawRoundRect(frame, 16, 16, wood);
        var glass = Panels.Inset(frame, 14);
        Bands.Box(c, glass, 8, new SKColor(0xFFBFE3F2), new SKColor(0xFFE8F6FA));
        // The clip holds the view inside the rounded glass; the third roof, for one, reaches 360
        // from the left of a pane 352 wide. It is lifted before the bars, rim and sill, which must
        // lie over the glass and beyond it.
        c.Save();
        using (var pane = new SKRoundRect(glass, 8))
            c.ClipRoundRect(pane, SKClipOperation.Intersect, true);
        using (var cloud = Paints.Fill(Palette.White.Alpha(0.9f)))
        {
            foreach (var (x, y, r) in new[] { (-110f, -60f, 26f), (-80f, -66f, 32f), (-50f, -58f, 22f), (70f, -20f, 22f), (96f, -28f, 28f), (122f, -18f, 20f) })
                c.DrawCircle(cx + x, cy + y, r, cloud);
        }
        using (var roofs = Paints.Fill(new SKColor(0xFFA9CFC2)))
        {
            c.DrawRect(glass.Left, glass.Bottom - 60, 110, 60, roofs);
            c.DrawRect(glass.Left + 130, glass.Bottom - 90, 90, 90, roofs);
            c.DrawRect(glass.Left + 240, glass.Bottom - 70, 120, 70, roofs);
        }
        c.Restore();
        using var bar = Paints.Stroke(upgraded ? Palette.Wood : Palette.Paper, 10);
        c.DrawLine(cx, glass.Top, cx, glass.Bottom, bar);
        c.DrawLine(glass.Left, cy, glass.Right, cy, bar);
        using var rim = Paints.Stroke((upgraded ? Palette.Wood : Palette.Paper).Darken(), Solid.Outline);
        c.DrawRoundRect(frame, 16, 16, rim);
        using var sill = Paths.RoundRect(frame.Left - 14, frame.Bottom - 6, frame.Width + 28, 16, 6);
        Solid.Draw(c, sill, upgraded ? Palette.Wood.Darken(0.1f) : Palette.Paper.Darken(0.05f));
        SaleSticker(c, frame.Right - 8, frame.Top + 14);
        if (!upgraded) return;
        // Both pots stand at frame.Bottom - 6, which is the top of the sill, so the two numbers
        // must change together.
        Plant(c, frame.Left + 36, frame.Bottom - 6);
        Plant(c, frame.Right - 36, frame.Bottom - 6);
    }

    /// <summary>A round sticker on the glass, tilted as if slapped on by hand.</summary>
    static void SaleSticker(SKCanvas c, float x, float y)
    {
        c.Save();
        // Turns about the sticker's own centre, so the tilt does not move it; Restore then keeps
        // the plants upright.
        c.RotateDegrees(12, x, y);
        Badge.Draw(c, x, y, 34, Palette.Tomato, "SALE");
        c.Restore();
    }

    static void Awning(SKCanvas c, float w, SKColor colour)
    {
        const float top = 0, depth = 70, stripe = 64;
        Bands.Rect(c, new SKRect(0, depth, w, depth + 26), Palette.Shadow.Alpha(0.22f), Palette.Shadow.Alpha(0));
        // The last stripe may run past the right edge, so any width is covered; 1280 takes exactly
        // 20.
        for (var i = 0; i * stripe < w; i++)
        {
            var x = i * stripe;
            using var scallop = Paths.Build(b =>
            {
                b.MoveTo(x, top);
                b.LineTo(x + stripe, top);
                b.LineTo(x + stripe, depth - 12);
                // The control point at 84 pulls the curve only part of the way: the sides end at
                // 58 and the middle hangs to 71.
                b.QuadTo(x + stripe / 2, depth + 14, x, depth - 12);
                b.Close();
            });
            Solid.Fill(c, scallop, i % 2 == 0 ? colour : Palette.Paper);
        }
        using var edge = Paints.Fill(colour.Darken(0.2f));
        c.DrawRect(0, 0, w, 10, edge);
    }

    static void Lamps(SKCanvas c, float w, bool upgraded)
    {
        foreach (var x in new[] { 230f, w / 2, w - 230 })
        {
            using var cord = Paints.Stroke(Palette.Ink, 3);
            c.DrawLine(x, 70, x, 104, cord);
            // The glow is laid before the shade and bulb, so that it lights the wall around the
            // lamp without washing over them.
            Bands.Glow(c, x, 130, 110, Palette.Sun, upgraded ? 0.32f : 0.2f);
            using var shade = Paths.Build(b =>
            {
                b.MoveTo(x - 14, 104);
                b.LineTo(x + 14, 104);
                b.LineTo(x + 36, 128);
                b.LineTo(x - 36, 128);
                b.Close();
            });
            Solid.Draw(c, shade, upgraded ? Palette.Gold : Palette.Teal);
            using var bulb = Paints.Fill(Palette.Sun.Lighten(0.5f));
            c.DrawOval(x, 130, 14, 6, bulb);
        }
    }

    /// <summary>A potted plant standing on y.</summary>
    static void Plant(SKCanvas c, float x, float y)
    {
        using var leaf = Paints.Fill(new SKColor(0xFF4C9A52));
        using var leafDark = Paints.Fill(new SKColor(0xFF357A3E));
        foreach (var (dx, dy, r) in new[] { (-13f, -50f, 15f), (12f, -54f, 16f), (0f, -68f, 15f), (-3f, -42f, 14f) })
            c.DrawCircle(x + dx, y + dy, r, dy < -52 ? leaf : leafDark);
        // Drawn after the leaves to hide the lowest clump, which reaches down to y - 28, inside
        // the pot whose rim is at y - 34.
        using var pot = Paths.Polygon(x - 18, y - 34, x + 18, y - 34, x + 13, y, x - 13, y);
        Solid.Draw(c, pot, Palette.Tomato.Darken(0.1f));
    }
}
