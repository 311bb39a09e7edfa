using Cashier.Game.Content;
using Cashier.Game.Market;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;

namespace Cashier.Game.Scenes;

/// <summary>
/// The four upgrades in a two-by-two block: each tile shows what is bought, its name, a line on what it
/// does and a price button that goes once it is bought.
/// </summary>
static class MarketUpgrades
{
    const float ColumnStep = 92, TopRowY = 160, RowStep = 144;
    public static readonly Rgba Owned = Rgba.Hex("#2E7D32");

    public static void Build(SceneObject side, Label coins, SceneObject noCoins)
    {
        Text("Heading", "Upgrades", HeadingSize, side).At(0, 245).With<Label>(l => { l.Bold = true; l.Depth = 2; });
        Tile(side, 0, "Rack", "Painted racks", "Fresh colours on the floor", AislePictures.RackUpgraded, 0.1f, new Upgrade { isRack = true, Price = Prices.Rack }, u => u.UpgradeRack, coins, noCoins);
        Tile(side, 1, "Scanner", "Laser scanner", "Reads items in 0.4 s", CounterPictures.ScannerUpgraded, 0.42f, new Upgrade { isScanner = true, Price = Prices.Scanner }, u => u.UpgradeScanner, coins, noCoins);
        Tile(side, 2, "Computer", "New till", "A new till at the counter", CounterPictures.ComputerUpgraded, 0.24f, new Upgrade { isComputer = true, Price = Prices.Computer }, u => u.UpgradeComputer, coins, noCoins);
        Tile(side, 3, "Table", "Smart counter", "A new counter top", CounterPictures.TableUpgraded, 0.1f, new Upgrade { isTable = true, Price = Prices.Table }, u => u.UpgradeTable, coins, noCoins);
    }

    // The button is named like the upgrade's key: its poll looks the key up by that name.
    static void Tile(SceneObject side, int index, string key, string title, string does, Picture picture, float scale,
        Upgrade upgrade, Func<Upgrade, Action> handler, Label coins, SceneObject noCoins)
    {
        var x = (index % 2 == 0 ? -1 : 1) * ColumnStep;
        var y = TopRowY - index / 2 * RowStep;
        var tile = Sprite("Upgrade" + key, MarketPictures.Tile, side).At(x, y).With<SpriteWidget>(s => s.Depth = 2).With(new TouchArea());
        Sprite("Picture", picture, tile).At(0, 38).Scaled(scale).With<SpriteWidget>(s => s.Depth = 3);
        Text("Name", title, SmallSize, tile).At(0, 4).With<Label>(l => { l.Bold = true; l.Depth = 3; });
        Text("Does", does, 14, tile).At(0, -18).With<Label>(l => l.Depth = 3);
        Text("Owned", "Owned", SmallSize, tile).At(0, -46).With<Label>(l => { l.Bold = true; l.Color = Owned; l.Depth = 3; });

        upgrade.TotalCoinsText = coins;
        upgrade.OnRewardedVideoPanel = noCoins;
        var button = Button(key, "", UiPictures.ButtonGreen, tile, SmallSize).At(0, -46).Sized(132, 36)
            .With<SpriteWidget>(s => s.Depth = 4).With(upgrade);
        button.OnClick(handler(upgrade));
        var price = button.FindChild("Label")!.At(14, 3).With<Label>(l => { l.Bold = true; l.Depth = 6; });
        upgrade.Text = price.GetComponent<Label>();
        Sprite("Coin", UiPictures.Coin, button).At(-34, 3).Scaled(0.6f).With<SpriteWidget>(s => s.Depth = 5);
        button.With(new TooDearLook { price = upgrade.Price, face = button.GetComponent<SpriteWidget>(), dearFace = UiPictures.ButtonGrey });
        // The whole face answers: it buys while the price is up, and says so once bought.
        var face = new UpgradeFace { priceButton = button, buy = handler(upgrade), owned = tile.Refuses("Already yours", 150, y: -46, depth: 10, onClick: false) };
        tile.With(face).OnClick(face.Tap);
    }
}
