using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Money;

/// <summary>
/// "Money/...": upright notes (38 x 80) and coins (38 x 38), each printed with its value. None is wider
/// than the 40 units between two pieces of a payment, so none hides another where they are laid out.
/// </summary>
internal static class MoneyArt
{
    const int NoteWidth = 38, NoteHeight = 80, CoinSize = 38;

    public static void Register(PictureRegistry registry)
    {
        registry.Add("Money/Note1", NoteWidth, NoteHeight, Note("1", new SKColor(0xFF4FA55A)));
        registry.Add("Money/Note2", NoteWidth, NoteHeight, Note("2", new SKColor(0xFF3A86D4)));
        registry.Add("Money/Note5", NoteWidth, NoteHeight, Note("5", new SKColor(0xFF8E5BD6)));
        registry.Add("Money/Note10", NoteWidth, NoteHeight, Note("10", new SKColor(0xFFF28B2C)));
        registry.Add("Money/Note20", NoteWidth, NoteHeight, Note("20", Palette.Danger));
        registry.Add("Money/Coin01", CoinSize, CoinSize, Coin("0.1", Palette.Silver));
        registry.Add("Money/Coin02", CoinSize, CoinSize, Coin("0.2", Palette.Silver));
        registry.Add("Money/Coin05", CoinSize, CoinSize, Coin("0.5", Palette.Gold));
    }

    static PaintAction Note(string value, SKColor colour) => (c, w, h) => Notes.Draw(c, w, h, value, colour);

    static PaintAction Coin(string value, SKColor metal) => (c, w, h) => Coins.Draw(c, w / 2, h / 2 - 1, w / 2 - 2, value, metal);
}
