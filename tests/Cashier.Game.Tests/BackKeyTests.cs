using Cashier.Game.Levels;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests;

public class BackKeyTests : GameTest
{
    const GameState Menu = GameState.MainMenuScene;
    const GameState Mode = GameState.GameModeScene;
    const GameState Loading = GameState.Loading;
    const GameState Normal = GameState.GamePlaySceneNormal;
    const GameState Free = GameState.GamePlaySceneFree;
    const GameState Exit = GameState.ExitPanel;
    const GameState Packing = GameState.PackingScene;
    const GameState Picking = GameState.PickingScene;

    /// <summary>The main menu up, then <paramref name="pushed"/> pushed one after another.</summary>
    static TestGame Reach(GameState[] pushed, bool levelRunning = false)
    {
        var game = TestGame.AtMainMenu();
        game.Push(pushed);
        if (levelRunning) GamePlayScene.Instance!.LevelLogic!.SetActive(true);
        return game;
    }

    // What each real screen does with the key is tested on the real screens; here, the way back when
    // the screen on top leaves the key to the menu manager, and that a screen that takes it keeps it.
    public static TheoryData<string, GameState[], bool, GameState[]> Cases => new()
    {
        { "main menu alone: the exit dialog", [], false, [Menu, Exit] },
        { "exit dialog: back to the menu", [Exit], false, [Menu] },
        { "mode screen: back to the menu", [Mode], false, [Menu] },
        { "loading: back to the mode screen", [Mode, Loading], false, [Menu, Mode] },
        { "packing takes the key: it stays", [Mode, Loading, Normal, Packing], true, [Menu, Mode, Loading, Normal, Packing] },
        { "picking takes the key: it stays", [Mode, Loading, Normal, Picking], false, [Menu, Mode, Loading, Normal, Picking] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_back_key_navigates_in_the_frame_it_goes_down(string situation, GameState[] pushed, bool levelRunning, GameState[] after)
    {
        var game = Reach(pushed, levelRunning);

        game.Host.Back();

        Assert.True(after.SequenceEqual(game.Stack), $"{situation}: {string.Join(", ", game.Stack)}");
        Assert.Equal(after[^1], game.Announced[^1]);
        Assert.NotNull(game.Shown<Core.BaseMenu>(after[^1]));
    }

    [Fact]
    public void The_back_key_before_the_first_screen_is_up_does_nothing()
    {
        var game = TestGame.Start(Screens.Game);

        game.Host.Back();
        game.WaitForPush();

        Assert.Equal([Menu], game.Stack);
    }

    [Theory]
    [InlineData(new[] { Mode, Loading, Free })]
    [InlineData(new[] { Mode })]
    public void Leaving_a_screen_by_the_back_key_starts_the_clock_again(GameState[] pushed)
    {
        var game = Reach(pushed);
        game.Game.PauseGame();

        game.Host.Back();

        Assert.Equal(1f, game.World.TimeScale);
        Assert.False(game.Game.isPaused);
        game.Host.Frame();
        Assert.Equal(1f, game.World.TimeScale);
    }

}
