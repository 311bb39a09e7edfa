/*
 * Follows a level on the real gameplay screen from the level list through picking, the running
 * counter and pause to the hand-over and the way out. AtLevelList opens the list with enough
 * levels playable, and RunningLevel goes on from there to a counter that is running, skipping the
 * picking itself. The tests then tap buttons or set the GameManager's play record directly and
 * read the result from the screen, the menu stack and the world's time scale. DirtyPlayRecord and
 * AssertPlayRecordReset form a pair around the exits that must clear that record.
 */
using Cashier.Game.Checkout;
using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Levels;
using Cashier.Game.Picking;
using Cashier.Game.Tests.Front;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Levels;

public class LevelFlowTests : GameTest
{
    const GameState Normal = GameState.GamePlaySceneNormal;
    const GameState Free = GameState.GamePlaySceneFree;

    /// <summary>The levels up to the first of two customers playable, the game at the level list of that mode.</summary>
    static FrontGame AtLevelList(string mode, GameState gameplay)
    {
        var store = new MemoryStore();
        // A stored 1 makes the level playable, despite the key's name. The bound is inclusive, so
        // the first two-customer level can be chosen too.
        for (var n = 0; n <= LevelTable.FirstTwoVisitLevel; n++) store.SetInt(ProgressKeys.IsLocked(n), 1);
        var game = new FrontGame(store);
        game.PlayMode(mode, gameplay);
        return game;
    }

    static GamePlayScene Screen(FrontGame game, GameState state) => game.Shown<GamePlayScene>(state)!;

    /// <summary>
    /// Both rows tap the fourth entry, yet the Free game keeps currentLevel at 0. The clock and the
    /// target come from that entry in both modes.
    /// </summary>
    [Theory]
    [InlineData("Normal", Normal, 3)]
    [InlineData("Free", Free, 0)]
    public void Choosing_a_level_sets_the_play_record_and_opens_the_picking_floor_over_the_screen(
        string mode, GameState gameplay, int expectedLevel)
    {
        var game = AtLevelList(mode, gameplay);
        var screen = Screen(game, gameplay);
        var chosen = LevelTable.All[3];
        // No level, no target: the strip does not show a caption without a value.
        Assert.False(screen.Briefing.FindChild("TargetCaption")!.ActiveSelf);

        // Entry names count from 1 and the table from 0, so Level4 is LevelTable.All[3].
        game.Tap(gameplay, "Front/LevelList/Level4");

        Assert.Equal(expectedLevel, game.Game.currentLevel);
        Assert.Same(screen.Levels[3], screen.cache_level);
        Assert.Equal(chosen.Minutes, screen.levelTimer.FromMins);
        Assert.Equal(chosen.CoinsTarget.ToString(), screen.CoinsTarget.Text);
        Assert.Equal(chosen.CoinsTarget.ToString(), game.Game.LevelCoins);
        Assert.Equal(1, game.Game.CustomerCount);
        Assert.False(screen.LevelSellection.ActiveSelf);
        Assert.True(screen.pauseButton.GetComponent<TouchArea>()!.Enabled);
        game.WaitFor(GameState.PickingScene, 1);
        // The picking floor lies over this screen and does not replace it, so references taken
        // before the tap stay valid.
        Assert.Same(screen, Screen(game, gameplay));
        Assert.True(screen.Owner.ActiveInHierarchy);
        Assert.True(screen.Briefing.FindChild("TargetCaption")!.ActiveSelf);
        var briefing = game.World.FindObjectOfType<CosmeticsScene>()!.TargetLevel;
        // The briefing shows one minute more than the table's value: level index 3 has 3 and reads
        // 4 min.
        Assert.Equal($"Then {chosen.Minutes + 1} min on the counter's clock", briefing.FindChild("Time")!.GetComponent<Label>()!.Text);
    }

    [Theory]
    [InlineData(3, "Then 4 min on the counter's clock")]
    [InlineData(LevelTable.FirstTwoVisitLevel, "Then 4 min at the counter; each customer must pay the target")]
    public void The_briefing_says_that_each_customer_of_a_two_customer_level_must_pay_the_target(int level, string line)
    {
        var game = AtLevelList("Normal", Normal);

        game.Tap(Normal, $"Front/LevelList/Level{level + 1}");
        game.WaitFor(GameState.PickingScene, 1);

        var briefing = game.World.FindObjectOfType<CosmeticsScene>()!.TargetLevel;
        Assert.Equal(line, briefing.FindChild("Time")!.GetComponent<Label>()!.Text);
    }

    /// <summary>A level chosen and its picking reported done: the counter and the display are on.</summary>
    static (FrontGame, GamePlayScene) RunningLevel()
    {
        var game = AtLevelList("Normal", Normal);
        var screen = Screen(game, Normal);
        game.Tap(Normal, "Front/LevelList/Level1");
        game.WaitFor(GameState.PickingScene, 1);
        // Stands in for playing the picking floor: the flag is raised first, so the gameplay
        // screen finds it set when the pop brings it back. The frame afterwards lets the screen
        // react, and the level start clears the flag again.
        game.Game.CheckAfterPickingScene = true;
        game.Menus.PopMenu();
        game.Host.Frame();
        return (game, screen);
    }

    [Fact]
    public void When_picking_is_done_the_level_starts_on_the_same_screen()
    {
        var (game, screen) = RunningLevel();

        Assert.False(game.Game.CheckAfterPickingScene);
        Assert.True(screen.LevelLogic!.ActiveSelf);
        Assert.True(screen.UILogic!.ActiveSelf);
        Assert.False(screen.Briefing.ActiveSelf);
        Assert.False(screen.Briefing.Parent!.ActiveSelf);
        Assert.Equal("0/1", screen.customerCountText.Text);
        Assert.False(screen.levelTimer.STOP_WATCH);
    }

    [Fact]
    public void The_pause_button_stops_the_clock_and_resume_starts_it_again()
    {
        var (game, screen) = RunningLevel();
        game.Host.RunSeconds(1);

        game.Tap(Normal, "UILogic/pauseButton");
        // Read after the pause tap, so the comparison covers just the paused time. Three seconds
        // of frames would change the shown seconds if the clock still ran.
        var shownClock = screen.levelTimer.Secs!.Text;
        game.Host.RunSeconds(3);

        Assert.True(screen.pauseDialog.ActiveSelf);
        Assert.Equal(0f, game.World.TimeScale);
        Assert.Equal(LevelTable.All[0].CoinsTarget.ToString(), screen.CoinsTargetForPauseDialog.Text);
        Assert.Equal(shownClock, screen.levelTimer.Secs!.Text);

        game.Tap(Normal, "pauseDialog/Card/Resume");

        Assert.False(screen.pauseDialog.ActiveSelf);
        Assert.Equal(1f, game.World.TimeScale);
    }

    [Fact]
    public void The_back_key_toggles_the_pause_during_a_level_but_not_while_packing()
    {
        var (game, screen) = RunningLevel();
        // Back is tied to a running counter, so this precondition is checked first to keep a
        // failed setup from looking like a failed toggle.
        Assert.True(CustomerManager.instance?.Owner.ActiveInHierarchy, "the counter runs");

        game.Host.Back();
        Assert.True(screen.pauseDialog.ActiveSelf);
        game.Host.Back();
        Assert.False(screen.pauseDialog.ActiveSelf);
        Assert.Equal(1f, game.World.TimeScale);

        // With isPacking false, back opens no pause, so the flag reads the opposite way from its
        // name. The presses above worked with the value the level start had left.
        game.Game.isPacking = false;
        game.Host.Back();

        Assert.False(screen.pauseDialog.ActiveSelf);
        Assert.Equal(1f, game.World.TimeScale);
        Assert.Equal(Normal, game.Top);
    }

    /// <summary>
    /// Gives the fields values that differ from their reset state, so a reset that skips one shows
    /// up. Each list is marked at a different slot: first, last and middle. A field added here
    /// needs its counterpart in AssertPlayRecordReset.
    /// </summary>
    static void DirtyPlayRecord(GameManager record)
    {
        record.countitem = 2;
        record.Placing = 55;
        record.currentLevel = 6;
        record.ListLength = 5;
        record.ListNo = 2;
        record.trolleyCount = 1;
        record.CustomerCount = 1;
        record.Listcounter = 3;
        record.GloballyCouningCustomers = 1;
        record.ItemsFromShopping4Customer1[0] = 7;
        record.ItemsFromShopping4Customer2[4] = 9;
        record.ItemsFromShopping4Customer3[2] = 11;
    }

    static void AssertPlayRecordReset(GameManager record)
    {
        // Placing returns to PlacingStart; the other counters return to 0.
        Assert.Equal((0, PlacingStart, 0, 0, 0, 0, 0, 0, 0),
            (record.countitem, record.Placing, record.currentLevel, record.ListLength, record.ListNo,
                record.trolleyCount, record.CustomerCount, record.Listcounter, record.GloballyCouningCustomers));
        Assert.All([record.ItemsFromShopping4Customer1, record.ItemsFromShopping4Customer2, record.ItemsFromShopping4Customer3],
            list => Assert.Equal(new int[5], list));
    }

    [Fact]
    public void Home_on_the_pause_dialog_resets_the_play_record_and_returns_to_the_title_running()
    {
        var (game, screen) = RunningLevel();
        game.Tap(Normal, "UILogic/pauseButton");
        // Dirtied after the pause and just before the tap, so the clearing has to come from Home
        // itself. The pause has also left the time scale at 0, which Home must put back to 1.
        DirtyPlayRecord(game.Game);

        game.Tap(Normal, "pauseDialog/Card/Home");

        AssertPlayRecordReset(game.Game);
        Assert.Equal([GameState.MainMenuScene], game.Stack);
        Assert.Equal(1f, game.World.TimeScale);
    }

    [Theory]
    [InlineData("levelPass", "Card/playAgainButton")]
    [InlineData("levelFail", "Card/Retry")]
    public void Next_and_retry_reset_the_play_record_and_bring_a_fresh_level_list(string dialog, string button)
    {
        var (game, screen) = RunningLevel();
        // The result dialog is switched on directly, which spares playing the level to a pass or a
        // fail.
        screen.Owner.FindChild(dialog)!.SetActive(true);
        DirtyPlayRecord(game.Game);

        game.Tap(Normal, dialog + "/" + button);
        // Checked before any more time runs, so the reset belongs to the tap and not to the screen
        // that opens later.
        AssertPlayRecordReset(game.Game);
        game.Host.RunSeconds(0.6f);

        var fresh = Screen(game, Normal);
        Assert.NotSame(screen, fresh);
        // Gameplay stands twice because the new screen is pushed on top of the old one, which
        // stays in the stack beneath it.
        Assert.Equal([GameState.MainMenuScene, GameState.GameModeScene, GameState.Loading, Normal, Normal], game.Stack);
        Assert.True(fresh.LevelSellection.ActiveInHierarchy);
        Assert.False(fresh.LevelLogic!.ActiveSelf);
        Assert.False(fresh.UILogic!.ActiveSelf);
    }

    [Fact]
    public void The_packed_gifts_fly_to_the_customer_point_seven_seconds_apart()
    {
        var (game, screen) = RunningLevel();
        // The pictures must differ from their neighbours, because the loop notices a new gift by
        // the change of sprite.
        Picture[] gifts = [PackingPictures.All[0], PackingPictures.All[1], PackingPictures.All[2]];
        // The count and the filled slots of giftReturn have to agree.
        game.Game.NumItemPacking = gifts.Length;
        gifts.CopyTo(game.Game.giftReturn, 0);
        var flight = screen.itemFromPacking.Owner.GetComponent<PositionTween>()!;
        var shownAt = new List<(Picture?, int)>();
        var finishedAt = -1;

        screen.counter = 0;
        // This call shows the first gift at frame 0; the later ones appear as frames run.
        screen.ItemFromPackingCheckAndRun();
        shownAt.Add((screen.itemFromPacking.Sprite, 0));
        // The limit of 200 frames ends the loop if the hand-over never finishes; finishedAt then
        // stays -1 and the range check fails.
        for (var frame = 1; frame < 200 && finishedAt < 0; frame++)
        {
            var before = screen.itemFromPacking.Sprite;
            // Sampled before the frame: a counter that stood at 3 and reads 0 afterwards marks the
            // end of the hand-over.
            var last = screen.counter == gifts.Length;
            game.Host.Frame();
            if (screen.itemFromPacking.Sprite != before) shownAt.Add((screen.itemFromPacking.Sprite, frame));
            if (last && screen.counter == 0) finishedAt = frame;
        }

        Assert.Equal(gifts, shownAt.Select(s => s.Item1));
        // Skipping one before zipping pairs each gift with the one shown before it. The 0.02 s
        // either side allows for times that fall on whole frames.
        Assert.All(shownAt.Skip(1).Zip(shownAt), pair =>
            Assert.InRange((pair.First.Item2 - pair.Second.Item2) * HeadlessHost.FrameSeconds, 0.68f, 0.72f));
        // Three gifts at 0.7 s each make 2.1 s, so the last one also gets its full time before the
        // customer goes.
        Assert.InRange(finishedAt * HeadlessHost.FrameSeconds, 2.08f, 2.12f);
        Assert.True(flight.Factor > 0f);
        Assert.Equal(new System.Numerics.Vector2(gifts[2].Width, gifts[2].Height), screen.itemFromPacking.Size);
    }

    [Fact]
    public void With_nothing_packed_the_hand_over_lets_the_customer_go_at_once()
    {
        var (game, screen) = RunningLevel();
        game.Game.NumItemPacking = 0;
        screen.counter = 0;

        screen.ItemFromPackingCheckAndRun();

        Assert.Equal(0, screen.counter);
        // No further call is pending, so an empty hand-over ends within this one call and waits
        // for no gift interval.
        Assert.False(screen.IsInvoking(screen.ItemFromPackingCheckAndRun));
    }
}
