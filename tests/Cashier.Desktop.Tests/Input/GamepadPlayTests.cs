using Cashier.Desktop.Input;
using Cashier.Game.Core;
using Cashier.Game.Scenes;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Desktop.Tests.Input;

/// <summary>
/// The real game, headless, played from its first start with a gamepad alone: each frame's pad state is read
/// as the desktop reads it and its actions handed to the world.
/// </summary>
public sealed class GamepadPlayTests
{
    readonly GamepadActions _pad = new();
    readonly HeadlessHost _host;

    public GamepadPlayTests()
    {
        _host = new HeadlessHost(s => GameScenes.CreateWorld(s), new MemoryStore());
    }

    GameState Top => _host.World.FindObjectOfType<MenuManager>() is { navigationStack.Count: > 0 } menus ? menus.navigationStack.Peek() : (GameState)(-1);

    /// <summary>Holds the buttons for a frame and lets go for the next.</summary>
    void Push(string held)
    {
        Hold(held);
        Hold("");
    }

    void Hold(string held)
    {
        foreach (var action in _pad.Read(GamepadActionsTests.Pad(held))) _host.World.Input.Press(action);
        _host.Frame();
    }

    void WaitFor(GameState state) => _host.RunUntil(() => Top == state && _host.World.FindObjectOfType<MenuManager>()!.createdMenus[state].Owner.ActiveInHierarchy, 30, state.ToString());

    [Fact]
    public void The_pad_answers_the_ads_question_goes_from_the_title_to_a_level_list_and_back()
    {
        _host.RunUntil(() => _host.World.Find("TermsPanel")?.FindPath("No") is { ActiveInHierarchy: true }, 5, "the ads question");
        var focus = _host.World.Input.Focus;
        // The first push only shows the ring; the d-pad then goes to No, the stick back to Yes and over again.
        Push("right");
        Assert.True(focus.Shown);
        Push("right");
        Assert.Equal("No", focus.Focused?.Owner.Name);
        Push("stick:-0.9,0");
        Assert.Equal("Yes", focus.Focused?.Owner.Name);
        Push("stick:0.9,0");
        Push("A");
        _host.Frame();
        Assert.Equal(1, _host.Store.GetInt(ProgressKeys.TermsShown));
        Assert.Equal(0, _host.Store.GetInt(ProgressKeys.UserConsent));

        WaitFor(GameState.MainMenuScene);
        _host.Frame();
        Assert.Equal("Play", focus.Focused?.Owner.Name);
        Push("A");
        WaitFor(GameState.GameModeScene);
        _host.RunSeconds(0.5f);
        Push("A");
        WaitFor(GameState.GamePlaySceneNormal);
        _host.RunSeconds(0.5f);
        Assert.Equal("Level1", focus.Focused?.Owner.Name);

        Push("B");
        WaitFor(GameState.MainMenuScene);
        // Start on the title is nobody's: it pauses only a running level.
        Push("Start");
        Assert.Equal(GameState.MainMenuScene, Top);
    }
}
