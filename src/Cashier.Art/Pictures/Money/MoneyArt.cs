using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Money;

/// <summary>"Money/...": notes (150 x 72) and coins (64 x 64), each printed with its value.</summary>
internal static class MoneyArt
{
    public static void Register(PictureRegistry registry)
    {
        registry.Add("Money/Note1", 150, 72, Note("1", new SKColor(0xFF4FA55A)));
        registry.Add("Money/Note2", 150, 72, Note("2", new SKColor(0xFF3A86D4)));
        registry.Add("Money/Note5", 150, 72, Note("5", new SKColor(0xFF8E5BD6)));
        registry.Add("Money/Note10", 150, 72, Note("10", new SKColor(0xFFF28B2C)));
        registry.Add("Money/Note20", 150, 72, Note("20", Palette.Danger));
        registry.Add("Money/Coin01", 64, 64, Coin("0.1", Palette.Silver));
        registry.Add("Money/Coin02", 64, 64, Coin("0.2", Palette.Silver));
        registry.Add("Money/Coin05", 64, 64, Coin("0.5", Palette.Gold));
    }

    static PaintAction Note(string value, SKColor colour) => (c, w, h) => Notes.Draw(c, w, h, value, colour);

    static PaintAction Coin(string value, SKColor metal) => (c, w, h) => Coins.Draw(c, w / 2, h / 2 - 1, w / 2 - 3, value, metal);
}
