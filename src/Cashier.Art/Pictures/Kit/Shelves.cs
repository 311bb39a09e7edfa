/*
 * Paints a shelf unit from back to front: the back panel, then for each board its goods, shadow
 * and plank, then the posts and rim. Wall creates one seeded generator and passes it to Stock for
 * all the boards, so what stands on one board depends on the numbers already used by those above.
 * Stock picks kind, size, colour and gap, and Item draws the chosen kind with the sheenless Flat.
 * Any added, removed or reordered call to Next therefore changes the goods that follow it.
 */
using SkiaSharp;

namespace Cashier.Art.Pictures.Kit;

/// <summary>Background shelving stocked with simple goods, softened so the real items in front stand out.</summary>
internal static class Shelves
{
    static readonly SKColor[] Goods =
    [
        Palette.Tomato, Palette.Sun, Palette.Teal, Palette.Success, Palette.Warning,
        new SKColor(0xFF3A86D4), new SKColor(0xFF8E5BD6), new SKColor(0xFFF59AC2), Palette.Paper,
    ];

    /// <summary>A shelf unit filling rect: side posts, a back panel and three stocked boards.</summary>
    public static void Wall(SKCanvas c, SKRect rect, bool upgraded, int seed)
    {
        // The plain unit uses paler wood; the posts, panel and rim are all derived from this one
        // colour.
        var wood = upgraded ? Palette.Wood : Palette.Wood.Lighten(0.25f);
        Bands.Rect(c, rect, wood.Lighten(0.35f), wood.Lighten(0.2f));
        var random = new Lcg(seed);
        var rows = 3;
        var step = rect.Height / rows;
        for (var i = 0; i < rows; i++)
        {
            // The 14 is the plank's thickness, so the last plank ends on the bottom of rect. With
            // a height of 300 the steps are 100 and the planks start at 86, 186 and 286.
            var board = rect.Top + step * (i + 1) - 14;
            // Goods get the step less 30 units of height, which leaves 16 free under the plank
            // above. They are drawn first so that the plank's outline covers their feet.
            Stock(c, new SKRect(rect.Left + 14, board - step + 30, rect.Right - 14, board), random);
            using var plank = Paths.RoundRect(rect.Left - 6, board, rect.Width + 12, 14, 3);
            Shadow.Box(c, new SKRect(rect.Left - 6, board, rect.Right + 6, board + 14), 3, 5, 4, 0.2f);
            Solid.Draw(c, plank, wood);
        }
        // The posts are centred on the side edges and come after the planks, to cover the ends
        // that stick out by 6.
        using var post = Paints.Fill(wood.Darken(0.15f));
        c.DrawRect(rect.Left - 6, rect.Top, 12, rect.Height, post);
        c.DrawRect(rect.Right - 6, rect.Top, 12, rect.Height, post);
        using var rim = Paints.Stroke(wood.Darken(), 3);
        c.DrawRect(rect.Left - 6, rect.Top, rect.Width + 12, rect.Height, rim);
    }

    /// <summary>Goods standing on a board along the bottom of the area.</summary>
    static void Stock(SKCanvas c, SKRect area, Lcg random)
    {
        var x = area.Left;
        while (true)
        {
            var kind = random.Next(4);
            var width = kind switch { 0 => 34f, 1 => 18f, 2 => 26f, _ => 30f };
            // The loop ends at the first item that does not fit, even if a narrower kind would.
            // Its kind has already used up a number by then.
            if (x + width > area.Right) break;
            // A bottle, kind 1, comes out 58 to 69 units tall, cut to the area so it cannot reach
            // the plank above.
            var height = MathF.Min(area.Height, kind switch { 0 => 52f, 1 => 58f, 2 => 36f, _ => 40f } + random.Next(12));
            var colour = Goods[random.Next(Goods.Length)].Mix(Palette.Cream, 0.25f);
            Item(c, kind, new SKRect(x, area.Bottom - height, x + width, area.Bottom), colour);
            x += width + 4 + random.Next(5);
        }
    }

    static void Item(SKCanvas c, int kind, SKRect r, SKColor colour)
    {
        switch (kind)
        {
            case 0:
                using (var box = Paths.RoundRect(r, 3))
                {
                    Flat(c, box, colour);
                    using var label = Paints.Fill(Palette.White.Alpha(0.55f));
                    c.DrawRect(r.Left + 5, r.MidY - 6, r.Width - 10, 12, label);
                }
                break;
            case 1:
                using (var bottle = Paths.Build(b =>
                {
                    b.AddRoundRect(new SKRect(r.Left, r.Top + r.Height * 0.3f, r.Right, r.Bottom), 5, 5, SKPathDirection.Clockwise);
                    // The neck ends at 35% of the height and the body starts at 30%, so the two
                    // overlap and leave no gap between them.
                    b.AddRoundRect(new SKRect(r.MidX - 4, r.Top, r.MidX + 4, r.Top + r.Height * 0.35f), 2, 2, SKPathDirection.Clockwise);
                }))
                    Flat(c, bottle, colour);
                break;
            case 2:
                using (var can = Paths.RoundRect(r, 4))
                {
                    Flat(c, can, colour);
                    using var rim = Paints.Fill(Palette.Silver);
                    c.DrawRect(r.Left + 1, r.Top + 1, r.Width - 2, 4, rim);
                    c.DrawRect(r.Left + 1, r.Bottom - 5, r.Width - 2, 4, rim);
                }
                break;
            default:
                using (var jar = Paths.RoundRect(new SKRect(r.Left, r.Top + 6, r.Right, r.Bottom), 7))
                {
                    Flat(c, jar, colour);
                    // The lid is 9 deep and the jar starts 6 down, so the lid sits 3 units over
                    // its rim.
                    using var lid = Paths.RoundRect(new SKRect(r.Left + 3, r.Top, r.Right - 3, r.Top + 9), 2);
                    Flat(c, lid, Palette.Wood);
                }
                break;
        }
    }

    /// <summary>Goods far back on a shelf are flat: no sheen, just a thin outline.</summary>
    static void Flat(SKCanvas c, SKPath shape, SKColor colour)
    {
        Solid.Flat(c, shape, colour);
        Solid.Stroke(c, shape, colour.Darken(), 2);
    }

    /// <summary>A tiny fixed-seed generator: the same shelves every run, on every thread.</summary>
    sealed class Lcg(int seed)
    {
        /// <summary>
        /// Unsigned arithmetic lets a negative seed work and the product wrap round, which the
        /// generator relies on.
        /// </summary>
        uint _state = (uint)seed * 2654435761u + 12345u;

        public int Next(int below)
        {
            _state = _state * 1664525u + 1013904223u;
            // The low bits of such a generator repeat after short cycles, so they are shifted out
            // before the remainder. The result runs from 0 to below - 1; below must be positive.
            return (int)((_state >> 8) % (uint)below);
        }
    }
}
