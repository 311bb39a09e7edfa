using SkiaSharp;

namespace Cashier.Art.Pictures.Kit;

/// <summary>A round badge with a short text, e.g. a count or a value.</summary>
internal static class Badge
{
    public static void Draw(SKCanvas canvas, float cx, float cy, float radius, SKColor fill, string text, SKColor? textColor = null)
    {
        using (var shadow = Paints.Blurred(Palette.Shadow.Alpha(0.25f), 2))
            canvas.DrawCircle(cx, cy + 2, radius, shadow);
        using var disc = Paths.Circle(cx, cy, radius);
        Solid.Draw(canvas, disc, fill);
        Solid.Gloss(canvas, disc, 0.5f, 0.35f);
        Lettering.Centered(canvas, text, cx, cy, radius * 1.05f, textColor ?? Palette.White, radius * 1.5f);
    }
}
