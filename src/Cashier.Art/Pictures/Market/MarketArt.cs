using Cashier.Art.Pictures.Characters;
using SkiaSharp;

namespace Cashier.Art.Pictures.Market;

/// <summary>"Market/...": cards, tiles and covers, the watch-video sign, and the closed eyes that make the customers blink.</summary>
internal static class MarketArt
{
    // The skins of the two characters' figures, so the eyelids match the faces they close.
    static readonly SKColor Ch1Skin = new(0xFFF2C19E), Ch2Skin = new(0xFFC68A5E);

    public static void Register(PictureRegistry r)
    {
        r.Add("Market/SideCard", Cards.White);
        r.Add("Market/ItemsCard", Cards.White);
        r.Add("Market/Tile", Cards.Tile);
        r.Add("Market/ItemTile", Cards.Tile);
        r.Add("Market/TileCover", Cards.Veil);
        r.Add("Market/ItemCover", Cards.Veil);
        r.Add("Market/Video", 96, 72, VideoSign.Draw);
        r.Add("Market/Blink/Ch1", BodyPlan.FaceBox, BodyPlan.FaceBox, (c, _, _) => Eyelids.Draw(c, Ch1Skin));
        r.Add("Market/Blink/Ch2", BodyPlan.FaceBox, BodyPlan.FaceBox, (c, _, _) => Eyelids.Draw(c, Ch2Skin));
    }
}
