/*
 * Plays the game headless through a Shopper whose store already holds coins, and compares the text
 * of the balance labels with the stored total. One test follows a level that banks coins, one a
 * level that banks none, and the theory stops at each place in turn and reads the label there.
 * Every run builds its own store and Shopper, so the tests share only the constants and helpers.
 */
using Cashier.Game.Checkout;
using Cashier.Game.Core;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.EndToEnd;

/// <summary>The coin balance on every screen that shows it, played from the first screen.</summary>
public sealed class CoinBalanceTests : GameTest
{
    const PlayMode Normal = PlayMode.Normal;
    /// <summary>
    /// Banking is recognised as the stored total no longer being this number, and a label showing 0
    /// could not pass for it.
    /// </summary>
    const int Saved = 137;

    /// <summary>
    /// The total is written before the Shopper exists, because its constructor already runs the
    /// game up to the title screen.
    /// </summary>
    static MemoryStore WithCoins(int coins)
    {
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.TotalCoins, coins);
        return store;
    }

    static string Shown(Label label) => label.Text;

    [Fact]
    public void Banked_coins_are_on_the_balance_in_the_frame_they_are_banked_and_on_every_balance_after()
    {
        // A seed whose first list is rich enough for three stars.
        var player = new Shopper(WithCoins(Saved), seed: 4);
        player.ToLevelList(Normal);
        player.Pick(player.ChooseLevel(0));
        player.Serve();

        // RunUntil stops once the stored total has changed; no further frame is run before the
        // label is read, so a balance that lags behind the store fails here.
        player.Host.RunUntil(() => player.Store.GetInt(ProgressKeys.TotalCoins) != Saved, 20, "the coins to be banked");
        var banked = player.Store.GetInt(ProgressKeys.TotalCoins);
        Assert.True(banked > Saved);
        Assert.Equal(banked.ToString(), Shown(player.Screen.totalCoins!));
        // The coins arrive with a burst of sparkles on the balance.
        var burst = EmitParticles.Instance!;
        Assert.True(burst.Owner.GetComponent<ParticleEffect>()!.EmissionEnabled);
        Assert.Equal(player.Screen.totalCoins!.Owner.WorldPosition, burst.Owner.WorldPosition);
        // NextFromResult taps a button on the result dialog, so the dialog has to be up first.
        player.AwaitResult();

        player.NextFromResult();
        // Screen is looked up again here: NextFromResult returns only when a different
        // GamePlayScene is in place.
        Assert.Equal(banked.ToString(), Shown(player.Screen.totalCoins!));
        var floor = player.ChooseLevel(1);
        Assert.Equal(banked.ToString(), Shown(floor.Screen.TotalCoins));
    }

    [Fact]
    public void The_coin_box_shows_the_balance_through_a_level_and_the_takings_stay_on_the_meter()
    {
        // Seed 1 draws a two-star list: nothing is banked.
        var player = new Shopper(WithCoins(Saved));
        player.ToLevelList(Normal);
        var listed = player.Pick(player.ChooseLevel(0));
        var box = player.Screen.totalCoins!;
        Assert.Equal(Saved.ToString(), Shown(box));

        // The steps of Shopper.Serve are taken one by one, so that the balance can be checked
        // between the last item and the payment.
        var counter = Checkout.CounterGame.In(player.Host);
        counter.ServeAllItems();
        var bill = listed.Take(Content.LevelTable.ItemsOnList(0)).Sum(id => Content.Catalogue.All[id].Price);
        Assert.Equal(Saved.ToString(), Shown(box));
        Assert.Equal("$ " + FloatText.Format(bill), player.Screen.meterText.Text);
        // The payment's sparkles are on the meter, not on the balance.
        Assert.Equal(player.Screen.meterText.Owner.WorldPosition, EmitParticles.Instance!.Owner.WorldPosition);

        counter.PayIntoDrawer();
        player.Pack();
        counter.HandOverReceipt();
        Assert.Equal(Outcome.Passed, player.AwaitResult());
        // The level is passed with 2 stars, yet the balance must still read 137.
        Assert.Equal(2, player.Store.GetInt(ProgressKeys.Stars(0)));
        Assert.Equal(Saved.ToString(), Shown(box));
    }

    public static TheoryData<string> Places => ["level list", "picking floor", "counter", "market"];

    [Theory, MemberData(nameof(Places))]
    public void Each_balance_shows_the_saved_coins_when_it_comes_up(string place)
    {
        var player = new Shopper(WithCoins(Saved));
        Assert.Equal(Saved.ToString(), Shown(Balance(player, place)));
    }

    /// <summary>
    /// Level list, picking floor and counter lie on one route, and the method returns as soon as
    /// the wanted one is reached. A name that matches no branch ends at the counter.
    /// </summary>
    static Label Balance(Shopper player, string place)
    {
        if (place == "market")
        {
            player.Front.Tap(GameState.MainMenuScene, "Play");
            player.Front.WaitFor(GameState.GameModeScene);
            player.WaitOutAds();
            player.Front.Tap(GameState.GameModeScene, "Bg/MarketButton");
            player.Host.Frame();
            return player.Front.Find(GameState.GameModeScene, "Market/Coins/Total").GetComponent<Label>()!;
        }
        player.ToLevelList(Normal);
        if (place == "level list") return player.Screen.totalCoins!;
        var floor = player.ChooseLevel(0);
        if (place == "picking floor") return floor.Screen.TotalCoins;
        player.Pick(floor);
        return player.Screen.totalCoins!;
    }
}
