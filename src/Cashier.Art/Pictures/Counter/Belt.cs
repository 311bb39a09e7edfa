using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Counter;

/// <summary>
/// A conveyor belt segment with metal rails; its ribs repeat a whole number of times across the width,
/// so copies laid end to end join without a seam.
/// </summary>
internal static class Belt
{
    const float Rail = 12, RibsPerSegment = 34;

    public static void Draw(SKCanvas c, float w, float h)
    {
        var rubber = new SKColor(0xFF3A3F4A);
        Bands.Rect(c, new SKRect(0, Rail, w, h - Rail), rubber.Lighten(0.12f), rubber.Darken(0.1f));
        var pitch = w / RibsPerSegment;
        using var rib = Paints.Fill(rubber.Darken(0.3f));
        using var shine = Paints.Fill(rubber.Lighten(0.25f));
        for (var i = 0; i < RibsPerSegment; i++)
        {
            var x = i * pitch;
            c.DrawRect(x, Rail + 3, 4, h - 2 * Rail - 6, rib);
            c.DrawRect(x + 4, Rail + 3, 1.5f, h - 2 * Rail - 6, shine);
        }
        DrawRail(c, w, 0);
        DrawRail(c, w, h - Rail);
    }

    static void DrawRail(SKCanvas c, float w, float y)
    {
        Bands.Rect(c, new SKRect(0, y, w, y + Rail), Palette.Silver.Lighten(0.4f), Palette.Silver.Darken(0.2f));
        using var edge = Paints.Fill(Palette.Silver.Darken(0.4f));
        c.DrawRect(0, y + Rail - 2, w, 2, edge);
    }
}
