/*
 * Buys upgrades and items by tapping in the headless market, then compares the live store, its
 * flushed copy and the widgets, which have to agree. A purchase lowers ProgressKeys.TotalCoins by
 * the price and sets the key of the thing bought to 1; an item's key is its id as text, such as
 * "20". The balance goes into the store before the market is built, and the play mode is set
 * before it opens. Ownership written straight to the store is noticed only by the market's poll,
 * so those tests let PurchasePollSeconds go by.
 */
using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Market;

/// <summary>Spending coins in the market: upgrades, item covers and the ownership poll, played on the real market.</summary>
public sealed class PurchaseTests : GameTest
{
    /// <summary>
    /// Holds nothing but the balance, so no upgrade counts as bought when the market opens.
    /// </summary>
    static MemoryStore WithCoins(int coins)
    {
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.TotalCoins, coins);
        return store;
    }

    /// <summary>
    /// The balance equals the price, the lowest that may succeed, so a comparison that demanded
    /// more than the price would fail here.
    /// </summary>
    [Theory, MemberData(nameof(MarketGame.Upgrades), MemberType = typeof(MarketGame))]
    public void Exactly_enough_coins_buy_the_upgrade_and_take_its_button_away(string key, int price)
    {
        var market = new MarketGame(WithCoins(price)).Open();
        // Counted after opening, so flushes made on the way to the market are not taken for the
        // purchase's own.
        var flushes = market.Store.FlushCount;

        market.Host.Tap(market.UpgradeButton(key));

        Assert.Equal(0, market.Store.GetInt(ProgressKeys.TotalCoins));
        Assert.Equal(1, market.Store.GetInt(key));
        Assert.True(market.Store.FlushCount > flushes, "a bought upgrade is saved at once");
        // Saved together: a saved payment never lacks its upgrade.
        Assert.Equal(1, market.Store.Flushed.GetValueOrDefault(key));
        // The fallback of -1 keeps a balance that was never flushed from passing as a flushed 0.
        Assert.Equal(0, market.Store.Flushed.GetValueOrDefault(ProgressKeys.TotalCoins, -1));
        Assert.False(market.UpgradeButton(key).ActiveSelf);
        Assert.Equal("0", market.Coins);
        Assert.False(market.At("WatchVideo").ActiveSelf);
    }

    /// <summary>A purchase and the balance it is tried with.</summary>
    public static TheoryData<string, string, int, int> ShortPurchases => new()
    {
        { "Shop/UpgradeRack/Rack", "Rack", Prices.Rack, Prices.Rack - 1 },
        { "Shop/UpgradeTable/Table", "Table", Prices.Table, 3 },
        { "Items/Item38/38", "38", Prices.Item(38), Prices.Item(38) - 1 },
        { "Items/Item20/20", "20", Prices.Item(20), 0 },
        // The lowest balance a save can hold: the difference is larger than any whole number the save keeps.
        { "Items/Item20/20", "20", Prices.Item(20), int.MinValue },
    };

    /// <summary>
    /// Covers a shortfall of a single coin, where the wording turns singular, up to one that does
    /// not fit in an int.
    /// </summary>
    [Theory, MemberData(nameof(ShortPurchases))]
    public void Too_few_coins_charge_nothing_and_the_panel_says_how_many_are_missing(string button, string key, int price, int coins)
    {
        // Widened before subtracting: with a balance of int.MinValue, a price of 5 would leave
        // 2147483653 missing, which would overflow an int.
        var missing = (long)price - coins;
        var market = new MarketGame(WithCoins(coins)).Open();
        // Gives the once-a-second poll time to run first, so the button tapped is one that the
        // poll has left in place.
        market.Host.RunSeconds(1.1f);

        market.Tap(button);

        var panel = market.At("WatchVideo");
        Assert.True(panel.ActiveSelf);
        Assert.StartsWith("You need " + missing + (missing == 1 ? " more coin." : " more coins."), Text(panel, "Panel/Text"));
        Assert.Equal(coins, market.Store.GetInt(ProgressKeys.TotalCoins));
        // Items that are not owned have a stored 0 while unbought upgrades have no key, so the
        // check is only that the value is not 1.
        Assert.NotEqual(1, market.Store.GetInt(key));
        Assert.True(market.At(button).ActiveSelf);
        // Its one button closes it: nothing on it promises what it cannot give.
        Assert.Equal(["OK"], Buttons(panel.FindChild("Panel")!));

        market.Tap("WatchVideo/Panel/OK");
        Assert.False(panel.ActiveSelf);
    }

    static string Text(SceneObject root, string path) => root.FindPath(path)!.GetComponent<Label>()!.Text;

    /// <summary>
    /// Takes the direct children that have a TouchArea, in child order; a button nested deeper
    /// would not be listed.
    /// </summary>
    static string[] Buttons(SceneObject panel) =>
        [.. Enumerable.Range(0, panel.ChildCount).Select(panel.GetChild).Where(c => c.GetComponent<TouchArea>() is not null).Select(c => c.Name)];

    [Fact]
    public void The_table_leaves_the_other_upgrades_and_only_its_button_stays_away_on_reopening()
    {
        var market = new MarketGame(WithCoins(500)).Open();
        market.Host.Tap(market.UpgradeButton("Table"));
        // Closing and opening again makes the market work out its buttons from the store, not from
        // what the tap left on screen.
        market.Close();
        market.Open();

        Assert.Equal(1, market.Store.GetInt(ConstantsClass.Table));
        Assert.Equal(500 - Prices.Table, market.Store.GetInt(ProgressKeys.TotalCoins));
        Assert.False(market.UpgradeButton("Table").ActiveSelf);
        foreach (var other in (string[])["Rack", "Scanner", "Computer"])
        {
            // The key must be absent, not merely 0: opening the market writes keys for items but
            // none for upgrades.
            Assert.False(market.Store.HasKey(other));
            Assert.True(market.UpgradeButton(other).ActiveSelf, other);
        }
    }

    [Theory]
    [InlineData(PlayMode.Free, true)]
    [InlineData(PlayMode.Normal, false)]
    public void An_item_bought_shows_its_order_button_only_in_Free_mode(PlayMode mode, bool orderShown)
    {
        const int id = 20;
        var market = new MarketGame(WithCoins(Prices.Item(id)));
        // Set between building and opening, so the market comes up in this mode and the Order
        // button follows it.
        ConstantsClass.GameMode = mode;
        market.Open();

        market.Host.Tap(market.Cover(id));

        Assert.Equal(1, market.Store.GetInt("20"));
        Assert.Equal(0, market.Store.GetInt(ProgressKeys.TotalCoins));
        // Saved at once, the payment with its item: a crash straight after buying loses neither.
        Assert.Equal(1, market.Store.Flushed.GetValueOrDefault("20"));
        Assert.Equal(0, market.Store.Flushed.GetValueOrDefault(ProgressKeys.TotalCoins, -1));
        Assert.False(market.Cover(id).ActiveSelf);
        Assert.Equal("0", market.Coins);
        Assert.Equal(orderShown, market.At("Items/Item20/Order").ActiveSelf);
    }

    [Fact]
    public void The_order_button_starts_a_Free_game_where_the_new_item_can_be_ordered()
    {
        var market = new MarketGame(WithCoins(Prices.Item(20)));
        ConstantsClass.GameMode = PlayMode.Free;
        market.Open();
        market.Host.Tap(market.Cover(20));

        // Order appears only once the cover has been bought away in Free mode, so both steps above
        // have to come first.
        market.Tap("Items/Item20/Order");
        market.Front.WaitFor(GameManager.GameState.GamePlaySceneFree);

        Assert.Equal(PlayMode.Free, ConstantsClass.GameMode);
    }

    [Fact]
    public void On_a_fresh_install_the_starter_items_own_their_keys_and_lose_their_covers_within_a_second()
    {
        var market = new MarketGame(new MemoryStore()).Open();
        market.Host.Frame();
        var starter = StarterItems.Ids[0];
        Assert.Equal(1, market.Store.GetInt(starter.ToString()));
        Assert.Equal(0, market.Store.GetInt("20"));
        // An item that is not owned still gets its key, with 0 in it.
        Assert.True(market.Store.HasKey("20"));

        // The starters' keys are there after opening, but their covers go only when the poll next
        // compares them with the store.
        market.Host.RunSeconds(PurchasePollSeconds);

        Assert.All(StarterItems.Ids, id => Assert.False(market.Cover(id).ActiveSelf, $"cover {id}"));
        Assert.True(market.Cover(20).ActiveSelf);
    }

    [Fact]
    public void A_purchase_made_while_the_market_is_up_takes_its_button_away_within_a_second()
    {
        var market = new MarketGame(new MemoryStore()).Open();
        market.Host.RunSeconds(0.5f);

        // Written behind the market's back, with no tap, so only the poll can discover these
        // purchases. Half a second has passed, so they need not fall at the start of an interval.
        market.Store.SetInt("20", 1);
        market.Store.SetInt(ConstantsClass.Scanner, 1);
        market.Host.RunSeconds(PurchasePollSeconds);

        Assert.False(market.Cover(20).ActiveSelf);
        Assert.False(market.UpgradeButton("Scanner").ActiveSelf);
        Assert.True(market.UpgradeButton("Rack").ActiveSelf);
    }

    /// <summary>
    /// One full poll interval and a small margin, so a poll falls inside the wait wherever in the
    /// interval it starts.
    /// </summary>
    const float PurchasePollSeconds = Cashier.Game.Market.PurchasePoll.PollSeconds + 0.05f;
}
