using Cashier.Game.Content;
using Cashier.Game.Market;
using Cashier.Game.Picking;
using Cashier.Game.Screens;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;

namespace Cashier.Game.Scenes;

/// <summary>
/// Every item a shopping list can hold, eight to a row: the item on its tile with its name, and over a
/// locked one a cover named by the item id with the item's name and price; tapping the cover buys the item.
/// </summary>
static class MarketItems
{
    const int Columns = 8;
    const float Step = 90, FirstRowY = 150, TileSize = 84, PictureSize = 46, NameSize = 13;
    const float NameY = -28, PriceY = -4;
    /// <summary>A long name is set smaller to keep inside its tile's border.</summary>
    const float NameWidth = TileSize - 12;

    public static void Build(SceneObject card, Label coins, SceneObject noCoins, GameModeScene modeScreen)
    {
        Text("Heading", "Items", HeadingSize, card).At(0, 245).With<Label>(l => { l.Bold = true; l.Depth = 2; });
        Text("Hint", "Unlocked items turn up on your customers' lists.", SmallSize, card).At(0, 210).With<Label>(l => l.Depth = 2);
        var covers = new CheckUnlockItems();
        card.With(covers);
        var ids = Catalogue.ListedIds;
        for (var i = 0; i < ids.Length; i++)
        {
            var x = (i % Columns - (Columns - 1) / 2f) * Step;
            var y = FirstRowY - i / Columns * Step;
            covers.items.Add(Item(card, ids[i], x, y, coins, noCoins, modeScreen));
        }
    }

    static SceneObject Item(SceneObject card, int id, float x, float y, Label coins, SceneObject noCoins, GameModeScene modeScreen)
    {
        var tile = Sprite("Item" + ItemIds.Name(id), MarketPictures.ItemTile, card).At(x, y).With<SpriteWidget>(s => s.Depth = 2);
        Sprite("Picture", ItemPictures.All[id], tile).At(0, 10).Sized(PictureSize, PictureSize).With<SpriteWidget>(s => s.Depth = 3);
        Text("Name", ItemNames.All[id], NameSize, tile).At(0, NameY).With<Label>(l => { l.Bold = true; l.MaxWidth = NameWidth; l.Depth = 3; });

        // Free mode offers a just-unlocked item straight away: the button starts a Free game, where it can be ordered.
        var order = Button("Order", "Order", UiPictures.ButtonGreen, tile, SmallSize).At(0, -27).Sized(80, 34).Hidden()
            .With<SpriteWidget>(s => s.Depth = 4).OnClick(modeScreen.OnFreeMode);
        order.FindChild("Label")!.At(0, 3).With<Label>(l => { l.Bold = true; l.Depth = 5; });

        var cover = new ItemProperty
        {
            isLocked = StarterItems.IsStarter(id) ? 1 : 0,
            Price = Prices.Item(id),
            TotalCoinsText = coins,
            OrderItem = order,
            TooFewCoinsPanel = noCoins,
        };
        var lid = Sprite(ItemIds.Name(id), MarketPictures.ItemCover, tile).Sized(TileSize, TileSize)
            .With<SpriteWidget>(s => s.Depth = 6).With(cover).With(new TouchArea()).OnClick(cover.UnLock);
        // The price is the cover's first child: the cover finds its label there.
        var price = Text("Price", "", SmallSize, lid).At(12, PriceY).With<Label>(l => { l.Bold = true; l.Color = Rgba.White; l.Depth = 8; });
        lid.With(new TooDearLook { price = cover.Price, priceText = price.GetComponent<Label>() });
        Sprite("Coin", UiPictures.Coin, lid).At(-19, PriceY).Scaled(0.5f).With<SpriteWidget>(s => s.Depth = 7);
        Sprite("Lock", UiPictures.Lock, lid).At(0, 22).Scaled(0.45f).With<SpriteWidget>(s => s.Depth = 7);
        // What the coins buy, named on the cover too: right over the tile's own name, which the see-through
        // cover would otherwise show as a second, smudged line.
        Text("Name", ItemNames.All[id], NameSize, lid).At(0, NameY).With<Label>(l => { l.Bold = true; l.MaxWidth = NameWidth; l.Color = Rgba.White; l.Depth = 8; });
        return lid;
    }
}
