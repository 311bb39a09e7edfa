/*
 * Checks what the end of a visit shows, saves and counts: the pass card with its stars and cup,
 * the fail card with its cause, the progress values and the rate dialog. A helper sets the coin
 * target of the first level, plays a whole visit with a chosen list, and hands back the running
 * game, so each test steers the outcome by the gap between bill and target. Tests that look at
 * progress share a MemoryStore between their setup and the game, and read results from its flushed
 * values. The pass count is static in GameManager, so the helper sets it for each run.
 */
using Cashier.Game.Checkout;
using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Checkout;

public class ResultTests : GameTest
{
    // 4.25 in place of 3.75: 25.5.
    static readonly int[] Bill25AndAHalf = [1, 2, 17, 0, 0];

    /// <summary>Level 0 with the given coin target, played through one whole visit.</summary>
    static CounterGame PlayLevel0(MemoryStore store, int[] items, int target, int passesBefore = 0)
    {
        // The target goes onto the level before it is chosen and played. PlayVisit returns with
        // the result already decided, so callers can read the store at once but must run more
        // frames to see the card's animation.
        var game = new CounterGame(store).ToLevelList();
        GameManager.rateUsCount = passesBefore;
        game.Screen.Levels[0].Coins_Target = target;
        game.ChooseLevel(0, items);
        game.PlayVisit();
        return game;
    }

    /// <summary>
    /// The bands are strict: more than 10 over the target gives two stars, more than 20 gives
    /// three, and anything else that reaches the target gives one. The rows sit on the edges. A
    /// bill of 25 against 15 is exactly 10 over and stays at one star, while 25.5 gets two; against
    /// 5, 25 is exactly 20 over and stays at two, while 25.5 gets three.
    /// </summary>
    [Theory]
    [InlineData(false, 25, 1, 0.3, 1.0)]
    [InlineData(false, 15, 1, 0.3, 1.0)]
    [InlineData(true, 15, 2, 0.4, 2.3)]
    [InlineData(false, 5, 2, 0.4, 2.3)]
    [InlineData(true, 5, 3, 0.4, 3.2)]
    public void A_pass_gives_the_stars_of_its_band_one_by_one_and_banks_coins_only_for_three(
        bool halfMore, int target, int stars, double firstStarAt, double cupAt)
    {
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.TotalCoins, 100);
        var game = PlayLevel0(store, halfMore ? Bill25AndAHalf : CounterGame.Bill25, target);
        var manager = game.Manager;
        // The moment the visit ended, from which all the star and cup times below are measured.
        var result = game.World.Time.Time;
        // Holds the first time each of the three stars and the cup was seen active. An entry that
        // stays null means that piece did not appear during the four seconds watched, which is how
        // a missing second or third star is detected.
        var shownAt = new double?[4];
        var shown = new[] { manager.star1!, manager.star2!, manager.star3!, manager.cup! };
        for (var f = 0; f < 4 * 60; f++)
        {
            game.Host.Frame();
            for (var i = 0; i < 4; i++)
                if (shownAt[i] is null && shown[i].ActiveSelf) shownAt[i] = game.World.Time.Time - result;
        }

        Assert.True(game.Screen.levelPass.ActiveSelf);
        Assert.True(manager.particles!.ActiveSelf);
        Assert.Equal(halfMore ? "25.5" : "25", manager.earnedCoins!.Text);
        // The takings of 25.5 are banked as a whole number, 26, so the starting balance of 100
        // becomes 126. With one or two stars it stays at 100.
        var banked = stars == 3 ? "26 coins banked" : "No coins banked (3 stars only)";
        Assert.Equal($"Target {target}  ·  3 stars over {target + 20}\n{banked}", Lines(game.Screen.levelPass, "Why", "Banked"));
        Assert.Equal(firstStarAt, shownAt[0]!.Value, 0.02);
        Assert.Equal(stars >= 2, shownAt[1] is not null);
        Assert.Equal(stars == 3, shownAt[2] is not null);
        if (stars >= 2) Assert.Equal(1.3, shownAt[1]!.Value, 0.02);
        if (stars == 3) Assert.Equal(2.2, shownAt[2]!.Value, 0.02);
        Assert.Equal(cupAt, shownAt[3]!.Value, 0.02);
        // The cup picture follows the star count, and index 0 is the cup for one star.
        Assert.Same(UiPictures.Cups[stars - 1], manager.cup!.GetComponent<SpriteWidget>()!.Sprite);

        var flushed = store.Flushed;
        Assert.Equal(stars == 3 ? 126 : 100, flushed[ProgressKeys.TotalCoins]);
        Assert.Equal(stars, flushed[ProgressKeys.Stars(0)]);
        // Passing moves the latest mark from level index 0 to index 1. Despite the key's name, a
        // value of 1 under IsLocked means the level is open.
        Assert.Equal(0, flushed[ProgressKeys.IsLatest(0)]);
        Assert.Equal(1, flushed[ProgressKeys.IsLatest(1)]);
        Assert.Equal(2, flushed[ProgressKeys.UnlockedLevels]);
        Assert.Equal(1, flushed[ProgressKeys.IsLocked(1)]);
        Assert.Equal(1, GameManager.rateUsCount);
        Assert.False(game.Screen.RateUs.ActiveSelf);
        Assert.Equal(0, CustomerProperties.counter);
    }

    /// <summary>
    /// A bill of 25 against a target of 1 is more than 20 over, so three stars bank 25 coins. From
    /// MaxValue - 26 that ends one below the limit, from MaxValue - 25 it lands exactly on it, and
    /// the last two rows would overflow an int if the sum were not held at the maximum.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 26, int.MaxValue - 1)]
    [InlineData(int.MaxValue - 25, int.MaxValue)]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void Three_stars_on_a_balance_near_the_top_stop_at_the_largest_balance_instead_of_wrapping(int before, int after)
    {
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.TotalCoins, before);
        var game = PlayLevel0(store, CounterGame.Bill25, 1);
        game.Host.RunSeconds(4f);

        Assert.Equal(after, store.Flushed[ProgressKeys.TotalCoins]);
    }

    /// <summary>
    /// The bill of 25.5 would reach 26 if it were rounded as it is for banking, so this also proves
    /// that the target is compared with the unrounded earnings.
    /// </summary>
    [Fact]
    public void Earnings_just_below_the_target_fail_and_nothing_is_written()
    {
        var store = new MemoryStore();
        var game = new CounterGame(store).ToLevelList();
        game.Screen.Levels[0].Coins_Target = 26;
        game.ChooseLevel(0, Bill25AndAHalf);
        // The copy and the flush count are taken after the level is chosen, so writes made on the
        // way into the visit don't count. Copying matters, because comparing the store's live
        // dictionary with itself would pass whatever was written.
        var before = new Dictionary<string, int>(store.Values);
        var flushes = store.FlushCount;
        game.PlayVisit();
        game.Host.RunSeconds(1);

        Assert.True(game.Screen.levelFail.ActiveSelf);
        AssertFailSays(game, "Not enough coins", "The bill fell short of the target.\nEarned 25.5 of the 26 coins needed.");
        Assert.False(game.Screen.levelPass.ActiveSelf);
        Assert.False(game.Screen.pauseButton.GetComponent<TouchArea>()!.Enabled);
        Assert.Equal(before, store.Values);
        Assert.Equal(flushes, store.FlushCount);
    }

    /// <summary>
    /// With one item bagged the customer still leaves before paying, so the card reports 0 earned
    /// and not the price of that item.
    /// </summary>
    [Theory]
    [InlineData(0, "Earned 0 of the 5 coins needed.")]
    [InlineData(1, "Earned 0 of the 5 coins needed.")]
    public void A_customer_who_runs_out_of_patience_is_named_as_the_cause_whenever_they_leave(int itemsBagged, string earned)
    {
        var game = new CounterGame().ToLevelList();
        game.Screen.Levels[0].Coins_Target = 5;
        // Patience grows by 6 for each item to be bagged, giving 8 or 14, so that the customer is
        // still there while the item is served and gives up afterwards.
        game.WithPatience(8 + 6 * itemsBagged);
        game.ChooseLevel(0, CounterGame.Bill25);
        for (var i = 0; i < itemsBagged; i++) game.ServeItem();
        game.Host.RunUntil(() => game.Screen.levelFail.ActiveSelf, 30, "the customer to give up");

        AssertFailSays(game, "Out of patience", "The customer waited too long and left without paying.\n" + earned);
    }

    /// <summary>
    /// Plays two failures in a row with different causes. If the cause of the first were kept
    /// across the retry, the second card would wrongly blame patience.
    /// </summary>
    [Fact]
    public void After_a_customer_gave_up_the_next_try_that_falls_short_says_so_and_not_patience()
    {
        var game = new CounterGame().ToLevelList();
        game.Screen.Levels[0].Coins_Target = 5;
        game.WithPatience(8);
        game.ChooseLevel(0, CounterGame.Bill25);
        game.Host.RunUntil(() => game.Screen.levelFail.ActiveSelf, 30, "the customer to give up");
        var failed = game.Screen;
        game.Tap(game.Gameplay, "levelFail/Card/Retry");
        // Retry replaces the screen, so the wait is for a different Screen object. Targets set on
        // the failed screen's levels don't carry over, which is why the target is set again below.
        game.Host.RunUntil(() => game.Screen != failed, 2, "a fresh level list");
        game.Host.Frame();

        // The fresh screen sells at the catalogue's prices.
        var prices = game.Screen.Prices;
        var bill = FloatText.Format(prices[1] + prices[2] + prices[17]);
        game.Screen.Levels[0].Coins_Target = 40;
        game.ChooseLevel(0, Bill25AndAHalf);
        game.PlayVisit();
        game.Host.RunSeconds(1);

        AssertFailSays(game, "Not enough coins", $"The bill fell short of the target.\nEarned {bill} of the 40 coins needed.");
    }

    /// <summary>
    /// Compares the heading and both explaining lines exactly, so a change to the wording on the
    /// fail card must be made here too.
    /// </summary>
    static void AssertFailSays(CounterGame game, string title, string body)
    {
        Assert.Equal(title, game.Screen.levelFail.FindPath("Card/Heading")!.GetComponent<Label>()!.Text);
        Assert.Equal(body, Lines(game.Screen.levelFail, "Body", "Earned"));
    }

    /// <summary>A dialog's two explaining lines, as the player reads them, one under the other.</summary>
    static string Lines(SceneObject dialog, string first, string second) =>
        dialog.FindPath("Card/" + first)!.GetComponent<Label>()!.Text + "\n" + dialog.FindPath("Card/" + second)!.GetComponent<Label>()!.Text;

    /// <summary>
    /// A bill of 25 against a target of 25 is a pass, as reaching the target is enough, but it
    /// earns only one star. The three stars already stored must survive it.
    /// </summary>
    [Fact]
    public void A_weaker_pass_never_lowers_the_stars_kept_for_the_level()
    {
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.Stars(0), 3);
        PlayLevel0(store, CounterGame.Bill25, 25);

        Assert.Equal(3, store.Flushed[ProgressKeys.Stars(0)]);
    }

    /// <summary>
    /// Unlike the stars, this count is overwritten and not kept at its highest: passing level index
    /// 0 writes 2 even though 6 was stored.
    /// </summary>
    [Fact]
    public void A_pass_on_an_earlier_level_sets_the_unlocked_count_back_to_just_past_it()
    {
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.UnlockedLevels, 6);
        PlayLevel0(store, CounterGame.Bill25, 5);

        Assert.Equal(2, store.Flushed[ProgressKeys.UnlockedLevels]);
    }

    /// <summary>
    /// The pass being played is added to passesBefore, and the dialog is due from a count of 3. One
    /// before makes 2 and shows nothing, two before makes 3 and shows it, and three before makes 4
    /// and still shows it. Once the player has rated, a count of 3 shows nothing and is not reset.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(2, 0, true)]
    [InlineData(3, 0, true)]
    [InlineData(2, 1, false)]
    public void The_rate_dialog_comes_with_every_third_pass_until_the_player_has_rated(int passesBefore, int rated, bool shown)
    {
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.RateUs, rated);
        var game = PlayLevel0(store, CounterGame.Bill25, 5, passesBefore);
        // The card's animation has to finish first, and the dialog follows only after its own
        // delay, so both times are run.
        game.Host.RunSeconds(4f + CustomerManager.RateAfterCardSeconds);

        // Counted from the last time it was asked: a question owed from a card left early (3 before) comes now.
        Assert.Equal(shown ? 0 : passesBefore + 1, GameManager.rateUsCount);
        Assert.Equal(shown, game.Screen.RateUs.ActiveSelf);
    }
}
