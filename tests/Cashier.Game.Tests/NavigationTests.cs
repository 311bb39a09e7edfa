/*
 * Drives the menu stack with small test screens and checks four records of it: the stack of
 * states, the announced states, the log of appear and disappear hooks, and the screen objects
 * themselves. A push is only a request and takes half a second of real time, so the tests run
 * frames or call WaitForPush before they look; a pop changes the stack at once. Most tests first
 * wait for the initial screen, then clear the logs so that start-up does not count. The last test
 * covers Objects mode, where screens are switched on and off instead of copied.
 */
using System.Numerics;
using Cashier.Game.Core;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests;

/// <summary>
/// Stacks are compared bottom first, so the last state in an expected list is the screen on top.
/// </summary>
public class NavigationTests : GameTest
{
    /// <summary>
    /// Picking is the one popup, so pushing it leaves the screen below shown, while pushing the
    /// mode screen hides what is below. Tests choose between the two cases by the state they push.
    /// </summary>
    static TestGame MenuAndTwoScreens() => TestGame.Start(
        Screens.Plain(GameState.MainMenuScene),
        Screens.Plain(GameState.GameModeScene),
        Screens.Plain(GameState.PickingScene, popup: true));

    [Fact]
    public void The_initial_screen_comes_up_half_a_second_of_real_time_after_start()
    {
        var game = MenuAndTwoScreens();

        // At 1/60 second a frame, 29 frames are about 0.483 seconds, just short of the half second
        // that the 30th completes.
        game.Host.Frame(29);
        Assert.Empty(game.Stack);

        game.Host.Frame();
        Assert.Equal([GameState.MainMenuScene], game.Stack);
        Assert.Equal([GameState.MainMenuScene], game.Announced);
        Assert.Equal(["MainMenuScene will appear", "MainMenuScene did appear"], game.Hooks.Lines);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_push_completes_after_half_a_second_of_real_time_whatever_the_time_scale(float timeScale)
    {
        var game = MenuAndTwoScreens();
        game.WaitForPush();
        // Scale 0 is the paused game: a wait counted in scaled time would never end. It is set
        // after the first screen is up, so it affects this push alone.
        game.World.TimeScale = timeScale;

        game.Menus.PushMenu(GameState.GameModeScene);
        game.Host.Frame(29);
        Assert.Equal([GameState.MainMenuScene], game.Stack);

        game.Host.Frame();
        Assert.Equal([GameState.MainMenuScene, GameState.GameModeScene], game.Stack);
    }

    [Theory]
    [InlineData(true, new[] { GameState.MainMenuScene })]
    [InlineData(false, new[] { GameState.MainMenuScene, GameState.GameModeScene, GameState.PickingScene })]
    public void A_push_asked_for_by_a_screen_that_is_popped_while_it_waits_is_dropped(bool popWhileWaiting, GameState[] bottomFirst)
    {
        var game = MenuAndTwoScreens();
        game.WaitForPush();
        game.Push(GameState.GameModeScene);

        // Asked for while the mode screen is on top, which makes that screen the one the push
        // depends on.
        game.Menus.PushMenu(GameState.PickingScene);
        // Ten of the thirty frames, so the pop comes while the push is still waiting.
        game.Host.Frame(10);
        if (popWhileWaiting) game.Menus.PopMenu();
        // Runs well past the half second, so a push that was not dropped would have shown by now.
        game.Host.RunSeconds(1f);

        Assert.Equal(bottomFirst, game.Stack);
    }

    [Theory]
    [InlineData(GameState.PickingScene, true)]
    [InlineData(GameState.GameModeScene, false)]
    public void A_push_shows_a_fresh_copy_and_hides_the_screen_below_unless_it_is_a_popup(GameState pushed, bool belowStaysShown)
    {
        var game = MenuAndTwoScreens();
        game.WaitForPush();
        var menu = game.Shown<TestScreen>(GameState.MainMenuScene)!;
        game.Hooks.Lines.Clear();
        game.Announced.Clear();

        game.Push(pushed);

        var copy = game.Shown<TestScreen>(pushed)!;
        // GetMenuForState gives the registered screen, which serves as the pattern; what is shown
        // must be a copy of it.
        Assert.NotSame(game.Menus.GetMenuForState(pushed), copy);
        Assert.True(copy.Owner.ActiveInHierarchy);
        Assert.Equal([pushed], game.Announced);
        string[] shown = [$"{pushed} will appear", $"{pushed} did appear"];
        string[] hidden = ["MainMenuScene will disappear", "MainMenuScene did disappear"];
        // The screen below finishes both its hide hooks before the new one starts to appear. Under
        // a popup it gets no hooks at all.
        Assert.Equal(belowStaysShown ? shown : [.. hidden, .. shown], game.Hooks.Lines);
        Assert.Equal(belowStaysShown, menu.Owner.ActiveInHierarchy);
        // A covered screen is destroyed, not just hidden, so anything it held is lost; under a
        // popup it stays alive.
        Assert.Equal(belowStaysShown, !menu.Owner.IsDestroyed);
        Assert.Equal(belowStaysShown, game.Shown<TestScreen>(GameState.MainMenuScene) == menu);
    }

    [Theory]
    [InlineData(GameState.PickingScene, true)]
    [InlineData(GameState.GameModeScene, false)]
    public void Popping_shows_the_screen_below_again_with_its_data_only_when_a_popup_covered_it(GameState pushed, bool sameCopy)
    {
        var game = MenuAndTwoScreens();
        game.WaitForPush();
        var menu = game.Shown<TestScreen>(GameState.MainMenuScene)!;
        // Marks this one copy. A copy rebuilt from the registered screen starts again at 0, so 42
        // can only come from the same object.
        menu.data = 42;
        game.Push(pushed);
        var top = game.Shown<TestScreen>(pushed)!;
        game.Hooks.Lines.Clear();
        game.Announced.Clear();

        game.Menus.PopMenu();
        // A frame runs before the popped copy is checked for being destroyed.
        game.Host.Frame();

        var below = game.Shown<TestScreen>(GameState.MainMenuScene)!;
        Assert.Equal(sameCopy, below == menu);
        Assert.Equal(sameCopy ? 42 : 0, below.data);
        Assert.True(below.Owner.ActiveInHierarchy);
        Assert.True(top.Owner.IsDestroyed);
        Assert.Null(game.Shown<TestScreen>(pushed));
        Assert.Equal([GameState.MainMenuScene], game.Announced);
        // The appear hooks run for the menu in both rows, even though a popup never made it
        // disappear. Appear and disappear calls therefore do not pair up, and a screen must cope
        // with appearing twice in a row.
        Assert.Equal(
            [$"{pushed} will disappear", $"{pushed} did disappear", "MainMenuScene will appear", "MainMenuScene did appear"],
            game.Hooks.Lines);
    }

    [Fact]
    public void Copies_hang_under_the_camera_at_scale_1_and_each_draws_over_the_screens_shown_before()
    {
        var game = MenuAndTwoScreens();
        game.WaitForPush();
        game.Push(GameState.PickingScene);

        var camera = game.World.FindWithTag(MenuManager.CameraTag);
        var menu = game.Shown<TestScreen>(GameState.MainMenuScene)!.Owner;
        var popup = game.Shown<TestScreen>(GameState.PickingScene)!.Owner;
        // The registered screen is scaled 2, so a scale of 1 on the copies shows that it is set
        // anew and not carried over.
        Assert.Equal(new Vector3(2, 2, 1), game.Menus.GetMenuForState(GameState.PickingScene)!.Owner.LocalScale);
        Assert.All([menu, popup], copy =>
        {
            Assert.Same(camera, copy.Parent);
            Assert.Equal(Vector3.One, copy.LocalScale);
        });
        Assert.True(popup.GetComponent<Panel>()!.Order > menu.GetComponent<Panel>()!.Order);
    }

    [Fact]
    public void Popping_to_the_state_on_top_hides_it_and_shows_a_fresh_copy_with_one_announcement()
    {
        var game = MenuAndTwoScreens();
        game.WaitForPush();
        game.Push(GameState.GameModeScene);
        var before = game.Shown<TestScreen>(GameState.GameModeScene)!;
        game.Hooks.Lines.Clear();
        game.Announced.Clear();

        // The state is already on top, so the stack keeps its entries and just the copy is
        // replaced.
        game.Menus.PopMenuToState(GameState.GameModeScene);

        // No frame has run since the call: this way back does not have the half-second wait of a
        // push.
        Assert.NotSame(before, game.Shown<TestScreen>(GameState.GameModeScene));
        Assert.Equal([GameState.GameModeScene], game.Announced);
        Assert.Equal(
            ["GameModeScene will disappear", "GameModeScene did disappear", "GameModeScene will appear", "GameModeScene did appear"],
            game.Hooks.Lines);
        Assert.Equal([GameState.MainMenuScene, GameState.GameModeScene], game.Stack);
    }

    [Fact]
    public void Popping_to_a_state_below_removes_everything_above_it_and_hides_each_screen_once()
    {
        var game = MenuAndTwoScreens();
        game.WaitForPush();
        // The mode screen is stacked twice with the popup between, so removal has to go by
        // position on the stack and cope with a repeated state.
        game.Push(GameState.GameModeScene, GameState.PickingScene, GameState.GameModeScene);
        game.Hooks.Lines.Clear();
        game.Announced.Clear();

        game.Menus.PopMenuToState(GameState.MainMenuScene);
        game.Host.Frame();

        Assert.Equal([GameState.MainMenuScene], game.Stack);
        Assert.Equal([GameState.MainMenuScene], game.Announced);
        // The stack alone could look right while old copies stayed behind, so both the table of
        // copies and the world are checked for leftovers.
        Assert.Equal([GameState.MainMenuScene], game.Menus.createdMenus.Keys);
        Assert.Single(game.World.FindObjectsOfType<TestScreen>());
    }

    [Fact]
    public void Pushing_the_state_on_top_again_replaces_its_copy_and_stacks_the_state_twice()
    {
        var game = MenuAndTwoScreens();
        game.WaitForPush();
        game.Push(GameState.GameModeScene);
        var first = game.Shown<TestScreen>(GameState.GameModeScene)!;

        game.Push(GameState.GameModeScene);

        Assert.True(first.Owner.IsDestroyed);
        Assert.NotNull(game.Shown<TestScreen>(GameState.GameModeScene));
        // The stack holds states while copies are kept one to a state, so two entries for the mode
        // screen share a single live copy.
        Assert.Equal([GameState.MainMenuScene, GameState.GameModeScene, GameState.GameModeScene], game.Stack);
    }

    [Fact]
    public void Pushes_waiting_at_the_same_time_complete_in_the_order_they_were_asked_for()
    {
        var game = MenuAndTwoScreens();
        game.WaitForPush();

        game.Menus.PushMenu(GameState.GameModeScene);
        // Asked for while the menu was still on top. The first push covers the menu but does not
        // pop it, so this one is not dropped.
        game.Menus.PushMenu(GameState.PickingScene);
        // One wait serves both pushes, as their half seconds run side by side and do not add up.
        game.WaitForPush();

        Assert.Equal([GameState.MainMenuScene, GameState.GameModeScene, GameState.PickingScene], game.Stack);
    }

    /// <summary>
    /// Each row gives a label for the failure message, the faulty call, and a piece of text the
    /// error must contain so that the culprit can be found.
    /// </summary>
    public static TheoryData<string, Action<MenuManager>, string> ConfigurationFaults => new()
    {
        { "push of a state without a screen", m => m.PushMenu(GameState.PackingScene), "PackingScene" },
        { "pop to a state not on the stack", m => m.PopMenuToState(GameState.GameModeScene), "GameModeScene" },
        { "pop of the last screen", m => m.PopMenu(), "last screen" },
    };

    [Theory]
    [MemberData(nameof(ConfigurationFaults))]
    public void A_configuration_fault_stops_the_operation_with_an_error_and_leaves_the_screens_as_they_were(
        string fault, Action<MenuManager> act, string named)
    {
        var game = MenuAndTwoScreens();
        game.WaitForPush();
        var menu = game.Shown<TestScreen>(GameState.MainMenuScene)!;

        var error = Assert.Throws<InvalidOperationException>(() =>
        {
            act(game.Menus);
            // Waiting is part of the guarded action, so an error raised when the push completes is
            // caught as well as one raised by the call.
            game.WaitForPush();
        });

        Assert.Contains(named, error.Message);
        // The stack must be as it was before the faulty call: an error may not leave a half-done
        // push or pop behind.
        Assert.Equal([GameState.MainMenuScene], game.Stack);
        Assert.True(menu.Owner.ActiveInHierarchy, fault);
    }

    [Fact]
    public void Two_screens_for_one_state_stop_the_start_up()
    {
        // The check runs while the menus are set up, so the error comes out of Start itself,
        // before any screen is shown.
        var error = Assert.Throws<InvalidOperationException>(() =>
            TestGame.Start(Screens.Plain(GameState.MainMenuScene), Screens.Plain(GameState.MainMenuScene)));

        Assert.Contains("MainMenuScene", error.Message);
    }

    [Fact]
    public void Purging_empties_the_stack_and_forgets_the_saved_one()
    {
        var game = MenuAndTwoScreens();
        game.WaitForPush();
        // Plants a saved stack under the scene's name, so that there is something to forget when
        // the purge runs.
        game.Game.navigationManager.navigationStacks[TestGame.SceneName] = new Stack<GameState>([GameState.GameModeScene]);

        game.Menus.PurgeNavigationStack();

        Assert.Empty(game.Stack);
        Assert.Empty(game.Game.navigationManager.navigationStacks);
        // With nothing on the stack a peek throws instead of returning a default state, so callers
        // must not peek after a purge.
        Assert.Throws<InvalidOperationException>(() => game.Menus.NavigationStackPeek());
    }

    [Fact]
    public void Switching_scene_and_state_announces_the_state_and_the_reloaded_scene_resumes_its_stack()
    {
        var game = MenuAndTwoScreens();
        game.WaitForPush();
        game.Push(GameState.GameModeScene);
        game.Announced.Clear();

        // The target is the scene already running, which makes it reload and pick up its own saved
        // stack.
        game.Game.navigationManager.SwitchSceneAndState(TestGame.SceneName, GameState.GameModeScene);
        // Checked before the next frame, so the announcement comes with the call and does not wait
        // for the reload.
        Assert.Equal([GameState.GameModeScene], game.Announced);
        game.Host.Frame();

        // Both entries are back after one frame, without the push delay, and the requested state
        // is not stacked a second time.
        Assert.Equal([GameState.MainMenuScene, GameState.GameModeScene], game.Stack);
        Assert.True(game.Shown<TestScreen>(GameState.GameModeScene)!.Owner.ActiveInHierarchy);
    }

    [Fact]
    public void In_objects_mode_the_screens_themselves_are_switched_on_and_off()
    {
        var game = TestGame.Start(MenuManager.Mode.Objects,
            Screens.Plain(GameState.MainMenuScene), Screens.Plain(GameState.GameModeScene));
        // In this mode these are the very objects that get shown, so the same two references serve
        // for the whole test.
        var menu = game.Menus.GetMenuForState(GameState.MainMenuScene)!;
        var mode = game.Menus.GetMenuForState(GameState.GameModeScene)!;
        game.WaitForPush();
        Assert.True(menu.Owner.ActiveSelf);

        game.Push(GameState.GameModeScene);
        Assert.False(menu.Owner.ActiveSelf);
        Assert.True(mode.Owner.ActiveSelf);

        game.Menus.PopMenu();
        Assert.True(menu.Owner.ActiveSelf);
        Assert.False(mode.Owner.ActiveSelf);
        // Both screens still exist, so a single result means the search counts the active one and
        // passes over the one switched off.
        Assert.Single(game.World.FindObjectsOfType<TestScreen>());
        Assert.Empty(game.Menus.createdMenus);
        // The log is not cleared here, so it runs from start-up through the first screen, the push
        // and the pop, and in each change the old screen is hidden before the new one appears.
        Assert.Equal(
            [
                // Start-up hides every screen once.
                "MainMenuScene will disappear", "MainMenuScene did disappear", "GameModeScene will disappear", "GameModeScene did disappear",
                "MainMenuScene will appear", "MainMenuScene did appear",
                "MainMenuScene will disappear", "MainMenuScene did disappear", "GameModeScene will appear", "GameModeScene did appear",
                "GameModeScene will disappear", "GameModeScene did disappear", "MainMenuScene will appear", "MainMenuScene did appear",
            ],
            game.Hooks.Lines);
    }
}
