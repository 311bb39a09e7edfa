using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Ui;

/// <summary>One step of a volume meter: lit in teal, or an empty groove; the meter stacks five, rising.</summary>
internal static class VolumeSteps
{
    const float Corner = 8;

    public static void Lit(SKCanvas c, float w, float h) => Buttons.Draw(c, new SKRect(3, 2, w - 3, h - Buttons.ShadowRoom), Palette.Teal, Corner);

    public static void Empty(SKCanvas c, float w, float h)
    {
        var groove = new SKRect(4, 4, w - 4, h - Buttons.ShadowRoom);
        Bands.Box(c, groove, Corner, Palette.Ink.Lighten(0.72f), Palette.Ink.Lighten(0.62f));
        using var ring = Paints.Stroke(Palette.Ink.Lighten(0.45f), 2.5f);
        c.DrawRoundRect(Panels.Inset(groove, 1.25f), Corner - 1, Corner - 1, ring);
    }
}
