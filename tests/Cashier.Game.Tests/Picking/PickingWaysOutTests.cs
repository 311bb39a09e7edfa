/*
 * Covers the ways a picking visit ends without a finished list: Home, Retry after time is up, and
 * the market when too few items can be listed. It also checks that answering No returns to the
 * briefing, and that Free mode builds its list from the player's order. PickingFloor opens the
 * floor in a chosen mode, level and store; the tests then tap panels and read which scene is on
 * top. Most leave-taking checks also look at the game manager's counters and the time scale, since
 * both outlive the floor.
 */
using Cashier.Game.Core;
using Cashier.Game.Picking;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Picking;

public sealed class PickingWaysOutTests : GameTest
{
    /// <summary>
    /// Each entry walks up to the last button and returns it untapped; the test makes the final
    /// tap. The exit question gets half a second to come up before its Yes is used, whereas the
    /// pause panel is used at once.
    /// </summary>
    public static TheoryData<string, Func<PickingFloor, SceneObject>> HomeButtons => new()
    {
        { "target panel", f => { f.Tap(f.Screen.TargetLevel.FindChild("Home")!); f.Host.RunSeconds(0.5f); return f.Screen.Exit.FindPath("Panel/Yes")!; } },
        { "pause panel", f => { f.Tap(f.Screen.Owner.FindPath("GameUi/Hud/PauseButton")!); return f.Screen.Pause.FindPath("Panel/Home")!; } },
        { "exit question", f => { f.Tap(f.Screen.Owner.FindPath("GameUi/Hud/ExitButton")!); f.Host.RunSeconds(0.5f); return f.Screen.Exit.FindPath("Panel/Yes")!; } },
    };

    [Theory]
    [MemberData(nameof(HomeButtons))]
    public void Home_abandons_the_visit_for_the_main_menu_with_the_play_record_cleared(string from, Func<PickingFloor, SceneObject> homeButton)
    {
        var floor = PickingFloor.Open(PlayMode.Normal, 4);
        // The target panel is the briefing shown before the shift, so that case must not start it.
        // The comparison is with the row's name above, so the two texts have to stay the same.
        if (from != "target panel") floor.StartShift();

        floor.Tap(homeButton(floor));

        var game = floor.Game;
        Assert.Equal(GameState.MainMenuScene, floor.Top);
        Assert.False(floor.IsOpen);
        Assert.Equal((0, 0, 0, 0, 0, 0), (game.currentLevel, game.ListNo, game.ListLength, game.trolleyCount, game.CustomerCount, game.Listcounter));
        Assert.Equal(1f, floor.World.TimeScale);
    }

    [Fact]
    public void The_briefing_s_Home_asks_first_and_No_leaves_the_briefing_as_it_was()
    {
        var floor = PickingFloor.Open(PlayMode.Normal, 4);

        floor.Tap(floor.Screen.TargetLevel.FindChild("Home")!);
        // The scene must still be the picking floor after this wait: Home on the briefing only
        // raises the question.
        floor.Host.RunSeconds(0.5f);

        Assert.Equal(GameState.PickingScene, floor.Top);
        Assert.True(floor.Screen.Exit.ActiveInHierarchy);
        Assert.Equal(CosmeticsScene.LeaveLine, floor.Screen.ExitLine.Text);
        floor.Tap(floor.Screen.Exit, "Panel/No");
        Assert.False(floor.Screen.Exit.ActiveInHierarchy);
        Assert.True(floor.Screen.TargetLevel.ActiveInHierarchy);
        floor.StartShift();
        Assert.True(floor.Screen.TimeBar.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(PlayMode.Normal)]
    [InlineData(PlayMode.Free)]
    public void Retry_after_time_is_up_goes_back_through_the_loading_screen(PlayMode mode)
    {
        var floor = PickingFloor.OpenStocked(mode, 1);
        floor.StartShift();
        var screen = floor.Screen;
        // One pick makes Listcounter non-zero, so the zero expected after Retry shows a real
        // reset.
        floor.Pick(floor.ListedItems()[0]);
        screen.timecounter = 0f;
        // The clock is only set to zero above; it takes a frame for the floor to notice and show
        // the fail panel.
        floor.Host.Frame();
        var fail = mode == PlayMode.Normal ? screen.LevelFail : screen.LevelFailFree;
        Assert.True(fail.ActiveSelf);

        floor.Tap(fail, "Panel/Retry");

        Assert.Equal(GameState.Loading, floor.Top);
        Assert.False(floor.IsOpen);
        Assert.Equal(1f, floor.World.TimeScale);
        // The next level starts from a clean record in both modes; Normal mode also puts the floor back as it started.
        var game = floor.Game;
        Assert.Equal((0, 0, 0, 0), (game.currentLevel, game.Listcounter, game.ListNo, game.CustomerCount));
        Assert.Equal(mode == PlayMode.Normal, screen.TargetLevel.ActiveSelf);
    }

    [Fact]
    public void Free_mode_draws_every_list_from_the_five_ordered_items()
    {
        // Kept in ascending order because the drawn lists are sorted before they are compared. The
        // order of the draw may change with the seed, but the set of items may not.
        int[] ordered = [3, 7, 9, 20, 31];
        for (var seed = 1; seed <= 6; seed++)
        {
            var floor = PickingFloor.Open(PlayMode.Free, 7, PickingFloor.StoreWithUnlocked(ordered), seed);
            var order = floor.Screen.Owner.FindChild("MyOrder")!;
            Assert.True(order.ActiveSelf);

            // The order panel is up first in Free mode and has to be filled before the shift can
            // start.
            floor.Order(ordered);
            Assert.False(order.ActiveSelf);
            floor.StartShift();

            Assert.Equal(ordered, floor.Screen.FiveItems.Order());
            Assert.Equal(ordered, floor.ListedItems().Order());
            Assert.Equal(floor.Screen.FiveItems, ItemsArray);
        }
    }

    [Fact]
    public void Without_five_owned_items_the_floor_offers_the_market_instead_of_a_list()
    {
        // The market wrote the starter items as locked, and only four items are owned.
        var store = PickingFloor.StoreWithUnlocked(1, 3, 13, 35);
        // Only missing keys are written, so a starter item that is among the four owned ones keeps
        // its value. The explicit 0 matters because a fresh store without these keys counts the
        // starter items as owned.
        foreach (var id in Cashier.Game.Content.StarterItems.Ids)
            if (!store.HasKey(id.ToString())) store.SetInt(id.ToString(), 0);
        var floor = PickingFloor.Open(PlayMode.Normal, 6, store);
        var screen = floor.Screen;

        Assert.True(screen.NotEnoughItems.ActiveSelf);
        Assert.False(screen.Owner.FindChild("GameUi")!.ActiveSelf);

        floor.Tap(screen.NotEnoughItems, "Panel/Market");
        Assert.Equal(GameState.GameModeScene, floor.Top);
    }

    [Fact]
    public void An_order_holding_item_16_cannot_fill_a_list_so_the_floor_offers_the_market_and_keeps_the_clock_still()
    {
        var floor = PickingFloor.OpenStocked(PlayMode.Free, 8);
        // Another build of the order screen might offer item 16; the list must still come out finite.
        Cashier.Game.Picking.SAveArray.Instance!.Arr[4]!.Name = "16";
        // The order was changed after the floor opened but before Start, which is when the list is
        // drawn from it.
        StartAndWait(floor);

        var screen = floor.Screen;
        Assert.True(screen.NotEnoughItems.ActiveSelf);
        Assert.False(screen.CheckTime);
        // The slot that could not be filled holds Empty. The expected array relies on Empty
        // sorting after 20.
        Assert.Equal([3, 7, 9, 20, Cashier.Game.Picking.ItemIds.Empty], screen.FiveItems.Order());
        var time = screen.timecounter;
        floor.Host.Frame(30);
        Assert.Equal(time, screen.timecounter);
    }

    /// <summary>
    /// Presses Start and lets two seconds pass without checking that a list appeared, which suits a
    /// caller that expects none.
    /// </summary>
    static void StartAndWait(PickingFloor floor)
    {
        floor.Tap(floor.Screen.TargetLevel, "Start");
        floor.Host.RunSeconds(2f);
    }
}
