using SkiaSharp;

namespace Cashier.Art.Pictures.Kit;

/// <summary>White rounded panels with a soft shadow, the backing of every dialog.</summary>
internal static class Panels
{
    public const float Corner = 18f;

    public static void Draw(SKCanvas canvas, SKRect rect, SKColor fill, float corner = Corner)
    {
        var shape = new SKRoundRect(rect, corner);
        Shadow.Under(canvas, shape, drop: 6, blur: 7, opacity: 0.25f);
        Bands.Shape(canvas, shape, fill, fill.Mix(Palette.Cream, 0.55f));
        var inner = new SKRoundRect(Inset(rect, 1.5f), corner - 1.5f);
        using var ring = Paints.Stroke(fill.Mix(Palette.Wood, 0.22f), Solid.Outline);
        canvas.DrawRoundRect(inner, ring);
    }

    public static SKRect Inset(SKRect r, float d) => new(r.Left + d, r.Top + d, r.Right - d, r.Bottom - d);

    public static SKRect Inset(SKRect r, float left, float top, float right, float bottom) =>
        new(r.Left + left, r.Top + top, r.Right - right, r.Bottom - bottom);
}
