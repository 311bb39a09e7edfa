using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Ui;

/// <summary>
/// The progress bar: a frame with a sunken track, and a fill that sits exactly in that track when
/// both are drawn at the same size and place, so a horizontal fill fraction reads as progress.
/// </summary>
internal static class Bars
{
    const float Border = 5;

    public static void Frame(SKCanvas c, float w, float h)
    {
        var outer = new SKRect(1, 1, w - 1, h - 2);
        Shadow.Box(c, outer, outer.Height / 2, 1.5f, 1.5f, 0.3f);
        Bands.Box(c, outer, outer.Height / 2, Palette.White, Palette.Cream.Darken(0.08f));
        using (var ring = Paints.Stroke(Palette.Wood.Darken(0.1f), 2))
            c.DrawRoundRect(Panels.Inset(outer, 1), outer.Height / 2 - 1, outer.Height / 2 - 1, ring);
        var track = Track(w, h);
        Bands.Box(c, track, track.Height / 2, Palette.Ink.Lighten(0.25f), Palette.Ink.Lighten(0.45f));
    }

    public static void Fill(SKCanvas c, float w, float h)
    {
        var track = Track(w, h);
        Bands.Box(c, track, track.Height / 2, Palette.Success.Lighten(0.3f), Palette.Success.Darken(0.1f));
        var sheen = new SKRect(track.Left + track.Height * 0.4f, track.Top + 2, track.Right - track.Height * 0.4f, track.MidY);
        using (var gloss = Paints.Fill(Palette.White.Alpha(0.35f)))
            c.DrawRoundRect(sheen, sheen.Height / 2, sheen.Height / 2, gloss);
    }

    static SKRect Track(float w, float h) => new(1 + Border, 1 + Border, w - 1 - Border, h - 2 - Border);
}
