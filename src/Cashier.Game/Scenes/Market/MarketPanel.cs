using Cashier.Game.Checkout;
using Cashier.Game.Content;
using Cashier.Game.Market;
using Cashier.Game.Screens;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.FrontParts;

namespace Cashier.Game.Scenes;

/// <summary>
/// The market, opened over the mode screen: the coin balance, the four upgrades and the customer choice on
/// the left, every item a list can hold on the right, and the dialogs for too few coins and the locked customer.
/// </summary>
public static class MarketPanel
{
    public const float SideX = -405, ItemsX = 210, CardsY = -40;
    const int SettingsDepth = 40;

    /// <summary>Builds the hidden "Market" object under the mode screen; its Back gives the screen's background back.</summary>
    public static SceneObject Build(SceneObject parent, GameModeScene modeScreen)
    {
        var market = Obj("Market", parent).Hidden();
        var onOff = new MarketOnOff { Market = market, LevePanel = modeScreen.Bg };
        market.With(new OnenableCheck { Market = market, Bg = modeScreen.Bg }).With(onOff);
        Backdrop(market);
        TitleRibbon("Market", FrontPictures.Ribbon, market);
        var back = IconButton("Back", UiPictures.Back, market).At(-570, 292).OnClick(onOff.MarketOffF);
        market.ClosedOnBackBy(back);
        var coins = Balance(market);

        var noCoins = MarketDialogs.NotEnoughCoins(market);
        var side = Sprite("Shop", MarketPictures.SideCard, market).At(SideX, CardsY).With<SpriteWidget>(s => s.Depth = 1);
        MarketUpgrades.Build(side, coins, noCoins);
        var offer = MarketDialogs.CharacterOffer(market);
        // Over the offer: the locked customer's video needs house ads, which the settings turn on.
        MarketCharacters.Build(side, offer, SettingsDialog.Build(market, SettingsDepth));
        var items = Sprite("Items", MarketPictures.ItemsCard, market).At(ItemsX, CardsY).With<SpriteWidget>(s => s.Depth = 1);
        MarketItems.Build(items, coins, noCoins, modeScreen);
        return market;
    }

    /// <summary>Room for the balance between the coin and the pill's right end.</summary>
    const float CoinWidth = 104;

    /// <summary>The coin pill at the top right: the balance as the market opens, and after every purchase.</summary>
    static Label Balance(SceneObject market)
    {
        var pill = Sprite("Coins", FrontPictures.Pill, market).At(520, 292);
        Sprite("Coin", UiPictures.Coin, pill).At(-58, 3).With<SpriteWidget>(s => s.Depth = 1);
        Text("Total", "0", HeadingSize, pill).At(22, 3).With<Label>(l => { l.Bold = true; l.Depth = 1; l.MaxWidth = CoinWidth; }).With(new ShowText())
            .Into(out Label total);
        return total;
    }
}
