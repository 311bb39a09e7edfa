/*
 * Fade and Particle work from the size they are given, while Sparkle and Confetti ignore it and
 * use fixed coordinates for the 32 by 32 and 16 by 16 design boxes that UiArt registers them with.
 * Changing either box means redrawing its shape.
 */
using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Ui;

/// <summary>Screen fades and particles; the particles are white so the game can tint them.</summary>
internal static class Effects
{
    public static void Fade(SKCanvas c, float w, float h)
    {
        using var black = Paints.Fill(SKColors.Black);
        c.DrawRect(0, 0, w, h, black);
    }

    public static void Particle(SKCanvas c, float w, float h)
    {
        // Half the shorter side keeps the dot round and inside: 40 by 20 gives radius 10 about
        // (20, 10).
        var r = MathF.Min(w, h) / 2;
        using var dot = Paints.Radial(new SKPoint(w / 2, h / 2), r, Palette.White, Palette.White.Alpha(0));
        c.DrawCircle(w / 2, h / 2, r, dot);
    }

    public static void Sparkle(SKCanvas c, float _, float _1)
    {
        using (var glow = Paints.Radial(new SKPoint(16, 16), 12, Palette.White.Alpha(0.8f), Palette.White.Alpha(0)))
            c.DrawCircle(16, 16, 12, glow);
        using var star = Paths.Build(b =>
        {
            b.MoveTo(16, 1);
            b.QuadTo(17.5f, 14.5f, 31, 16);
            b.QuadTo(17.5f, 17.5f, 16, 31);
            b.QuadTo(14.5f, 17.5f, 1, 16);
            b.QuadTo(14.5f, 14.5f, 16, 1);
            b.Close();
        });
        Solid.Flat(c, star, Palette.White);
    }

    public static void Confetti(SKCanvas c, float _, float _1)
    {
        // Turns about (8, 8), the piece's own centre; the registry's design box wrapper restores
        // the canvas afterwards.
        c.RotateDegrees(-20, 8, 8);
        using var piece = Paths.RoundRect(2, 4, 12, 8, 1.5f);
        using (var fill = Paints.Vertical(Palette.White, new SKColor(0xFFDDDDDD), 4, 12))
            c.DrawPath(piece, fill);
    }
}
