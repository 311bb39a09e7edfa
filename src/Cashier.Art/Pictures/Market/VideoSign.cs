/*
 * Paints the sign from its shadow up: a glossy tomato screen, a white triangle on it and a small
 * stand below.
 */
using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Market;

/// <summary>A little screen with a play mark: what the watch-video buttons offer.</summary>
internal static class VideoSign
{
    public static void Draw(SKCanvas c, float w, float h)
    {
        var screen = new SKRect(6, 6, w - 6, h - 12);
        using var body = Paths.RoundRect(screen, 12);
        Shadow.Under(c, body, drop: 3, blur: 3, opacity: 0.25f);
        Solid.Draw(c, body, Palette.Tomato);
        Solid.Gloss(c, body, 0.4f, 0.35f);
        // The triangle's centre of mass lies 0.2 s left of cx. At 96 by 72, s is about 14, so the
        // 3-unit shift right cancels nearly all of that and the mark looks centred.
        float cx = screen.MidX + 3, cy = screen.MidY, s = screen.Height * 0.26f;
        using var play = Paths.Polygon(cx - s * 0.8f, cy - s, cx + s, cy, cx - s * 0.8f, cy + s);
        Solid.Flat(c, play, Palette.White);
        using var stand = Paints.Fill(Palette.Tomato.Darken(0.25f));
        c.DrawRoundRect(screen.MidX - 14, screen.Bottom + 1, 28, 5, 2.5f, 2.5f, stand);
    }
}
