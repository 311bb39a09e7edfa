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
    static TestGame Reach(GameState[] pushed)
    {
        var game = TestGame.AtMainMenu();
        game.Push(pushed);
        return game;
    }

    // What each real screen does with the key is tested on the real screens; here, the way back when
    // the screen on top leaves the key to the menu manager, and that a screen that takes it keeps it.
    public static TheoryData<string, GameState[], GameState[]> Cases => new()
    {
        { "main menu alone: the exit dialog", [], [Menu, Exit] },
        { "exit dialog: back to the menu", [Exit], [Menu] },
        { "mode screen: back to the menu", [Mode], [Menu] },
        { "loading: back to the mode screen", [Mode, Loading], [Menu, Mode] },
        { "packing takes the key: it stays", [Mode, Loading, Normal, Packing], [Menu, Mode, Loading, Normal, Packing] },
        { "picking takes the key: it stays", [Mode, Loading, Normal, Picking], [Menu, Mode, Loading, Normal, Picking] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_back_key_navigates_in_the_frame_it_goes_down(string situation, GameState[] pushed, GameState[] after)
    {
        var game = Reach(pushed);

        game.Host.Back();

        Assert.True(after.SequenceEqual(game.Stack), $"{situation}: {string.Join(", ", game.Stack)}");
        Assert.Equal(after[^1], game.Announced[^1]);
        Assert.NotNull(game.Shown<Core.BaseMenu>(after[^1]));
    }

    [Fact]
    public void The_back_key_before_the_first_screen_is_up_does_nothing()
    {
        var game = TestGame.Start(Screens.Game);

        // The key goes down before the menu is pushed. If the press were kept for later, the stack
        // would end as Menu, Exit instead of Menu alone.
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
        // Pausing first gives the back key a stopped clock to start again.
        game.Game.PauseGame();

        game.Host.Back();

        Assert.Equal(1f, game.World.TimeScale);
        Assert.False(game.Game.isPaused);
        // A second look one frame later catches anything that would stop the clock again after the
        // screen has gone.
        game.Host.Frame();
        Assert.Equal(1f, game.World.TimeScale);
    }

}
