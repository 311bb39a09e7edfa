/*
 * Checks where the back key leads from the title, the mode screen, the loading screen and both
 * level lists, and how it deals with dialogs and panels over the title. Each test starts a
 * FrontGame on the title, moves to the situation by taps, presses the key and compares the stack
 * of screens, listed from the bottom up.
 */
using Cashier.Game.Screens;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Front;

public class BackKeyTests : GameTest
{
    const GameState Menu = GameState.MainMenuScene;
    const GameState Mode = GameState.GameModeScene;
    const GameState Loading = GameState.Loading;

    /// <summary>
    /// Each row gives a label for failures, the word that tells Reach where to stop, and the stack
    /// expected after one press.
    /// </summary>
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

        // Compared through Assert.True so that a failure names the situation and prints the actual
        // stack.
        Assert.True(after.SequenceEqual(game.Stack), situation + ": " + string.Join(", ", game.Stack));
        // The stack could name a screen that is not showing, so the last expected entry must also
        // be found on display.
        Assert.NotNull(game.Shown<Core.BaseMenu>(after[^1]));
    }

    /// <summary>
    /// Walks one path, from the title over the mode and loading screens to a level list, and stops
    /// as soon as the wanted screen is reached. "Loading" goes through the Normal button, as does
    /// any word other than "Free" that gets past the mode screen.
    /// </summary>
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
            // After No the title must be the same object as before, not a rebuilt one.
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

    public static TheoryData<string, string[], string, string?> TitlePanels => new()
    {
        { "privacy page", ["Links/Privacy"], "PrivacyPage", null },
        { "a page that would not open", ["Links/Rate"], "", null },
        { "that notice over the privacy page: the notice alone", ["Links/Privacy", "PrivacyPage/Card/Browser"], "", "PrivacyPage" },
    };

    [Theory, MemberData(nameof(TitlePanels))]
    public void The_back_key_closes_what_is_open_over_the_title_and_goes_no_further(string situation, string[] taps, string panel, string? staysOpen)
    {
        var game = new FrontGame();
        // Without a browser, a link that opens a page outside the game brings up the notice
        // instead, which the last two rows rely on.
        game.Host.Platform.NoBrowser = true;
        var notice = game.World.Find("PageNotice")!.FindChild("Panel")!;
        foreach (var tap in taps) game.Tap(Menu, tap);
        // An empty panel name stands for the notice, which lives outside the title and so cannot
        // be found under it.
        var open = panel == "" ? notice : game.Find(Menu, panel);
        Assert.True(open.ActiveSelf, situation);

        game.Host.Back();
        game.Host.Frame();

        Assert.False(open.ActiveSelf, situation);
        Assert.Equal([Menu], game.Stack);
        if (staysOpen is not null) Assert.True(game.Find(Menu, staysOpen).ActiveSelf, situation);
        // A second press shows what was left. With nothing open it reaches the title and brings up
        // the exit dialog, while in the last row it is used up on the privacy page.
        game.Host.Back();
        game.Host.Frame();
        Assert.Equal(staysOpen is null ? [Menu, GameState.ExitPanel] : [Menu], game.Stack);
    }
}
