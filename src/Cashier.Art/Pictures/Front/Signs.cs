/*
 * Paints three sign-like pictures: the logo, a folded ribbon and a speech bubble. FrontArt
 * registers the methods as callbacks that receive a canvas and a size. The outer edges are worked
 * out from w and h, while corners, stripes and margins keep fixed units. Each method paints from
 * back to front and shares no state with the others.
 */
using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Front;

/// <summary>The shop sign with the game's name, the title ribbon of the result dialog and the speech bubble.</summary>
internal static class Signs
{
    public static void Logo(SKCanvas c, float w, float h)
    {
        // The striped awning over the sign.
        var awning = new SKRect(40, 8, w - 40, 58);
        using (var clip = Paths.RoundRect(awning, 12))
        {
            Shadow.Under(c, clip, 4, 4, 0.25f);
            c.Save();
            c.ClipPath(clip, SKClipOperation.Intersect, true);
            const float stripe = 48;
            // At the registered width of 760 the awning runs from 40 to 720, so i goes from 0 to
            // 14. The last stripe starts at 712 and would reach 760, but the clip trims it at the
            // rounded edge.
            for (var i = 0; awning.Left + i * stripe < awning.Right; i++)
            {
                using var paint = Paints.Fill(i % 2 == 0 ? Palette.Tomato : Palette.White);
                c.DrawRect(awning.Left + i * stripe, awning.Top, stripe, awning.Height, paint);
            }
            c.Restore();
            Solid.Stroke(c, clip, Palette.Tomato.Darken(), Solid.Outline);
        }
        // Starting half a stripe in centres each scallop under its stripe, and the truncated
        // division gives back that stripe's index so the colours match: x = 112 gives 72 / 48 = 1,
        // white. The 48 here must equal the stripe width.
        for (var x = awning.Left + 24; x < awning.Right; x += 48)
        {
            using var scallop = Paths.Circle(x, awning.Bottom, 12);
            Solid.Draw(c, scallop, (int)((x - awning.Left) / 48) % 2 == 0 ? Palette.Tomato : Palette.White, 2);
        }

        var board = new SKRect(12, 62, w - 12, h - 10);
        using var boardPath = Paths.RoundRect(board, 18);
        Shadow.Under(c, boardPath, 6, 6, 0.3f);
        Solid.Fill(c, boardPath, Palette.Teal);
        Solid.Stroke(c, boardPath, Palette.Teal.Darken(), 4);
        using (var inner = Paints.Stroke(Palette.White.Alpha(0.55f), 3))
            c.DrawRoundRect(new SKRoundRect(Panels.Inset(board, 9), 12), inner);
        Lettering.Centered(c, "SUPERMARKET", w / 2, board.Top + 34, 30, Palette.Sun, board.Width - 60);
        Lettering.Centered(c, "Cashier", w / 2, board.Top + 92, 72, Palette.White, board.Width - 60, Palette.Ink, 7);
    }

    public static void Ribbon(SKCanvas c, float w, float h)
    {
        // A shade under tomato: the white title keeps 3 to 1 over the band's gloss.
        var fill = Palette.Tomato.Darken(0.12f);
        // Folded tails behind the band.
        using (var left = Paths.Polygon(0, 34, 70, 34, 70, h - 14, 0, h - 14, 22, (34 + h - 14) / 2))
            Solid.Draw(c, left, fill.Darken(0.25f));
        using (var right = Paths.Polygon(w, 34, w - 70, 34, w - 70, h - 14, w, h - 14, w - 22, (34 + h - 14) / 2))
            Solid.Draw(c, right, fill.Darken(0.25f));
        // The band starts at 44 and the tails reach in to 70, so painting it after them hides the
        // inner 26 units of each.
        using var band = Paths.RoundRect(44, 10, w - 88, h - 34, 14);
        Shadow.Under(c, band, 5, 5, 0.3f);
        Solid.Draw(c, band, fill, Solid.Outline);
        Solid.Gloss(c, band, 0.5f, 0.35f);
    }

    /// <summary>
    /// The tail's base sits 10 units inside the body's right edge (w - 44 against w - 34), so the
    /// union yields one outline with no seam between them.
    /// </summary>
    public static void Bubble(SKCanvas c, float w, float h)
    {
        // The tail points right, at the result card the bubble sits beside.
        using var body = Paths.Union(
            Paths.RoundRect(6, 6, w - 40, h - 18, 30),
            Paths.Polygon(w - 44, h * 0.45f, w - 44, h * 0.75f, w - 4, h * 0.72f));
        Shadow.Under(c, body, 4, 4, 0.25f);
        Solid.Draw(c, body, Palette.Sun.Mix(Palette.White, 0.55f), Solid.Outline);
    }
}
