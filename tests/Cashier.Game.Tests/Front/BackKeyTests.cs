using Cashier.Game.Screens;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Front;

public class BackKeyTests : GameTest
{
    const GameState Menu = GameState.MainMenuScene;
    const GameState Mode = GameState.GameModeScene;
    const GameState Loading = GameState.Loading;

    public static TheoryData<string, string, GameState[]> Screens => new()
    {
        { "title: the exit dialog opens over it", "", [Menu, GameState.ExitPanel] },
        { "mode screen: back to the title", "Mode", [Menu] },
        { "loading: back to the mode screen", "Loading", [Menu, Mode] },
        { "normal level list: back to the title", "Normal", [Menu] },
        { "free level list: back to the mode screen", "Free", [Menu, Mode] },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_back_key_on_each_screen(string situation, string reach, GameState[] after)
    {
        var game = new FrontGame();
        Reach(game, reach);

        game.Host.Back();
        game.Host.Frame();

        Assert.True(after.SequenceEqual(game.Stack), situation + ": " + string.Join(", ", game.Stack));
        Assert.NotNull(game.Shown<Core.BaseMenu>(after[^1]));
    }

    static void Reach(FrontGame game, string reach)
    {
        if (reach == "") return;
        game.Tap(Menu, "Play");
        game.WaitFor(Mode);
        if (reach == "Mode") return;
        game.Tap(Mode, "Bg/" + (reach == "Free" ? "Free" : "Normal") + "/Go");
        game.WaitFor(Loading);
        if (reach == "Loading") return;
        game.WaitFor(reach == "Free" ? GameState.GamePlaySceneFree : GameState.GamePlaySceneNormal);
    }

    [Theory]
    [InlineData("No", false)]
    [InlineData("Yes", true)]
    public void The_exit_dialog_pops_in_and_its_buttons_stay_or_quit(string button, bool quits)
    {
        var game = new FrontGame();
        var menuBefore = game.Shown<MainMenuScene>(Menu);
        game.Host.Back();
        var dialog = game.Shown<ExitPanel>(GameState.ExitPanel)!;
        game.Host.Frame();
        Assert.True(dialog.ExitPopUp.ActiveSelf);

        game.Tap(GameState.ExitPanel, "ExitPopUp/" + button);

        Assert.Equal(quits, game.Host.Platform.QuitRequested);
        if (!quits)
        {
            Assert.Equal([Menu], game.Stack);
            Assert.Same(menuBefore, game.Shown<MainMenuScene>(Menu));
        }
    }

    [Fact]
    public void A_second_back_key_closes_the_exit_dialog()
    {
        var game = new FrontGame();
        game.Host.Back();

        game.Host.Back();

        Assert.Equal([Menu], game.Stack);
        Assert.False(game.Host.Platform.QuitRequested);
    }
}
