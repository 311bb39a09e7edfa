using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Ui;

/// <summary>
/// The game's own icon for the window and the desktop: a paper shopping bag with a gold coin before it,
/// on the counter's teal, bold enough to read at 16 pixels.
/// </summary>
internal static class AppIcon
{
    public static void Draw(SKCanvas c, float w, float h)
    {
        var tile = new SKRect(w * 0.04f, h * 0.04f, w * 0.96f, h * 0.96f);
        var corner = w * 0.2f;
        using (var back = Paints.Vertical(Palette.Teal.Lighten(0.15f), Palette.Teal.Darken(0.2f), tile.Top, tile.Bottom))
            c.DrawRoundRect(tile, corner, corner, back);
        using (var ring = Paints.Stroke(Palette.Teal.Darken(0.35f), w * 0.03f))
            c.DrawRoundRect(Panels.Inset(tile, w * 0.015f), corner, corner, ring);

        // The bag, a little left of centre, with its handle.
        var bag = new SKRect(w * 0.2f, h * 0.34f, w * 0.66f, h * 0.84f);
        using (var handle = Paints.Stroke(Palette.Tomato.Darken(0.2f), w * 0.055f))
            c.DrawArc(new SKRect(bag.Left + bag.Width * 0.22f, bag.Top - h * 0.14f, bag.Right - bag.Width * 0.22f, bag.Top + h * 0.14f), 180, 180, false, handle);
        using (var paper = Paints.Vertical(Palette.Paper, Palette.Wood.Lighten(0.45f), bag.Top, bag.Bottom))
            c.DrawRoundRect(bag, w * 0.04f, w * 0.04f, paper);
        using (var band = Paints.Fill(Palette.Tomato))
            c.DrawRect(new SKRect(bag.Left, bag.Top + bag.Height * 0.18f, bag.Right, bag.Top + bag.Height * 0.36f), band);
        using (var edge = Paints.Stroke(Palette.Wood.Darken(0.2f), w * 0.02f))
            c.DrawRoundRect(bag, w * 0.04f, w * 0.04f, edge);

        // The coin, over the bag's lower right corner.
        float cx = w * 0.68f, cy = h * 0.7f, r = w * 0.19f;
        using (var shadow = Paints.Blurred(Palette.Shadow.Alpha(0.35f), w * 0.015f))
            c.DrawCircle(cx + w * 0.01f, cy + h * 0.02f, r, shadow);
        using (var gold = Paints.Radial(new SKPoint(cx - r * 0.3f, cy - r * 0.3f), r * 1.3f, Palette.Gold.Lighten(0.35f), Palette.Gold.Darken(0.1f)))
            c.DrawCircle(cx, cy, r, gold);
        using (var rim = Paints.Stroke(Palette.Gold.Darken(0.35f), w * 0.025f))
        {
            c.DrawCircle(cx, cy, r - w * 0.0125f, rim);
            c.DrawCircle(cx, cy, r * 0.68f, rim);
        }
    }
}
