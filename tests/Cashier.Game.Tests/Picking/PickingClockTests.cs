/*
 * Checks the picking floor's clock and the panels that stop or end play: hurry-up sign, failure,
 * pause and the exit question. The tests open a PickingFloor, mostly start the shift so that the
 * clock runs, and then advance the host by frames or until a condition holds. The world's time
 * scale is the shared sign of play: 0 while a dialog holds the game and 1 while it runs. The host
 * still advances frames at scale 0, which is how a frozen clock can be observed.
 */
using System.Numerics;
using Cashier.Game.Core;
using Cashier.Game.Picking;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Picking;

public sealed class PickingClockTests : GameTest
{
    /// <summary>
    /// Takes the world position as the sprite's centre and ignores rotation. A 100 by 40 sprite at
    /// (10, 0) with scale 0.5 has half sizes 25 and 10, so its box runs from (-15, -10) to (35,
    /// 10).
    /// </summary>
    static (Vector2 Min, Vector2 Max) Box(SceneObject obj)
    {
        var at = obj.WorldPosition;
        var half = obj.GetComponent<SpriteWidget>()!.Size * new Vector2(obj.WorldScale.X, obj.WorldScale.Y) / 2;
        return (new Vector2(at.X, at.Y) - half, new Vector2(at.X, at.Y) + half);
    }

    [Fact]
    public void The_hurry_up_sign_covers_no_shelf_item_wherever_the_aisle_stands_nor_the_shopping_list()
    {
        var floor = PickingFloor.Open(PlayMode.Normal, 0, PickingFloor.StoreWithUnlocked(3, 7, 9, 20, 31));
        floor.StartShift();
        var screen = floor.Screen;
        floor.Host.RunUntil(() => screen.HurryUp.ActiveSelf, 400f, "the hurry-up sign");
        var sign = Box(screen.HurryUp);

        // The aisle scrolls sideways only, so an item at any height the sign spans could slide under it.
        var items = screen.MainItems.Children.Where(c => c.GetComponent<SpriteWidget>() is not null).ToList();
        // Without this, an empty shelf would let the overlap check below pass with nothing tested.
        Assert.NotEmpty(items);
        // Compares heights alone, with strict signs, so boxes that just touch do not count as
        // overlapping.
        var under = items.Where(i => Box(i) is var b && b.Min.Y < sign.Max.Y && sign.Min.Y < b.Max.Y).Select(i => i.Name);
        Assert.Empty(under);
        var list = Box(floor.CurrentList);
        // The list is tested on both axes: sharing a height with the sign is allowed as long as
        // they stand side by side.
        Assert.False(list.Min.X < sign.Max.X && sign.Min.X < list.Max.X && list.Min.Y < sign.Max.Y && sign.Min.Y < list.Max.Y, $"{sign} {list}");
    }

    [Theory]
    [InlineData(PlayMode.Normal)]
    [InlineData(PlayMode.Free)]
    public void The_hurry_up_sign_comes_near_the_end_and_the_fail_panel_of_the_mode_when_time_is_up(PlayMode mode)
    {
        // Free mode needs an order before the shift can start, and OpenStocked places it.
        var floor = PickingFloor.OpenStocked(mode, 0);
        floor.StartShift();
        var screen = floor.Screen;

        var before = screen.timecounter;
        floor.Host.RunUntil(() => screen.HurryUp.ActiveSelf, 400f, "the hurry-up sign");
        // The clock falls in steps, so the sign may be seen slightly below the threshold; two
        // steps of slack are allowed.
        Assert.InRange(screen.timecounter, CosmeticsScene.HurryUpAt - 2 * CosmeticsScene.ClockStep, CosmeticsScene.HurryUpAt);
        Assert.True(before > CosmeticsScene.HurryUpAt);

        // Waits for either panel, so that the wrong one for the mode is caught by the checks below
        // instead of by a timeout.
        floor.Host.RunUntil(() => screen.LevelFail.ActiveSelf || screen.LevelFailFree.ActiveSelf, 120f, "a fail panel");
        Assert.Equal(mode == PlayMode.Normal, screen.LevelFail.ActiveSelf);
        Assert.Equal(mode == PlayMode.Free, screen.LevelFailFree.ActiveSelf);
        var panel = mode == PlayMode.Normal ? screen.LevelFail : screen.LevelFailFree;
        Assert.Equal(mode == PlayMode.Normal ? "The shop floor's clock ran out\nbefore the basket was full." : "Your order was not picked in time.",
            panel.FindPath("Panel/Text")!.GetComponent<Label>()!.Text);
        Assert.False(screen.HurryUp.ActiveSelf);
        Assert.False(screen.Customer[0].ActiveSelf);
        Assert.False(screen.Left.ActiveSelf || screen.Right.ActiveSelf);
        Assert.False(floor.CurrentList.ActiveSelf);
        Assert.False(screen.TimeBar.Parent!.ActiveSelf);
        // Running out of time also puts the aisle back at its left end, wherever it had been
        // scrolled.
        Assert.Equal(CosmeticsScene.AisleLeftEnd, screen.BG.LocalPosition.X);
        // About 20,000 frames of play: the clock does not follow frame time.
        Assert.InRange(screen.World.Time.FrameCount, 20_000, 20_400);
    }

    [Fact]
    public void Pause_freezes_the_bar_the_scrolling_and_the_back_key_until_resume()
    {
        var floor = PickingFloor.Open(PlayMode.Normal, 0);
        floor.StartShift();
        var screen = floor.Screen;
        // Lets the clock run for a while first, so the pause interrupts real play.
        floor.Host.Frame(30);

        floor.Tap(screen.Owner.FindPath("GameUi/Hud/PauseButton")!);
        Assert.True(screen.Pause.ActiveSelf);
        Assert.Equal(0f, floor.World.TimeScale);
        Assert.False(screen.Particle1.ActiveSelf);
        var time = screen.timecounter;
        var aisle = screen.value;
        floor.Host.Frame(60);
        // Exact equality over 60 frames: not even one clock step may pass during the pause.
        Assert.Equal(time, screen.timecounter);

        floor.Tap(screen.Pause, "Panel/Resume");
        Assert.False(screen.Pause.ActiveSelf);
        Assert.Equal(1f, floor.World.TimeScale);
        Assert.Equal(aisle, screen.value);
        floor.Host.Frame(10);
        // The counter runs downwards, so a smaller value shows that time moves again.
        Assert.True(screen.timecounter < time);
    }

    [Fact]
    public void While_paused_held_move_buttons_do_not_scroll()
    {
        var floor = PickingFloor.Open(PlayMode.Normal, 0);
        floor.StartShift();
        var screen = floor.Screen;
        // Pauses by calling the method, with the aisle still at its left end, so any scroll to the
        // right would show in value.
        screen.PauseMenu();
        floor.Host.PointerDown(HeadlessHost.CentreOf(screen.Right));
        floor.Host.Frame(30);
        Assert.Equal(CosmeticsScene.AisleLeftEnd, screen.value);
    }

    /// <summary>
    /// Each row gives the action that sets up the situation, the panel expected after the back key,
    /// with an empty name for none, and the expected time scale. Asking to leave stops time at 0,
    /// while closing a dialog brings it back to 1.
    /// </summary>
    public static TheoryData<string, Action<PickingFloor>, string, float> BackKeySituations => new()
    {
        { "picking: the exit question", _ => { }, "Exit", 0f },
        { "paused: play on, as Resume", f => f.Tap(f.Screen.Owner.FindPath("GameUi/Hud/PauseButton")!), "", 1f },
        { "exit question: stay, as No", f => f.Tap(f.Screen.Owner.FindPath("GameUi/Hud/ExitButton")!), "", 1f },
    };

    [Theory]
    [MemberData(nameof(BackKeySituations))]
    public void The_back_key_answers_the_floor_s_own_panels_and_never_leaves_it(string situation, Action<PickingFloor> before, string panelAfter, float timeScale)
    {
        var floor = PickingFloor.Open(PlayMode.Normal, 0);
        floor.StartShift();
        before(floor);

        floor.Host.Back();
        floor.Host.Frame();

        var screen = floor.Screen;
        Assert.True(floor.IsOpen, situation);
        Assert.Equal(GameState.PickingScene, floor.Top);
        // "Exit" is the one panel name the rows use, so a comparison with it covers both outcomes.
        Assert.Equal(panelAfter == "Exit", screen.Exit.ActiveSelf);
        Assert.False(screen.Pause.ActiveSelf, situation);
        Assert.Equal(timeScale, floor.World.TimeScale);
    }

    [Fact]
    public void The_exit_button_asks_first_and_No_plays_on()
    {
        var floor = PickingFloor.Open(PlayMode.Normal, 0);
        floor.StartShift();
        var screen = floor.Screen;

        floor.Tap(screen.Owner.FindPath("GameUi/Hud/ExitButton")!);
        Assert.True(screen.Exit.ActiveSelf);
        Assert.Equal(0f, floor.World.TimeScale);
        // The dialog gets half a second to settle although world time stands still.
        floor.Host.RunSeconds(0.5f);

        floor.Tap(screen.Exit, "Panel/No");
        Assert.False(screen.Exit.ActiveSelf);
        Assert.Equal(1f, floor.World.TimeScale);
        Assert.True(floor.IsOpen);
    }

    /// <summary>
    /// Holds functions instead of objects because the screen does not exist yet when the rows are
    /// built.
    /// </summary>
    public static TheoryData<string, Func<CosmeticsScene, SceneObject>> PanelsWithTheirOwnWayOut => new()
    {
        { "pause", s => s.Pause },
        { "fail", s => s.LevelFail },
        { "complete", s => s.Particle1 },
    };

    [Theory]
    [MemberData(nameof(PanelsWithTheirOwnWayOut))]
    public void Asking_to_leave_over_a_panel_with_its_own_way_out_only_plays_the_sound(string panel, Func<CosmeticsScene, SceneObject> shown)
    {
        var floor = PickingFloor.Open(PlayMode.Normal, 0);
        var screen = floor.Screen;
        // Shows the panel directly, without the game event that normally brings it, so the time
        // scale is still 1 and any change would come from the back request.
        shown(screen).SetActive(true);
        // Drops the sounds made while opening the floor, so the final check can demand exactly one
        // event.
        floor.Host.Audio.Clear();

        screen.OnBackBtnPress();

        Assert.False(screen.Exit.ActiveSelf, panel);
        Assert.Equal(1f, floor.World.TimeScale);
        Assert.Equal(["shot Sfx/Back"], floor.Host.Audio.Events);
    }
}
