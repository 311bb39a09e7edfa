/*
 * Plays levels from the level list to the result and checks what the player sees against what the
 * progress store holds. A Shopper does the playing: it picks the listed goods, serves them at the
 * counter and waits for the outcome. The MemoryStore plays the part of the saved file, and
 * Shopper.Restarted starts a new run over the same store to show what was kept. Store values are
 * read through GetInt for the current state and through Flushed where they must already have been
 * written out. The last test looks at the sounds instead.
 */
using Cashier.Game.Checkout;
using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Picking;
using Cashier.Game.Tests.Checkout;
using Cashier.Runtime;
using Xunit.Abstractions;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.EndToEnd;

/// <summary>The whole game played from an empty progress store, as a newcomer plays it.</summary>
public sealed class WholeGameTests(ITestOutputHelper output) : GameTest
{
    const PlayMode Normal = PlayMode.Normal;

    /// <summary>
    /// Adds up the prices of the ids on the level's list and ignores entries beyond it, so with a
    /// list of three a fourth id adds nothing. The level is counted from zero, and the ids index
    /// the catalogue directly.
    /// </summary>
    static float Bill(int[] ids, int level) => ids.Take(LevelTable.ItemsOnList(level)).Sum(id => Catalogue.All[id].Price);

    [Fact]
    public void A_newcomer_passes_the_first_level_with_three_stars_and_finds_it_kept_after_a_restart()
    {
        var store = new MemoryStore();
        // A seed whose first list is rich enough for three stars.
        var player = new Shopper(store, seed: 4);
        // Building the Shopper has already taken the player past the terms, so the mark is there
        // before the first level list.
        Assert.Equal(1, store.GetInt(ProgressKeys.TermsShown));
        player.ToLevelList(Normal);

        var floor = player.ChooseLevel(0);
        var listed = player.Pick(floor);
        player.Serve();
        var outcome = player.AwaitResult();

        var bill = Bill(listed, 0);
        Assert.Equal(Outcome.Passed, outcome);
        Assert.Equal(3, CustomerManager.StarsFor(bill, LevelTable.All[0].CoinsTarget));
        Assert.True(CustomerManager.instance!.star3!.ActiveInHierarchy, "the third star is shown");
        var flushed = store.Flushed;
        // Coins are whole while the bill is not, and halves go up: 12.5 gives 13, where
        // MathF.Round on its own would give 12. The rounding has to match the game's or the test
        // fails on such bills.
        Assert.Equal((int)MathF.Round(bill, MidpointRounding.AwayFromZero), flushed[ProgressKeys.TotalCoins]);
        Assert.Equal(3, flushed[ProgressKeys.Stars(0)]);
        Assert.Equal(1, flushed[ProgressKeys.IsLocked(1)]);
        Assert.Equal(2, flushed[ProgressKeys.UnlockedLevels]);

        // A new run over the same file: no question about ads, the second level open, the stars kept.
        var again = Shopper.Restarted(store);
        again.ToLevelList(Normal);
        Assert.Equal(3, again.StarsShown(0));
        // Passing the first level opens just the next one, so of the first three the third must
        // still refuse to be chosen.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(again.CanChoose));
        Assert.Equal(flushed[ProgressKeys.TotalCoins], store.GetInt(ProgressKeys.TotalCoins));
    }

    [Fact]
    public void Standing_still_on_the_picking_floor_fails_the_level_when_its_clock_runs_out()
    {
        var player = new Shopper(new MemoryStore());
        player.ToLevelList(Normal);
        var floor = player.ChooseLevel(0);
        floor.StartShift();

        // The limit follows the clock's own step, so a slower clock gets a longer wait. A step of
        // 0.001, for example, would give 1000 / 60 + 10, about 27.
        player.Host.RunUntil(() => floor.Screen.LevelFail.ActiveInHierarchy, 1f / CosmeticsScene.ClockStep / 60 + 10, "the fail panel");

        Assert.Equal(0, player.Store.GetInt(ProgressKeys.Stars(0)));
        Assert.Equal(0, player.Store.GetInt(ProgressKeys.TotalCoins));
    }

    [Fact]
    public void A_customer_left_waiting_at_the_counter_walks_out_and_the_level_is_failed()
    {
        var player = new Shopper(new MemoryStore());
        player.ToLevelList(Normal);
        player.Pick(player.ChooseLevel(0));

        // Nothing is served after the picking, so the result can come only from the customer
        // giving up. The level's own minutes, turned into seconds, limit the wait.
        var outcome = player.AwaitResult(LevelTable.All[0].Minutes * 60);

        Assert.Equal(Outcome.Failed, outcome);
        Assert.True(player.World.TimeScale > 0, "the game goes on behind the dialog");
        Assert.Equal(0, player.Store.GetInt(ProgressKeys.IsLocked(1)));

        player.NextFromResult();
        Assert.Equal(GameState.GamePlaySceneNormal, player.Top);
    }

    [Fact]
    public void The_fifth_level_is_played_over_two_visits_and_passed_by_the_second()
    {
        var store = new MemoryStore();
        // Opens indices 0 to 4, which are levels 1 to 5, before the game starts. Index 5 is left
        // alone so that its opening can be checked at the end.
        for (var n = 0; n <= 4; n++) store.SetInt(ProgressKeys.IsLocked(n), 1);
        var player = new Shopper(store);
        player.ToLevelList(Normal);
        var first = player.Screen;

        var outcome = player.PlayLevel(4);

        // The second visit gets a screen of its own, so a different object here shows that the
        // level did not end after the first customer.
        Assert.NotSame(first, player.Screen);
        Assert.Equal(Outcome.Passed, outcome);
        Assert.Equal(GameState.NewLevel, player.Gameplay);
        Assert.InRange(store.GetInt(ProgressKeys.Stars(4)), 1, 3);
        Assert.Equal(1, store.Flushed[ProgressKeys.IsLocked(5)]);
    }

    [Fact]
    public void Free_mode_goes_from_the_order_screen_to_a_result()
    {
        var player = new Shopper(new MemoryStore());
        player.ToLevelList(PlayMode.Free);
        var floor = player.ChooseLevel(0);
        floor.Order(StarterItems.Ids.Take(5).ToArray());

        var outcome = player.PlayVisit(floor);

        Assert.Equal(Outcome.Passed, outcome);
        // The goods in play must come from the five ordered above, not from a list the game made
        // up.
        Assert.All(ItemsArray.Take(3), id => Assert.Contains(id, StarterItems.Ids.Take(5)));
    }

    [Fact]
    public void All_ten_levels_are_played_through_with_a_scanner_and_goods_bought_on_the_way_and_kept_after_a_restart()
    {
        var store = new MemoryStore();
        var player = new Shopper(store, seed: 7);
        player.ToLevelList(Normal);
        // The same number is the item's id for its price, for the purchase and, as text, for its
        // key in the store.
        const int goods = 9;
        var shopped = false;
        for (var level = 0; level < LevelTable.Count; level++)
        {
            var tries = player.PassLevel(level, tries: 4);
            var clock = player.Screen.levelTimer;
            output.WriteLine($"level {level + 1}: passed in {tries}, {store.GetInt(ProgressKeys.Stars(level))} stars, " +
                $"{clock.Mins!.Text}:{clock.Secs!.Text} of {LevelTable.All[level].Minutes} min left, {store.GetInt(ProgressKeys.TotalCoins)} coins");
            // Spent, as soon as the coins are there, on a faster scanner and a dear item for the lists.
            var coins = store.GetInt(ProgressKeys.TotalCoins);
            // The last level is left out because the shopping branch goes on to play level + 1,
            // which would not exist there.
            if (shopped || coins < Prices.Scanner + Prices.Item(goods) || level == LevelTable.Count - 1)
            {
                player.NextFromResult();
                continue;
            }
            shopped = true;
            player.HomeFromResult();
            player.Shop([ConstantsClass.Scanner], [goods]);
            // The item reaches the file with the next flush (the level's result, or quitting).
            Assert.Equal(coins - Prices.Scanner - Prices.Item(goods), store.GetInt(ProgressKeys.TotalCoins));
            Assert.Equal(1, store.Flushed[ConstantsClass.Scanner]);
            Assert.Equal(1, store.GetInt(goods.ToString()));
            player.ToLevelList(Normal);
            // Played step by step and not through PassLevel, because the scanner's new picture has
            // to be checked between picking and serving. This level therefore has to be passed at
            // the first try.
            player.Pick(player.ChooseLevel(level + 1));
            Assert.Equal(CounterPictures.ScannerUpgraded, CounterGame.In(player.Host).Scanner.GetComponent<SpriteWidget>()!.Sprite);
            Assert.Equal(Outcome.Passed, player.ServeToTheEnd());
            player.NextFromResult();
            // The level after the shopping was played inside this pass, so it is counted here.
            // Shopping after index 2 plays index 3, this makes level 3, and the loop then goes on
            // with 4.
            level++;
        }

        Assert.True(shopped, "the coins never reached a scanner and an item before the last level");
        AssertLevelList(player, store);
        Assert.Empty(player.Pictures.Unknown);
        var again = Shopper.Restarted(store);
        again.ToLevelList(Normal);
        AssertLevelList(again, store);
    }

    [Fact]
    public void The_running_game_has_every_sound_it_plays()
    {
        var player = new Shopper(new MemoryStore());
        var sound = Singleton<SoundManager>.Instance!;

        // GetFields returns the public fields, and the filter keeps those of exactly the SoundClip
        // type. The arrays BGz and Buttons fall outside it and are checked on their own.
        var clips = typeof(SoundManager).GetFields().Where(f => f.FieldType == typeof(SoundClip)).ToList();
        // Assert.All passes on an empty list, so this makes sure there is something to check.
        Assert.NotEmpty(clips);
        Assert.All(clips, f => Assert.True(f.GetValue(sound) is SoundClip, $"{f.Name} has no clip"));
        Assert.Equal(2, sound.BGz.Length);
        Assert.NotEmpty(sound.Buttons);
        Assert.All(sound.BGz.Concat(sound.Buttons), Assert.NotNull);
        Assert.Contains("play " + sound.BGz[0].Name, player.Host.Audio.Events);
    }

    /// <summary>
    /// Used on the run that played the levels and again after the restart, so the same stars must
    /// show on both.
    /// </summary>
    static void AssertLevelList(Shopper player, MemoryStore store) =>
        Assert.All(Enumerable.Range(0, LevelTable.Count), n =>
        {
            Assert.True(player.CanChoose(n), $"level {n + 1} can be played again");
            Assert.InRange(player.StarsShown(n), 1, 3);
            Assert.Equal(store.GetInt(ProgressKeys.Stars(n)), player.StarsShown(n));
        });
}
