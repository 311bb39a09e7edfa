/*
 * Works the buttons of the settings fan, the rate dialog and the pause screens, and checks their
 * effect on the sound, the store, the clock and the stack of screens. Most tests start from
 * AtLevelList, which enters Normal mode from the title, and the fan has to be opened with its gear
 * before its buttons are tapped. The last test opens a picking floor instead, to compare two pause
 * layouts.
 */
using System.Numerics;
using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Levels;
using Cashier.Game.Screens;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Front;

public class DialogTests : GameTest
{
    const GameState Normal = GameState.GamePlaySceneNormal;
    /// <summary>
    /// Ends in a slash so that a button's name can be added directly. The path is the same on the
    /// Normal and the Free screen.
    /// </summary>
    const string Fan = "Front/LevelList/Settings/";

    static FrontGame AtLevelList()
    {
        var game = new FrontGame();
        game.PlayMode("Normal", Normal);
        return game;
    }

    [Fact]
    public void The_settings_gear_fans_its_buttons_out_and_folds_them_back()
    {
        var game = AtLevelList();
        var setting = game.Find(Normal, "Front/LevelList/Settings").GetComponent<Setting>()!;
        SceneObject[] buttons = [setting.musicOn, setting.home, setting.redo, setting.feedback];

        game.Tap(Normal, Fan + "Gear");
        game.Host.RunSeconds(0.5f);
        // ToArray takes the positions now. A query left unevaluated would read them at the check
        // below, after the buttons have folded back.
        var fanned = buttons.Select(b => b.LocalPosition).ToArray();
        game.Tap(Normal, Fan + "Gear");
        game.Host.RunSeconds(0.5f);

        Assert.True(buttons.Select(b => b.GetComponent<PositionTween>()!.To).SequenceEqual(fanned));
        Assert.All(buttons, b => Assert.Equal(Vector3.Zero, b.LocalPosition));
        Assert.False(setting.flag);
    }

    [Fact]
    public void The_sound_switch_toggles_the_master_volume_and_its_picture()
    {
        var game = AtLevelList();
        var picture = game.Find(Normal, Fan + "musicOn").GetComponent<TextureWidget>()!;
        game.Tap(Normal, Fan + "Gear");
        game.Host.RunSeconds(0.5f);
        Assert.Equal(Setting.SoundOnPath, picture.Texture!.Name);

        game.Tap(Normal, Fan + "musicOn");
        // Both values are stored before the second tap changes them again, so the off and the on
        // state can each be checked as a pair.
        var off = (game.World.Audio.MasterVolume, picture.Texture!.Name);
        game.Tap(Normal, Fan + "musicOn");

        Assert.Equal((0f, Setting.SoundOffPath), off);
        Assert.Equal((1f, Setting.SoundOnPath), (game.World.Audio.MasterVolume, picture.Texture!.Name));
        Assert.Equal(new Vector2(UiPictures.SoundOn.Width, UiPictures.SoundOn.Height), picture.Size);
    }

    [Fact]
    public void A_silenced_game_shows_the_sound_off_picture_on_a_fresh_switch()
    {
        var game = AtLevelList();
        // The volume is set directly and not through the switch, so the picture on the present
        // screen plays no part. Going back to the title and entering again makes a new switch,
        // which has to take its picture from the volume.
        game.World.Audio.MasterVolume = 0f;

        game.Host.Back();
        game.PlayMode("Normal", Normal);

        Assert.Equal(Setting.SoundOffPath, game.Find(Normal, Fan + "musicOn").GetComponent<TextureWidget>()!.Texture!.Name);
    }

    [Fact]
    public void Redo_goes_back_to_a_fresh_mode_screen_and_home_brings_the_title_up()
    {
        var game = AtLevelList();
        game.Tap(Normal, Fan + "Gear");
        game.Host.RunSeconds(0.5f);

        game.Tap(Normal, Fan + "redo");
        Assert.Equal([GameState.MainMenuScene, GameState.GameModeScene], game.Stack);

        // Redo ended on the mode screen, so Free is entered from there and not from the title.
        // This also shows that the mode screen still works after the return.
        game.PlayModeFromModeScreen("Free", GameState.GamePlaySceneFree);
        game.Tap(GameState.GamePlaySceneFree, Fan + "Gear");
        game.Host.RunSeconds(0.5f);
        game.Tap(GameState.GamePlaySceneFree, Fan + "home");
        game.WaitFor(GameState.MainMenuScene);
        Assert.Equal(GameState.MainMenuScene, game.Stack[^1]);
    }

    [Fact]
    public void Feedback_opens_the_game_s_store_page()
    {
        var game = AtLevelList();
        game.Tap(Normal, Fan + "Gear");
        game.Host.RunSeconds(0.5f);

        game.Tap(Normal, Fan + "feedback");

        Assert.Equal([WebAddresses.GameStorePage], game.Host.Platform.OpenedUrls);
    }

    /// <summary>
    /// The columns are the button, the value stored under RateUs, and how many flushes the tap
    /// itself causes. Later must close the dialog without writing anything out.
    /// </summary>
    [Theory]
    [InlineData("Rate", 1, 1)]
    [InlineData("Later", 0, 0)]
    public void The_rate_dialog_records_a_rating_only_when_asked_and_closes(string button, int rateUs, int extraFlushes)
    {
        var game = AtLevelList();
        var screen = game.Shown<GamePlayScene>(Normal)!;
        screen.RateUs.SetActive(true);
        // Getting to the level list may already have flushed, so only the difference from this
        // count is checked.
        var flushes = game.Host.Store.FlushCount;

        game.Tap(Normal, "RateUs/Card/" + button);

        Assert.False(screen.RateUs.ActiveSelf);
        Assert.Equal(rateUs, game.Host.Store.GetInt(ProgressKeys.RateUs));
        Assert.Equal(flushes + extraFlushes, game.Host.Store.FlushCount);
    }

    [Theory]
    [InlineData("Resume", GameState.GamePlaySceneNormal)]
    [InlineData("Home", GameState.MainMenuScene)]
    public void The_pause_screen_always_leaves_the_clock_running(string button, GameState after)
    {
        var game = AtLevelList();
        game.Menus.PushMenu(GameState.PausePanel);
        game.WaitFor(GameState.PausePanel);
        // The clock is stopped by hand once the panel is up, so that the 1 checked below can come
        // only from the tapped button.
        game.World.TimeScale = 0f;

        game.Tap(GameState.PausePanel, "Card/" + button);

        Assert.Equal(1f, game.World.TimeScale);
        Assert.Equal(after, game.Top);
    }

    [Fact]
    public void Every_pause_puts_the_way_home_on_the_left_and_Resume_on_the_right()
    {
        var floor = Picking.PickingFloor.Open(Core.PlayMode.Normal, 0);
        // Read after the floor has been opened, because the opening is what brings the gameplay
        // screen into being.
        var counter = GamePlayScene.Instance!;
        (string, SceneObject)[] pauses = [("the shop floor", floor.Screen.Pause.FindChild("Panel")!), ("the counter", counter.pauseDialog.FindChild("Card")!)];

        Assert.All(pauses, pause =>
        {
            var (where, panel) = pause;
            // Both buttons share one parent, so their local X values can be compared directly, and
            // the smaller one lies further left.
            Assert.True(panel.FindChild("Home")!.LocalPosition.X < panel.FindChild("Resume")!.LocalPosition.X, where);
        });
    }
}
