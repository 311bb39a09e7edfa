/*
 * Gathers the painters of all themes into the registry that Painter builds once and then searches
 * by name. Two themes claiming the same exact name make Build throw, so Painter cannot be used at
 * all.
 */
using Cashier.Art.Pictures.Ads;
using Cashier.Art.Pictures.Aisle;
using Cashier.Art.Pictures.Characters;
using Cashier.Art.Pictures.Counter;
using Cashier.Art.Pictures.Front;
using Cashier.Art.Pictures.Items;
using Cashier.Art.Pictures.Market;
using Cashier.Art.Pictures.Money;
using Cashier.Art.Pictures.Packing;
using Cashier.Art.Pictures.Ui;

namespace Cashier.Art.Pictures;

/// <summary>Every theme's painters in one registry.</summary>
internal static class PictureCatalogue
{
    public static PictureRegistry Build()
    {
        var registry = new PictureRegistry();
        ItemArt.Register(registry);
        MoneyArt.Register(registry);
        UiArt.Register(registry);
        CharacterArt.Register(registry);
        CounterArt.Register(registry);
        PackingArt.Register(registry);
        AisleArt.Register(registry);
        FrontArt.Register(registry);
        MarketArt.Register(registry);
        AdsArt.Register(registry);
        // Must come last: Add throws once the registry is frozen, and Find throws until it is.
        return registry.Freeze();
    }
}
