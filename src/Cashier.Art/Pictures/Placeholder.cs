using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures;

/// <summary>Drawn for a name nobody paints, so a missing picture shows up on screen instead of stopping the game.</summary>
internal static class Placeholder
{
    public static void Paint(SKCanvas canvas, float w, float h)
    {
        var rect = new SKRect(0, 0, w, h);
        using (var fill = Paints.Fill(Palette.Silver.Alpha(0.85f)))
            canvas.DrawRect(rect, fill);
        var edge = MathF.Max(1, MathF.Min(w, h) * 0.06f);
        using (var ring = Paints.Stroke(Palette.Danger, edge))
        {
            canvas.DrawRect(Panels.Inset(rect, edge / 2), ring);
            canvas.DrawLine(0, 0, w, h, ring);
            canvas.DrawLine(w, 0, 0, h, ring);
        }
    }
}
