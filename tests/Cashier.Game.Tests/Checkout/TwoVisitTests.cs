/*
 * Plays the levels that bring a second customer, and checks what is carried from the first visit
 * to the second and what is given only at the end. A passed first visit leads to a fresh screen
 * with the picking floor open, where the second list is picked before the second visit is played.
 * GameCustomer is static and tells which customer is being served: 0 for the first, 1 for the
 * second, and 0 again once the level is over. Levels are given by index, so 4 is level 5 and 9 is
 * level 10. Other tests cover the ways in which a level stays at one visit: a failed first
 * customer and Free play.
 */
using Cashier.Game.Checkout;
using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Levels;
using Cashier.Game.Tests.EndToEnd;
using Cashier.Game.Tests.Picking;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Checkout;

public class TwoVisitTests : GameTest
{
    /// <summary>
    /// Opens the wanted level by storing 1 under IsLocked, which here means open, and does so
    /// before the game is built on that store.
    /// </summary>
    static CounterGame AtLevelList(MemoryStore store, int level)
    {
        store.SetInt(ProgressKeys.IsLocked(level), 1);
        return new CounterGame(store).ToLevelList();
    }

    /// <summary>The first customer served; the second-visit screen is up and its picking floor open.</summary>
    static GamePlayScene FirstVisit(CounterGame game, int level, int[] first, int[] second)
    {
        game.ChooseLevel(level, first);
        var firstScreen = game.Screen;
        game.PlayVisit();
        game.WaitFor(GameState.NewLevel);
        Assert.NotSame(firstScreen, game.Screen);
        game.PickList(second);
        return firstScreen;
    }

    /// <summary>
    /// The level's target is 22 for each customer. The first bill of 27.5 passes, but must give
    /// nothing yet; the second, 50.73, is more than 20 over the target and earns the three stars.
    /// </summary>
    [Fact]
    public void Level_5_is_passed_only_when_its_second_customer_has_been_served_from_the_second_list()
    {
        var store = new MemoryStore();
        var game = AtLevelList(store, 4);
        int[] first = [1, 2, 15, 13, 0];   // 27.5
        int[] second = [5, 9, 13, 14, 0];  // 50.73
        game.ChooseLevel(4, first);
        // game.Screen gives the current screen, so the first one is kept here to prove later that
        // it was destroyed.
        var firstScreen = game.Screen;
        game.PlayVisit();
        game.Host.RunSeconds(3);

        // The second-visit screen is up and has chosen the level again.
        Assert.Equal([GameState.PickingScene, GameState.NewLevel], game.Menus.navigationStack.Take(2));
        // The game now waits for its second customer. Stars, the next level and the fanfare must
        // all be held back, since the level can still be failed.
        Assert.Equal(1, GameCustomer);
        Assert.Equal(0, CustomerProperties.counter);
        Assert.Equal(0, store.GetInt(ProgressKeys.Stars(4)));
        Assert.Equal(0, store.GetInt(ProgressKeys.IsLocked(5)));
        Assert.Equal(0, game.Host.Audio.CountOf("shot " + SoundTable.Fanfare.Name));
        Assert.True(firstScreen.Owner.IsDestroyed);

        game.PickList(second);
        Assert.Equal(4, game.Game.currentLevel);
        // The note announcing the second customer is up on the first frame after picking and gone
        // by about two seconds later.
        var note = game.Manager.Owner.FindChild("SecondCustomer")!;
        game.Host.Frame();
        Assert.True(note.ActiveSelf);
        game.Host.RunSeconds(2.1f);
        Assert.False(note.ActiveSelf);
        // The visit is played by hand and not with PlayVisit, so that the picture of each item can
        // be noted before it is scanned. This proves that the belt brings the second list and not
        // the first one again.
        var seen = new List<Picture?>();
        for (var i = 0; i < 4; i++)
        {
            game.WaitUntilScannable();
            seen.Add(game.Item.GetComponent<SpriteWidget>()!.Sprite);
            game.Scan();
            game.Host.RunUntil(() => game.BagIsIn, 3, "the bag");
            // The count is read before the item is dropped, as bagging takes time, and the next
            // item is only served once the count has risen.
            var bagged = game.ItemsBagged;
            game.BagTheItem();
            game.Host.RunUntil(() => game.ItemsBagged > bagged, 5, "the item in the bag");
        }

        Assert.Same(game.Manager.customers[1], game.Customer.Owner);
        Assert.False(game.Manager.customers[0].ActiveSelf);
        // Lists have five places and a 0 marks an empty one, so only the first four entries are
        // compared.
        Assert.Equal(second[..4].Select(id => ItemPictures.All[id]), seen);
        Assert.Equal(second[..4], game.Game.itemForPacking[..4]);

        game.PayIntoDrawer();
        game.Pack();
        game.HandOverReceipt();
        game.Host.RunUntil(() => !game.Screen.windowEngaged, 15, "the second customer to leave");
        game.Host.RunSeconds(4);

        Assert.True(game.Screen.levelPass.ActiveSelf);
        Assert.Equal(0, GameCustomer);
        Assert.Equal(3, store.Flushed[ProgressKeys.Stars(4)]);
        Assert.Equal(1, store.Flushed[ProgressKeys.IsLocked(5)]);
        Assert.Equal(6, store.Flushed[ProgressKeys.UnlockedLevels]);
        // Both customers' takings, 27.5 + 50.73, with the level's three stars.
        Assert.Equal(78, store.Flushed[ProgressKeys.TotalCoins]);
    }

    /// <summary>
    /// The same two bills in both orders. Stars come from the second customer alone: 50.73 is over
    /// 42 and gives three, but 27.5 does not and banks nothing, however much the first customer
    /// paid. The sum is rounded once, 78.23 to 78; rounding each bill first would give 28 + 51 =
    /// 79.
    /// </summary>
    public static TheoryData<int[], int[], string, string, int> Takings => new()
    {
        { [1, 2, 15, 13, 0], [5, 9, 13, 14, 0], "First customer 27.5  ·  second 50.73", "3 stars: both customers banked, 78 coins", 78 },
        { [5, 9, 13, 14, 0], [1, 2, 15, 13, 0], "First customer 50.73  ·  second 27.5", "No coins banked: only 3 stars bank the takings", 0 },
    };

    [Theory, MemberData(nameof(Takings))]
    public void Each_customer_s_takings_are_shown_between_the_two_and_on_the_level_s_card_with_what_is_banked(
        int[] first, int[] second, string eachPaid, string banked, int coins)
    {
        var store = new MemoryStore();
        var game = AtLevelList(store, 4);
        game.ChooseLevel(4, first);
        game.PlayVisit();
        game.WaitFor(GameState.PickingScene);
        game.Host.Frame();

        // Between the two, the second briefing carries the first customer's takings against the target.
        var card = PickingFloor.In(game.Host).Screen.FirstCustomer;
        Assert.True(card.ActiveInHierarchy);
        // Cuts the first customer's amount out of the expected card text, so "First customer 27.5"
        // gives "27.5", and the briefing is checked against the same number as the final card.
        var paid = eachPaid.Split("  ·  ")[0]["First customer ".Length..];
        Assert.Equal($"The first customer paid {paid} of the 22 needed: passed!", Shopper.FindNamed(card, "Paid").GetComponent<Label>()!.Text);
        // Leaving here would drop those takings: Home asks, and says so.
        var floor = PickingFloor.In(game.Host);
        floor.Tap(floor.Screen.TargetLevel, "Home");
        game.Host.RunSeconds(0.5f);
        Assert.Equal($"The first customer's {paid} coins go with the level.", floor.Screen.ExitLine.Text);
        // Answering No keeps the level going, so the second list can still be picked and the first
        // takings must still be there at the end.
        floor.Tap(floor.Screen.Exit, "Panel/No");

        game.PickList(second);
        game.PlayVisit();
        game.Host.RunSeconds(4);

        var pass = game.Screen.levelPass;
        Assert.True(pass.ActiveSelf);
        string Line(string name) => Shopper.FindNamed(pass, name).GetComponent<Label>()!.Text;
        Assert.Equal("The second customer paid", Line("EarnedCaption"));
        Assert.Equal("Target 22 each  ·  3 stars over 42", Line("Why"));
        Assert.Equal(eachPaid, Line("Banked"));
        Assert.Equal(banked, Line("More"));
        Assert.Equal(coins, store.GetInt(ProgressKeys.TotalCoins));
        Assert.Equal(coins.ToString(), game.Screen.totalCoins!.Text);
    }

    /// <summary>
    /// Taps the level directly, without giving a list, so that the game stays on the first
    /// briefing. The target card must be showing there, which proves that the briefing is up and
    /// that the other card is really absent.
    /// </summary>
    [Fact]
    public void The_first_visit_s_briefing_carries_no_first_customer_card()
    {
        var game = AtLevelList(new MemoryStore(), 4);
        game.Host.Tap(game.Screen.Levels[4].Owner);
        game.WaitFor(GameState.PickingScene);
        game.Host.Frame();

        Assert.True(PickingFloor.In(game.Host).Screen.TargetLevel.ActiveInHierarchy);
        Assert.False(PickingFloor.In(game.Host).Screen.FirstCustomer.ActiveInHierarchy);
    }

    /// <summary>
    /// A failed first customer must not lead to a second briefing: the gameplay screen stays on top
    /// with its fail card, and the customer index is back at 0.
    /// </summary>
    [Fact]
    public void A_fail_on_the_first_visit_of_a_two_customer_level_ends_it()
    {
        var store = new MemoryStore();
        var game = AtLevelList(store, 4);
        game.ChooseLevel(4, [13, 14, 15, 18, 0]);  // 12.25, under the level's target
        game.PlayVisit();
        game.Host.RunSeconds(2);

        Assert.True(game.Screen.levelFail.ActiveSelf);
        Assert.Equal(GameState.GamePlaySceneNormal, game.Top);
        Assert.Equal(0, GameCustomer);
    }

    /// <summary>
    /// Level index 9 uses all five places of both lists. Progress is written as for other levels,
    /// one index further on: index 10 becomes the latest and is opened, and the unlocked count is 9
    /// + 2 = 11.
    /// </summary>
    [Fact]
    public void The_tenth_level_brings_its_second_customer_too_and_its_pass_shows_the_last_bubble()
    {
        var store = new MemoryStore();
        var game = AtLevelList(store, 9);
        int[] first = [9, 4, 12, 5, 1];
        int[] second = [38, 35, 26, 3, 2];
        FirstVisit(game, 9, first, second);

        Assert.Equal(9, game.Game.currentLevel);
        // Waits a second to make sure that the second visit stays on top after picking before it
        // is played.
        game.Host.RunSeconds(1);
        Assert.Equal(GameState.NewLevel, game.Top);
        game.PlayVisit();
        game.Host.RunSeconds(4);

        var manager = game.Manager;
        Assert.True(game.Screen.levelPass.ActiveSelf);
        Assert.True(manager.EndLevelBubble!.ActiveSelf);
        Assert.Same(manager.playAgainButtonSprite, manager.playAgainButton!.GetComponent<SpriteWidget>()!.Sprite);
        Assert.Equal(1, store.Flushed[ProgressKeys.IsLatest(10)]);
        Assert.Equal(1, store.Flushed[ProgressKeys.IsLocked(10)]);
        Assert.Equal(11, store.Flushed[ProgressKeys.UnlockedLevels]);
        Assert.Equal(0, store.Flushed[ProgressKeys.IsLatest(9)]);
    }

    /// <summary>
    /// Uses level index 4, which brings two customers in normal play, so it is the mode alone that
    /// keeps it to one visit. The customer count and the second-customer note must stay hidden as
    /// well.
    /// </summary>
    [Fact]
    public void A_free_level_is_one_visit_whatever_its_level()
    {
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.IsLocked(4), 1);
        var game = new CounterGame(store).ToLevelList(PlayMode.Free);
        game.ChooseLevel(4, [1, 2, 15, 13, 3]);
        game.PlayVisit();
        game.Host.RunSeconds(4);

        Assert.True(game.Screen.levelPass.ActiveSelf);
        Assert.False(game.Screen.UILogic!.FindChild("Customers")!.ActiveSelf);
        Assert.False(game.Manager.Owner.FindChild("SecondCustomer")!.ActiveSelf);
        // Its card says what Free play leaves alone.
        Assert.Equal("Free play: no level opens and no stars are kept", Shopper.FindNamed(game.Screen.levelPass, "More").GetComponent<Label>()!.Text);
        Assert.Equal(GameState.GamePlaySceneFree, game.Top);
        Assert.Equal(0, GameCustomer);
    }
}
