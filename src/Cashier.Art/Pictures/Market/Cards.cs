using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Market;

/// <summary>The market's white cards, its tiles, and the dark veil that lies over what is still locked.</summary>
internal static class Cards
{
    const float TileCorner = 14;

    // Drawn at each card's own size, so every card keeps the house's 18-unit corners.
    public static void White(SKCanvas c, float w, float h) => Panels.Draw(c, new SKRect(8, 6, w - 8, h - 12), Palette.White);

    public static void Tile(SKCanvas c, float w, float h) => Panels.Draw(c, TileBox(w, h), Palette.Cream, TileCorner);

    /// <summary>Covers a tile exactly, so the item under it still shows, darkened.</summary>
    public static void Veil(SKCanvas c, float w, float h)
    {
        // Dark enough that the white names and the light red prices written on it keep their contrast.
        using var veil = Paints.Fill(Palette.Ink.Alpha(0.74f));
        c.DrawRoundRect(TileBox(w, h), TileCorner, TileCorner, veil);
    }

    static SKRect TileBox(float w, float h) => new(4, 3, w - 4, h - 7);
}
