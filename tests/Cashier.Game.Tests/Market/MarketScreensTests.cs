/*
 * Opens the market over the mode screen through MarketGame and checks what is switched on, faded
 * or rebuilt around it. Most tests start from an empty store; the balance test starts with a
 * chosen number of coins and follows them through a purchase and a top-up. Two tests add an
 * ObjectOnoff to the market object and call its handlers directly instead of tapping a button. The
 * last test measures the label positions on the locked tiles.
 */
using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Market;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Market;

/// <summary>The market opened and closed on the mode screen, and the small buttons that lead out of it.</summary>
public sealed class MarketScreensTests : GameTest
{
    [Fact]
    public void The_market_opens_over_the_mode_screen_and_its_back_button_gives_the_mode_choice_back()
    {
        var market = new MarketGame(new MemoryStore());
        var background = market.Front.Find(GameState.GameModeScene, "Bg");

        market.Open();
        Assert.True(market.Market.ActiveSelf);
        Assert.False(background.ActiveSelf);

        market.Close();
        Assert.False(market.Market.ActiveSelf);
        Assert.True(background.ActiveSelf);
    }

    [Fact]
    public void What_the_balance_cannot_buy_looks_so_and_looks_buyable_again_once_it_can()
    {
        var store = new MemoryStore();
        // Exactly the scanner's price: enough for that one upgrade, and zero once it is bought.
        store.SetInt(ProgressKeys.TotalCoins, Prices.Scanner);
        var market = new MarketGame(store).Open();
        market.Host.Frame();
        // A locked item: the scanner's price buys any of them, and nothing is left once the scanner is bought.
        var item = Enumerable.Range(0, Catalogue.Count).First(id => market.Market.FindPath($"Items/Item{id}/{id}") is { ActiveSelf: true });
        // The label object is kept and its colour read again after each change, so the market must
        // recolour this label and not replace it.
        var price = market.Cover(item).FindChild("Price")!.GetComponent<Label>()!;
        bool Faded(string key) => market.UpgradeButton(key).GetComponent<SpriteWidget>()!.Sprite == UiPictures.ButtonGrey;

        Assert.False(Faded("Scanner"));
        // This holds only while the scanner is the cheapest upgrade: its price in coins must fall
        // short of the other three.
        Assert.True(Faded("Rack") && Faded("Computer") && Faded("Table"));
        Assert.Equal(Rgba.White, price.Color);

        market.Host.Tap(market.UpgradeButton("Scanner"));
        market.Host.Frame();
        Assert.True(Faded("Rack"));
        Assert.NotEqual(Rgba.White, price.Color);

        // Each button is judged against the whole balance on its own, so 200 has to reach the
        // dearest of the three, not their sum.
        CoinBalance.Add(200);
        market.Host.Frame();
        Assert.False(Faded("Rack") || Faded("Computer") || Faded("Table"));
        Assert.Equal(Rgba.White, price.Color);
    }

    [Fact]
    public void Mode_selection_pops_the_screen_and_pushes_the_mode_screen_again_after_the_wait()
    {
        var market = new MarketGame(new MemoryStore()).Open();
        var first = market.Front.Shown<BaseMenu>(GameState.GameModeScene);

        market.Market.AddComponent(new ObjectOnoff()).OnModeSelection();
        market.Front.WaitFor(GameState.GameModeScene);

        // Two entries and not three: the old mode screen was popped before the new one was pushed.
        Assert.Equal([GameState.MainMenuScene, GameState.GameModeScene], market.Front.Stack);
        Assert.NotSame(first, market.Front.Shown<BaseMenu>(GameState.GameModeScene));
    }

    [Fact]
    public void Closing_the_video_offer_when_none_is_shown_does_nothing()
    {
        var market = new MarketGame(new MemoryStore()).Open();
        var buttons = market.Market.AddComponent(new ObjectOnoff());

        buttons.ObjectOff();

        Assert.True(market.Market.ActiveSelf);
        Assert.False(market.At(ObjectOnoff.WatchVideoName).ActiveSelf);
    }

    [Fact]
    public void A_locked_item_is_named_once_its_cover_s_name_lying_on_the_tile_s_own_and_clear_of_the_price()
    {
        var market = new MarketGame(new MemoryStore()).Open();
        var items = market.At("Items");
        // A tile's number is what follows "Item" in its name, and its cover is the child with that
        // number: "Item12" holds "12". Covers that are switched off belong to owned items and are
        // left out.
        var covers = Enumerable.Range(0, items.ChildCount).Select(items.GetChild)
            .Where(tile => tile.Name.StartsWith("Item"))
            .Select(tile => tile.FindChild(tile.Name["Item".Length..])!)
            .Where(cover => cover.ActiveInHierarchy).ToArray();
        // With no locked tile the loop below would pass without checking anything.
        Assert.NotEmpty(covers);

        foreach (var cover in covers)
        {
            var id = cover.Name;
            var own = cover.Parent!.FindChild("Name")!;
            var named = cover.FindChild("Name")!;
            var price = cover.FindChild("Price")!;
            Assert.Equal(own.WorldPosition.X, named.WorldPosition.X, 2);
            Assert.Equal(own.WorldPosition.Y, named.WorldPosition.Y, 2);
            var gap = MathF.Abs(price.WorldPosition.Y - named.WorldPosition.Y);
            // Half of both font sizes added together is the least distance between the two
            // centres: sizes 30 and 20 need a gap of 25.
            Assert.True(gap >= (price.GetComponent<Label>()!.FontSize + named.GetComponent<Label>()!.FontSize) / 2,
                $"item {id}: the price and the name overlap");
        }
    }
}
