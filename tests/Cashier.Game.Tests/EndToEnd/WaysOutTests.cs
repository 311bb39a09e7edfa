/*
 * Plays the assembled game and leaves its normal course at chosen moments, by back key, Home,
 * Retry or an early tap, then checks that play can go on. Tests that reach a level start from
 * AtLevelList, which puts a Shopper in front of a level list, and ToSecondVisit carries on to the
 * second customer's picking floor. A test acts, runs the host until the screens settle, and then
 * reads the stack of screens, the time scale, the dialogs or the saved values. Tests that stay
 * around the title, mode and market screens drive a FrontGame directly.
 */
using Cashier.Game.Ads;
using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Levels;
using Cashier.Game.Picking;
using Cashier.Game.Scenes;
using Cashier.Game.Tests.Front;
using Cashier.Game.Tests.Packing;
using Cashier.Game.Tests.Picking;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.EndToEnd;

/// <summary>The player off the happy path on the real screens: the back key, leaving halfway, a quick second tap.</summary>
public sealed class WaysOutTests : GameTest
{
    const PlayMode Normal = PlayMode.Normal;
    const PlayMode Free = PlayMode.Free;
    /// <summary>Level 5, the first of two customers.</summary>
    const int TwoCustomers = 4;

    static Shopper AtLevelList(PlayMode mode = Normal, MemoryStore? store = null)
    {
        store ??= new MemoryStore();
        // A stored 1 means the level is open, whatever the key's name suggests: passing level 1
        // writes a 1 for index 1. It is written before the Shopper is built, so the game already
        // finds level 5 open when it starts. A store handed in by the caller is changed in place.
        store.SetInt(ProgressKeys.IsLocked(TwoCustomers), 1);
        var player = new Shopper(store);
        player.ToLevelList(mode);
        return player;
    }

    /// <summary>The first customer of level 5 served; the second visit's picking floor is open.</summary>
    static PickingFloor ToSecondVisit(Shopper player)
    {
        // Kept from before the visit, because the second visit is recognised by
        // GamePlayScene.Instance no longer being this object.
        var first = player.Screen;
        player.Pick(player.ChooseLevel(TwoCustomers));
        player.Serve();
        // Both halves are needed: a new Instance shows that the second visit has its own screen,
        // and PickingScene on top shows that its floor has opened as well.
        player.Host.RunUntil(() => GamePlayScene.Instance != first && player.Top == GameState.PickingScene, 20, "the second visit");
        return player.OnTheFloor();
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so IsFresh has already filled in why when it is
    /// passed on as the failure message.
    /// </summary>
    static void AssertFreshRecord(Shopper player) => Assert.True(PlayRecord.IsFresh(player.Game, out var why), why);

    /// <summary>
    /// Presses the key and runs one frame, so that the checks after it see the screens once they
    /// have been updated. Where the effect takes longer, the caller goes on with RunUntil or
    /// RunSeconds.
    /// </summary>
    static void Back(Shopper player)
    {
        player.Host.Back();
        player.Host.Frame();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_back_key_on_a_result_card_goes_on_to_a_fresh_level_list_with_the_clock_running(bool passed)
    {
        var player = AtLevelList();
        var floor = player.ChooseLevel(0);
        if (passed) player.PlayVisit(floor);
        else
        {
            player.Pick(floor);
            // The customer waits at the counter until their patience runs out.
            player.AwaitResult(CounterCustomer.PatienceSeconds + 20);
        }
        var result = player.Screen;
        Assert.Equal(passed, result.levelPass.ActiveInHierarchy);
        // The rate prompt can lie over the card and takes a back key of its own. Without this
        // extra press, the one below would be spent on the prompt and the card would stay.
        if (result.RateUs.ActiveInHierarchy) Back(player);

        Back(player);
        // The old screen is compared by identity, so the wait ends only when a newly made screen
        // shows its level list, not when the old one does.
        player.Host.RunUntil(() => GamePlayScene.Instance != result && player.Screen.LevelSellection.ActiveInHierarchy, 3, "a fresh level list");
        player.Host.Frame();

        // Had the key been taken as a pause, the dialog would be up and the time scale 0, as at
        // the counter in the next test. Both are ruled out before the record is checked.
        Assert.False(result.pauseDialog.ActiveInHierarchy);
        Assert.Equal(1f, player.World.TimeScale);
        AssertFreshRecord(player);
        // The next level plays: its floor's clock runs and the counter opens.
        player.Pick(player.ChooseLevel(0));
    }

    [Fact]
    public void The_back_key_at_the_second_visit_s_counter_pauses_and_Home_leaves_a_fresh_record()
    {
        var player = AtLevelList();
        player.Pick(ToSecondVisit(player));

        Back(player);
        Assert.Equal(GameState.NewLevel, player.Top);
        Assert.True(player.Screen.pauseDialog.ActiveInHierarchy);
        Assert.Equal(0f, player.World.TimeScale);
        // The key works as a toggle here: the first press paused at time scale 0, and this one
        // closes the dialog and brings the scale back to 1.
        Back(player);
        Assert.False(player.Screen.pauseDialog.ActiveInHierarchy);
        Assert.Equal(1f, player.World.TimeScale);

        // The dialog has just been closed, so a third press opens it again. Home is then tapped
        // inside it, which makes the player leave from a paused game and not from a running one.
        Back(player);
        player.Host.Tap(Shopper.FindNamed(player.Screen.pauseDialog, "Home"));
        player.Front.WaitFor(GameState.MainMenuScene);
        AssertFreshRecord(player);
    }

    /// <summary>
    /// The back key while the first customer of a two-customer level walks out and the second visit's
    /// screen is on its way (it lands half a second later): the second visit must open running, never
    /// frozen over a pause hidden under it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    [InlineData(16)]
    [InlineData(24)]
    public void The_back_key_as_the_first_customer_leaves_still_opens_a_running_second_visit(int framesAfter)
    {
        var player = AtLevelList();
        var first = player.Screen;
        player.Pick(player.ChooseLevel(TwoCustomers));
        player.Serve();
        // GameCustomer turning 1 marks the start of the gap between the visits. The cases press
        // the key 0, 8, 16 or 24 frames into it, so that the press meets different stages of the
        // change of screens.
        player.Host.RunUntil(() => GameCustomer == 1, 20, "the first customer to be done");
        player.Host.Frame(framesAfter);

        Back(player);
        player.Host.RunUntil(() => GamePlayScene.Instance != first && player.Top == GameState.PickingScene, 20, "the second visit");
        var floor = player.OnTheFloor();

        // The clock and the flag are checked separately, since a running clock with isPaused still
        // set would also be a half-finished pause.
        Assert.Equal(1f, player.World.TimeScale);
        Assert.False(player.Game.isPaused);
        // Its Start brings the customer, and the list is picked on a running clock.
        player.Pick(floor);
        Assert.Equal(GameState.NewLevel, player.Top);
    }

    /// <summary>
    /// Each row holds a name for failure messages, the mode to enter, and the steps that bring a
    /// newly opened floor to the moment in question. The empty actions leave the floor as it opens,
    /// which is the briefing in Normal and the order screen in Free. The paused row has to start
    /// the shift before it taps the pause button.
    /// </summary>
    public static TheoryData<string, PlayMode, Action<PickingFloor>> FloorMoments => new()
    {
        { "the briefing", Normal, _ => { } },
        { "Free mode's order screen", Free, _ => { } },
        { "picking", Normal, f => f.StartShift() },
        { "paused", Normal, f => { f.StartShift(); f.Tap(f.Screen.Owner.FindPath("GameUi/Hud/PauseButton")!); } },
    };

    [Theory]
    [MemberData(nameof(FloorMoments))]
    public void The_back_key_on_the_picking_floor_keeps_the_player_on_it_with_a_way_on(string moment, PlayMode mode, Action<PickingFloor> reach)
    {
        var player = AtLevelList(mode);
        var floor = player.ChooseLevel(0);
        reach(floor);

        Back(player);
        player.Host.RunSeconds(1);

        Assert.Equal(GameState.PickingScene, player.Top);
        Assert.True(floor.IsOpen, moment);
        var screen = floor.Screen;
        // Either the leave question is asked, or (paused) play goes on.
        if (screen.Exit.ActiveInHierarchy)
        {
            // The leave question holds the clock at 0 until it is answered. Answering No brings
            // this branch to the same state as the other one, so the checks below serve both.
            Assert.Equal(0f, player.World.TimeScale);
            floor.Tap(screen.Exit, "Panel/No");
        }
        Assert.Equal(1f, player.World.TimeScale);
        Assert.False(screen.Pause.ActiveInHierarchy, moment);
    }

    public static TheoryData<string> WaysOffTheSecondVisit => new() { "Home", "Retry" };

    [Theory]
    [MemberData(nameof(WaysOffTheSecondVisit))]
    public void Leaving_the_second_visit_s_floor_then_playing_on_gives_each_level_its_result(string way)
    {
        var player = AtLevelList();
        var floor = ToSecondVisit(player);
        if (way == "Home")
        {
            // Home asks first, and Yes leaves.
            floor.Tap(floor.Screen.TargetLevel.FindChild("Home")!);
            // Home only raises the question, so half a second passes before Yes is tapped on the
            // Exit panel.
            player.Host.RunSeconds(0.5f);
            floor.Tap(floor.Screen.Exit, "Panel/Yes");
            player.Front.WaitFor(GameState.MainMenuScene);
            player.ToLevelList(Normal);
        }
        else
        {
            // Retry sits on the fail panel, so the shift is started and then left idle until its
            // clock runs out.
            floor.StartShift();
            player.Host.RunUntil(() => floor.Screen.LevelFail.ActiveInHierarchy, 1f / CosmeticsScene.ClockStep / 60 + 10, "the fail panel");
            floor.Tap(floor.Screen.LevelFail, "Panel/Retry");
            // Retry leads straight to the level list, while Home ends on the title and needs
            // ToLevelList to get there. Both ways meet at the same place before the common checks.
            player.Host.RunUntil(() => player.Top == GameState.GamePlaySceneNormal && player.Screen.LevelSellection.ActiveInHierarchy, 5, "the level list");
            player.Host.Frame();
        }
        AssertFreshRecord(player);

        // A one-customer level shows its result and keeps its stars; a two-customer one has both visits again.
        Assert.Equal(Outcome.Passed, player.PlayLevel(0));
        Assert.True(player.Store.GetInt(ProgressKeys.Stars(0)) > 0);
        // Next returns to the list, from which level 5 is played again from its first customer.
        // The count of 2 afterwards shows that both visits took place and that the abandoned run
        // added none.
        player.NextFromResult();
        player.PlayLevel(TwoCustomers);
        Assert.Equal(2, player.Game.GloballyCouningCustomers);
    }

    [Fact]
    public void The_second_visit_sells_and_packs_what_its_own_floor_listed()
    {
        var player = AtLevelList();
        var floor = ToSecondVisit(player);
        var listed = player.Pick(floor);

        // The goods are served but not paid for, because the two arrays compared below are already
        // filled at that point.
        var counter = Checkout.CounterGame.In(player.Host);
        counter.ServeAllItems();

        var count = LevelTable.ItemsOnList(TwoCustomers);
        // Just the first count entries are compared, those that belong to the level's list. The
        // array of the second customer is checked beside the one used for packing, so goods left
        // from the first visit would show in either.
        Assert.Equal(listed[..count], player.Game.itemForPacking[..count]);
        Assert.Equal(listed[..count], player.Game.ItemsFromShopping4Customer2[..count]);
    }

    [Fact]
    public void A_bag_item_taken_the_moment_the_last_bag_is_done_gets_its_own_bag()
    {
        // Every bag good unlocked, so that bags follow one another on a four-item list.
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.IsLocked(3), 1);
        // Ids 13 to 34, both included, are unlocked under their item names. Like the level's key,
        // they are set before the Shopper starts the game on this store.
        for (var id = 13; id <= 34; id++) store.SetInt(ItemIds.Name(id), 1);
        var player = AtLevelList(Normal, store);
        var listed = player.Pick(player.ChooseLevel(3));
        var kinds = listed[..4].Select(Catalogue.PackingOf).ToArray();
        // Guards the test's own premise: Zip with Skip(1) pairs neighbours, so kinds a, b, c, d
        // give (a, b), (b, c) and (c, d). If no pair were two bags, the loop below would pass
        // without meeting the case it is for.
        Assert.Contains(kinds.Zip(kinds.Skip(1)), pair => pair == (PackingKind.Bag, PackingKind.Bag));
        var counter = Checkout.CounterGame.In(player.Host);
        counter.ServeAllItems();
        counter.PayIntoDrawer();
        player.Host.RunUntil(() => player.Top == GameState.PackingScene, 5, "the packing screen");
        player.Host.Frame();
        var table = PackingTable.In(player.Host);

        // The index serves both the packing table and kinds, so the goods must come up for packing
        // in the order of the list.
        for (var item = 0; item < table.Game.NumItemPacking; item++)
        {
            // Taken the moment it can be, then packed once its shelf is in, as a quick player does.
            player.Host.RunUntil(() => table.Touchable(table.Next), 6, "the next item to take");
            table.Take();
            // Each kind is finished in its own way: a bag by a tap on its front, a wrapper by
            // Wrap, and a box by placing its pieces and then closing the upper part. An item left
            // unfinished would hold up the wait for the next one.
            if (kinds[item] == PackingKind.Bag)
            {
                // No wait stands between Take and this check, so the bag has to be there at once.
                // A missing one fails here with the item's number.
                Assert.True(table.Touchable(table.Find("bag/front")), $"item {item + 1}: its bag is there to tap");
                table.Tap("bag/front");
            }
            else if (kinds[item] == PackingKind.Wrapper) table.Wrap();
            else
            {
                table.BuildBox(PackingTable.AllPieces);
                table.Tap("packBox/upper");
            }
        }

        player.Host.RunUntil(() => !table.IsOpen, 6, "the packing screen to close");
        Assert.Equal(1f, player.World.TimeScale);
    }

    [Fact]
    public void The_back_key_under_a_house_ad_is_the_ad_s_own()
    {
        var player = new Shopper(new MemoryStore(), ads: "Yes");
        // Long enough after the start's ad for Play to bring one.
        player.Host.RunSeconds(AdsManagerWrapper.Instance!._inter.minSecondsBetween);
        // Switched off until the key has been tried, and on again before WaitOutAds, so that the
        // ad is still up when the back key is pressed.
        player.Ads.Enabled = false;
        player.Front.Tap(GameState.MainMenuScene, "Play");
        player.Host.RunUntil(() => player.World.Find("HouseAd") is not null, 3, "the ad after Play");

        Back(player);

        // The key must neither close the ad nor reach the title under it, where it would have
        // opened the exit dialog.
        Assert.NotNull(player.World.Find("HouseAd"));
        Assert.DoesNotContain(GameState.ExitPanel, player.Front.Stack);
        player.Ads.Enabled = true;
        player.WaitOutAds();
        player.Front.WaitFor(GameState.GameModeScene);
        Assert.Equal([GameState.MainMenuScene, GameState.GameModeScene], player.Front.Stack);
    }

    [Fact]
    public void The_back_key_during_the_title_s_Play_asks_to_leave_and_the_mode_screen_waits_for_the_next_Play()
    {
        var game = new FrontGame();
        game.Tap(GameState.MainMenuScene, "Play");
        game.Host.RunSeconds(0.5f);

        game.Host.Back();
        // Three seconds give a mode screen still on its way from the first Play time to arrive.
        // The exact stack shows that it did not.
        game.Host.RunSeconds(3);
        Assert.Equal([GameState.MainMenuScene, GameState.ExitPanel], game.Stack);

        game.Tap(GameState.ExitPanel, "ExitPopUp/No");
        game.Tap(GameState.MainMenuScene, "Play");
        game.WaitFor(GameState.GameModeScene);
        // The extra time lets a late second mode screen turn up, which would then be a third entry
        // in the stack.
        game.Host.RunSeconds(2);
        Assert.Equal([GameState.MainMenuScene, GameState.GameModeScene], game.Stack);
    }

    [Fact]
    public void The_back_key_in_the_market_closes_it_and_stays_on_the_mode_screen()
    {
        var game = new FrontGame();
        game.Tap(GameState.MainMenuScene, "Play");
        game.WaitFor(GameState.GameModeScene);
        game.Tap(GameState.GameModeScene, "Bg/MarketButton");
        var market = game.Find(GameState.GameModeScene, "Market");

        game.Host.Back();
        game.Host.Frame();

        Assert.False(market.ActiveSelf);
        Assert.True(game.Find(GameState.GameModeScene, "Bg").ActiveSelf);
        Assert.Equal([GameState.MainMenuScene, GameState.GameModeScene], game.Stack);
    }

    [Theory]
    [InlineData("Shop/UpgradeRack/Rack", "WatchVideo")]
    [InlineData("Shop/Characters/ChooseCh2/Locked", "CharacterOffer")]
    public void The_back_key_on_a_market_dialog_closes_the_dialog_and_leaves_the_market_open(string tap, string dialogName)
    {
        var game = new FrontGame();
        game.Tap(GameState.MainMenuScene, "Play");
        game.WaitFor(GameState.GameModeScene);
        game.Tap(GameState.GameModeScene, "Bg/MarketButton");
        var market = game.Find(GameState.GameModeScene, "Market");
        game.Host.RunSeconds(1.1f);
        game.Host.Tap(market.FindPath(tap)!);
        var dialog = market.FindChild(dialogName)!;
        Assert.True(dialog.ActiveSelf);

        game.Host.Back();
        game.Host.Frame();

        Assert.False(dialog.ActiveSelf);
        Assert.True(market.ActiveSelf);
        // Each press takes away one layer, first the dialog and then the market. Neither is an
        // entry in the stack, so the stack still ends on the mode screen.
        game.Host.Back();
        game.Host.Frame();
        Assert.False(market.ActiveSelf);
        Assert.Equal([GameState.MainMenuScene, GameState.GameModeScene], game.Stack);
    }

    [Fact]
    public void The_settings_fan_s_home_button_goes_back_to_the_one_title()
    {
        var game = new FrontGame();
        game.PlayMode("Normal", GameState.GamePlaySceneNormal);
        var fan = game.Shown<GamePlayScene>(GameState.GamePlaySceneNormal)!.LevelSellection.FindPath("Settings")!;
        game.Host.Tap(fan.FindChild("Gear")!);
        game.Host.RunSeconds(1);

        game.Host.Tap(fan.FindChild("home")!);
        game.WaitFor(GameState.MainMenuScene);
        // On the title the key opens the exit dialog. A stack of exactly one title and that dialog
        // shows that home returned to the title already there and did not push another on top.
        game.Host.Back();

        Assert.Equal([GameState.MainMenuScene, GameState.ExitPanel], game.Stack);
    }

    [Fact]
    public void A_free_pass_leaves_Normal_progress_alone()
    {
        var player = AtLevelList(Free);
        // ToDictionary makes a copy, so what the visit writes to the store later does not alter
        // the values compared against.
        var before = player.Store.Values.ToDictionary();
        var floor = player.ChooseLevel(0);
        floor.Order(StarterItems.Ids.Take(5).ToArray());

        Assert.Equal(Outcome.Passed, player.PlayVisit(floor));

        // A key that was absent before the visit counts as 0, so a Free pass that newly wrote a
        // progress value would be caught too.
        foreach (var key in new[] { ProgressKeys.UnlockedLevels, ProgressKeys.Stars(0), ProgressKeys.IsLocked(1), ProgressKeys.IsLatest(1) })
            Assert.True(before.GetValueOrDefault(key) == player.Store.GetInt(key), key);
    }

    [Fact]
    public void The_back_key_on_the_free_level_list_after_Next_goes_back_to_the_mode_screen_and_stays_there()
    {
        var player = AtLevelList(Free);
        var floor = player.ChooseLevel(0);
        floor.Order(StarterItems.Ids.Take(5).ToArray());
        player.PlayVisit(floor);
        player.NextFromResult();

        Back(player);
        // Four more seconds are run so that a screen arriving late would spoil the stack checked
        // below.
        player.Host.RunSeconds(4);

        Assert.Equal([GameState.MainMenuScene, GameState.GameModeScene], player.Front.Stack);
    }
}
