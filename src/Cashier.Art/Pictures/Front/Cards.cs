/*
 * Each method paints one small picture from back to front and shares no state with the others, so
 * the order of the calls inside a method decides what covers what. Clipboard, Basket, Storefront
 * and Trolley sit at fixed coordinates and ignore the size passed in, so a new size does not
 * rescale them. CrossPromo and Person follow their size only in part.
 */
using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Front;

/// <summary>The small pictures on the front screens' cards: the two modes, the market, the trolley, the promotion.</summary>
internal static class Cards
{
    /// <summary>Normal play: a clipboard of levels with stars.</summary>
    public static void Clipboard(SKCanvas c, float _, float _1)
    {
        using var board = Paths.RoundRect(40, 12, 120, 134, 12);
        Shadow.Under(c, board, 4, 4);
        Solid.Draw(c, board, Palette.Wood);
        using (var paper = Paths.RoundRect(50, 28, 100, 110, 6))
            Solid.Draw(c, paper, Palette.Paper, 2);
        using (var clip = Paths.RoundRect(76, 4, 48, 22, 6))
            Solid.Draw(c, clip, Palette.Silver);
        for (var row = 0; row < 3; row++)
        {
            var y = 52 + row * 30;
            using (var line = Paints.Fill(Palette.Ink.Alpha(0.25f)))
                c.DrawRoundRect(new SKRoundRect(SKRect.Create(58, y - 4, 38, 8), 4), line);
            // Each row has one gold star fewer than the row above: s <= 2 - row gives 3, 2 and 1
            // gold, the rest silver.
            for (var s = 0; s < 3; s++)
                Stars.Draw(c, 108 + s * 14, y, 7, s <= 2 - row ? Palette.Gold : Palette.Silver);
        }
    }

    /// <summary>Free play: a shopping basket full of the player's own choice.</summary>
    public static void Basket(SKCanvas c, float _, float _1)
    {
        using (var handle = Paints.Stroke(Palette.Tomato.Darken(), 8))
            c.DrawArc(new SKRect(50, 8, 150, 108), 180, 180, false, handle);
        // The goods come before the basket, whose front then hides their lower ends: the rim is at
        // y = 70, while the apple and the bottle reach down to 86.
        using (var apple = Paths.Circle(76, 66, 20)) Solid.Draw(c, apple, Palette.Tomato);
        using (var bottle = Paths.RoundRect(98, 30, 26, 56, 9)) Solid.Draw(c, bottle, Palette.Glass);
        using (var box = Paths.RoundRect(126, 44, 34, 40, 5)) Solid.Draw(c, box, Palette.Sun);
        using var basket = Paths.Polygon(24, 70, 176, 70, 160, 142, 40, 142);
        Shadow.Under(c, basket, 4, 4);
        Solid.Draw(c, basket, Palette.Tomato);
        using var weave = Paints.Stroke(Palette.Tomato.Darken(0.3f), 3);
        for (var x = 56f; x < 150; x += 24) c.DrawLine(x, 78, x - 4, 136, weave);
        c.DrawLine(30, 96, 170, 96, weave);
        c.DrawLine(36, 118, 164, 118, weave);
    }

    /// <summary>The market: a little shopfront under a striped awning.</summary>
    public static void Storefront(SKCanvas c, float _, float _1)
    {
        using var front = Paths.RoundRect(14, 34, 92, 58, 6);
        Shadow.Under(c, front, 3, 3);
        Solid.Draw(c, front, Palette.Cream.Darken(0.05f));
        using (var door = Paths.RoundRect(48, 52, 24, 40, 4)) Solid.Draw(c, door, Palette.Teal);
        using (var window = Paths.RoundRect(20, 50, 22, 20, 3)) Solid.Draw(c, window, Palette.Glass, 2);
        using (var window2 = Paths.RoundRect(78, 50, 22, 20, 3)) Solid.Draw(c, window2, Palette.Glass, 2);
        // Five stripes of 21.6 make an awning 108 wide, from x = 6 to 114, which overhangs the
        // wall by 8 on each side. The odd count puts tomato at both ends. It is painted last and
        // ends at y = 38, so it covers the wall's top edge at 34.
        for (var i = 0; i < 5; i++)
        {
            using var stripe = Paths.Polygon(6 + i * 21.6f, 8, 27.6f + i * 21.6f, 8, 27.6f + i * 21.6f, 38, 6 + i * 21.6f, 38);
            Solid.Draw(c, stripe, i % 2 == 0 ? Palette.Tomato : Palette.White, 1.5f);
        }
    }

    public static void Trolley(SKCanvas c, float _, float _1)
    {
        using var frame = Paints.Stroke(Palette.Ink.Lighten(0.2f), 7);
        c.DrawLine(8, 18, 34, 18, frame);
        using var basket = Paths.Polygon(30, 26, 160, 26, 146, 92, 46, 92);
        Solid.Draw(c, basket, Palette.Teal);
        using var grid = Paints.Stroke(Palette.Teal.Darken(0.3f), 3);
        for (var x = 56f; x < 150; x += 22) c.DrawLine(x, 30, x - 2, 88, grid);
        c.DrawLine(36, 58, 154, 58, grid);
        c.DrawLine(40, 104, 150, 104, frame);
        // The wheels reach up to y = 105 and are painted after the 7-wide bar at 104, so they
        // cover its lower edge.
        foreach (var x in new[] { 56f, 136f })
        {
            using var wheel = Paths.Circle(x, 116, 11);
            Solid.Draw(c, wheel, Palette.Ink);
        }
        // Unlike the goods in Basket, these are painted after the basket and so overlap its rim at
        // y = 26: the apple reaches down to 33, the loaf to 28.
        using (var apple = Paths.Circle(70, 20, 13)) Solid.Draw(c, apple, Palette.Tomato);
        using (var loaf = Paths.RoundRect(92, 6, 38, 22, 10)) Solid.Draw(c, loaf, Palette.Wood);
    }

    /// <summary>The cross-promotion tile: a bright card that says there is more to play.</summary>
    public static void CrossPromo(SKCanvas c, float w, float h)
    {
        // The card stretches with w and h, but the star and the two words keep fixed heights, the
        // lowest at y = 176. A picture much under 200 high would push the lettering past the
        // card's bottom edge at h - 12.
        var rect = new SKRect(8, 6, w - 8, h - 12);
        using var card = Paths.RoundRect(rect, 22);
        Shadow.Under(c, card, 6, 6, 0.3f);
        // The gradient runs between the card's own top and bottom, so both end colours show in
        // full at any height.
        using (var fill = Paints.Vertical(Palette.Sun.Lighten(0.2f), Palette.Warning, rect.Top, rect.Bottom))
            c.DrawPath(card, fill);
        Solid.Stroke(c, card, Palette.Warning.Darken(), 4);
        Stars.Draw(c, w / 2, 78, 44, Palette.White.Mix(Palette.Sun, 0.25f));
        Lettering.Centered(c, "More", w / 2, 144, 30, Palette.Ink, rect.Width - 20);
        Lettering.Centered(c, "games!", w / 2, 176, 30, Palette.Ink, rect.Width - 20);
    }

    /// <summary>A customer, for the count of customers served.</summary>
    public static void Person(SKCanvas c, float w, float h)
    {
        // The head keeps its radius of 10 and ends at y = 23, just above the shoulders at 24; only
        // its x follows the width.
        using (var head = Paths.Circle(w / 2, 13, 10)) Solid.Draw(c, head, Palette.Teal, 2);
        using var body = Paths.Build(b =>
        {
            // Two mirrored curves rise from the bottom corners to meet at the neck, and Close
            // draws the flat base. The height must be well over 27, or the base at h - 3 would
            // reach the shoulder line and the body would vanish.
            b.MoveTo(6, h - 3);
            b.QuadTo(6, 24, w / 2, 24);
            b.QuadTo(w - 6, 24, w - 6, h - 3);
            b.Close();
        });
        Solid.Draw(c, body, Palette.Teal, 2);
    }
}
