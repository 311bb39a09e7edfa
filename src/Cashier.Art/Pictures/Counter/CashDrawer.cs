using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Counter;

/// <summary>
/// The till's money drawer: eight trays in a row, 84 wide and 4 apart with 10 at each end, so slot i is
/// centred at x = 52 + 88 i from the drawer's left; notes 1 to 20 left, coins 0.1 to 0.5 right.
/// </summary>
internal static class CashDrawer
{
    public const int Slots = 8;
    public const float SlotWidth = 84, Gap = 4, End = 10;

    static readonly SKColor Steel = new(0xFF55606E);

    public static void Draw(SKCanvas c, float w, float h)
    {
        var frame = new SKRect(2, 2, w - 2, h - 6);
        using var body = Paths.RoundRect(frame, 14);
        Shadow.Box(c, frame, 14, 4, 4);
        Bands.Shape(c, body, Steel.Lighten(0.2f), Steel.Darken(0.1f));
        Solid.Stroke(c, body, Steel.Darken());
        for (var i = 0; i < Slots; i++)
        {
            c.Save();
            c.Translate(End + i * (SlotWidth + Gap), 14);
            Tray(c, SlotWidth, h - 34, i >= 5);
            c.Restore();
        }
        Bands.Box(c, new SKRect(frame.Left, h - 22, frame.Right, frame.Bottom), 8, Steel.Lighten(0.35f), Steel);
    }

    public static void Slot(SKCanvas c, float w, float h) => Tray(c, w, h, coin: false);

    /// <summary>A recessed tray with a spring clip for notes, a rounded scoop for coins.</summary>
    static void Tray(SKCanvas c, float w, float h, bool coin)
    {
        var r = new SKRect(1, 1, w - 1, h - 1);
        var inside = new SKColor(0xFF2E3642);
        Bands.Box(c, r, coin ? 18 : 8, inside.Darken(0.3f), inside.Lighten(0.15f));
        Bands.Box(c, new SKRect(r.Left, r.Top, r.Right, r.Top + 16), coin ? 18 : 8, Palette.Shadow.Alpha(0.5f), Palette.Shadow.Alpha(0));
        using (var rim = Paints.Stroke(Steel.Lighten(0.3f), 2))
            c.DrawRoundRect(r, coin ? 18 : 8, coin ? 18 : 8, rim);
        if (coin) return;
        using var clip = Paths.RoundRect(w / 2 - 8, r.Top + 4, 16, h * 0.55f, 5);
        Solid.Draw(c, clip, Palette.Silver, 2);
    }
}
