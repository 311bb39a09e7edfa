/*
 * Follows the way from the mode screen through the loading screen into a level list or free play,
 * and the side ways to the market and back to the title. AtModeScreen does the shared start, and
 * each test then taps one button and checks the stack, the screen shown or the mode, which is kept
 * in the static ConstantsClass.GameMode.
 */
using Cashier.Game.Core;
using Cashier.Game.Screens;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Front;

public class ModeAndLoadingTests : GameTest
{
    const GameState Menu = GameState.MainMenuScene;
    const GameState Mode = GameState.GameModeScene;
    const GameState Loading = GameState.Loading;

    static FrontGame AtModeScreen()
    {
        var game = new FrontGame();
        game.Tap(Menu, "Play");
        game.WaitFor(Mode);
        return game;
    }

    /// <summary>
    /// The mode is set by the tap itself. The hand-over comes between 2.4 s and 2.6 s after the
    /// loading screen is up, and the screens passed on the way stay in the stack.
    /// </summary>
    [Theory]
    [InlineData("Normal", PlayMode.Normal, GameState.GamePlaySceneNormal)]
    [InlineData("Free", PlayMode.Free, GameState.GamePlaySceneFree)]
    public void A_mode_leads_through_the_loading_screen_to_its_gameplay_screen_after_the_waits(
        string button, PlayMode mode, GameState gameplay)
    {
        var game = AtModeScreen();

        game.Tap(Mode, "Bg/" + button + "/Go");
        Assert.Equal(mode, ConstantsClass.GameMode);
        game.WaitFor(Loading, 1);
        game.Host.RunSeconds(2.4f);
        Assert.Equal(Loading, game.Top);
        game.Host.RunSeconds(0.2f);

        Assert.Equal([Menu, Mode, Loading, gameplay], game.Stack);
        Assert.NotNull(game.Shown<BaseMenu>(gameplay));
    }

    [Fact]
    public void The_loading_screen_reads_the_mode_when_it_hands_over()
    {
        var game = AtModeScreen();
        game.Tap(Mode, "Bg/Normal/Go");
        game.WaitFor(Loading, 1);

        // Changing the mode after the tap but before the hand-over shows which of the two moments
        // decides the gameplay screen.
        ConstantsClass.GameMode = PlayMode.Free;
        game.WaitFor(GameState.GamePlaySceneFree, 3);

        Assert.Equal(GameState.GamePlaySceneFree, game.Top);
    }

    [Fact]
    public void The_loading_bar_fills_while_the_player_waits()
    {
        var game = AtModeScreen();
        game.Tap(Mode, "Bg/Free/Go");
        game.WaitFor(Loading, 1);
        var bar = game.Find(Loading, "Card/Bar").GetComponent<Cashier.Runtime.ProgressBar>()!;

        var early = bar.Value;
        game.Host.RunSeconds(1.5f);

        Assert.InRange(early, 0f, 0.1f);
        // After 1.5 s of a wait of about 2.5 s the bar should stand near 0.6.
        Assert.InRange(bar.Value, 0.5f, 0.7f);
    }

    [Fact]
    public void The_market_entrance_opens_the_market_over_the_mode_screen()
    {
        var game = AtModeScreen();
        var screen = game.Shown<GameModeScene>(Mode)!;

        game.Tap(Mode, "Bg/MarketButton");

        Assert.True(screen.Market.ActiveSelf);
        Assert.False(screen.Bg.ActiveSelf);
        Assert.Equal("Market", screen.Market.Name);
    }

    /// <summary>
    /// The title's live copy went away when the mode screen came in, so going back must put one up
    /// again as well as pop the stack.
    /// </summary>
    [Fact]
    public void The_back_button_returns_to_the_title_screen()
    {
        var game = AtModeScreen();

        game.Tap(Mode, "Bg/Back");

        Assert.Equal([Menu], game.Stack);
        Assert.NotNull(game.Shown<MainMenuScene>(Menu));
    }
}
