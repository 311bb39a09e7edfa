/*
 * Checks the two volume settings from the dialog's buttons through SoundManager to what is played
 * and what is saved. Each volume is a step from 0 to 5, kept in the settings store apart from
 * progress, and turned into a gain for the players. The tests tap the dialog's parts, then compare
 * the lit steps, the volumes of the music and effects players, and the stored numbers. Muting goes
 * through the master volume and leaves the steps alone.
 */
using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Tests.Checkout;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Front;

/// <summary>The music and effects volumes, set in the settings dialog of the title, the level list and the pause dialog.</summary>
public sealed class SettingsTests : GameTest
{
    const string Dialog = "SettingsDialog";

    /// <summary>
    /// Looked up on each use and not kept, so that after a test builds a second game it reads that
    /// game's manager.
    /// </summary>
    static SoundManager Sound => Singleton<SoundManager>.Instance!;

    static SceneObject Part(SceneObject dialog, string path) => dialog.FindPath("Card/" + path)!;

    /// <summary>
    /// Counts the step marks in a row that carry the lit sprite, so a volume of 3 should give 3.
    /// </summary>
    static int LitSteps(SceneObject dialog, string row) =>
        Enumerable.Range(1, SoundManager.FullVolume).Count(i => Part(dialog, $"{row}/Step{i}").GetComponent<SpriteWidget>()!.Sprite == UiPictures.Step);

    /// <summary>
    /// Reads the latest effect played, so at least one must have sounded before the call.
    /// </summary>
    static float LastShotVolume(HeadlessHost host) => host.Audio.Shots[^1].Volume;

    [Fact]
    public void Volumes_set_on_the_title_play_the_music_and_the_effects_at_their_steps_and_are_kept_across_a_restart()
    {
        var store = new MemoryStore();
        var settings = new MemoryStore();
        var game = new FrontGame(store, settings);
        Assert.Equal(1f, Sound.Looper.Volume);

        game.Tap(GameState.MainMenuScene, "Settings");
        var dialog = game.Find(GameState.MainMenuScene, Dialog);
        Assert.True(dialog.ActiveSelf);
        Assert.Equal(5, LitSteps(dialog, "Music"));
        // Two taps down take the music from 5 to 3, while tapping a step mark sets that step
        // directly.
        game.Host.Tap(Part(dialog, "Music/Down"));
        game.Host.Tap(Part(dialog, "Music/Down"));
        game.Host.Tap(Part(dialog, "Effects/Step2"));

        Assert.Equal((3, 2), (LitSteps(dialog, "Music"), LitSteps(dialog, "Effects")));
        // The gain is the square of the step's share of full: 3 of 5 gives 0.6 * 0.6 = 0.36, and 2
        // of 5 gives 0.4 * 0.4 = 0.16.
        Assert.Equal(0.36f, Sound.Looper.Volume, 4);
        Assert.Equal(0.16f, Sound.BeepTime.Volume, 4);
        // The click that answers the change is heard at the new effects volume.
        Assert.Equal(0.16f, LastShotVolume(game.Host), 4);
        // Flushed holds what has been written out, so the change is saved before the dialog is
        // closed.
        Assert.Equal(3, settings.Flushed[SoundManager.MusicVolumeKey]);
        Assert.Equal(2, settings.Flushed[SoundManager.EffectsVolumeKey]);
        Assert.False(store.HasKey(SoundManager.MusicVolumeKey), "the volumes are settings, not progress");

        game.Host.Tap(Part(dialog, "Done"));
        Assert.False(dialog.ActiveSelf);
        // A second game on the same two stores stands for a restart. Its music must start at the
        // saved gain before the dialog is opened.
        var again = new FrontGame(store, settings);
        Assert.Equal(0.36f, Sound.Looper.Volume, 4);
        again.Tap(GameState.MainMenuScene, "Settings");
        Assert.Equal(0.16f, LastShotVolume(again.Host), 4);
        var shown = again.Find(GameState.MainMenuScene, Dialog);
        Assert.Equal((3, 2), (LitSteps(shown, "Music"), LitSteps(shown, "Effects")));
    }

    /// <summary>
    /// Numbers outside the range are pulled to the nearer end, 99 to 5 and -4 to 0, and those
    /// inside it are kept as they are.
    /// </summary>
    [Theory]
    [InlineData(99, -4, 5, 0)]
    [InlineData(0, 5, 0, 5)]
    [InlineData(2, 3, 2, 3)]
    public void Any_number_in_the_settings_file_plays_as_the_nearest_step(int music, int effects, int musicSteps, int effectsSteps)
    {
        var settings = new MemoryStore();
        settings.SetInt(SoundManager.MusicVolumeKey, music);
        settings.SetInt(SoundManager.EffectsVolumeKey, effects);
        var game = new FrontGame(settings: settings);
        Assert.Equal((musicSteps, effectsSteps), (Sound.MusicVolume, Sound.EffectsVolume));
        Assert.Equal(SoundManager.Gain(musicSteps), Sound.Looper.Volume, 4);
        game.Tap(GameState.MainMenuScene, "Settings");
        Assert.Equal(SoundManager.Gain(effectsSteps), LastShotVolume(game.Host), 4);
    }

    [Fact]
    public void The_steps_stop_at_silence_and_at_full()
    {
        var game = new FrontGame();
        game.Tap(GameState.MainMenuScene, "Settings");
        var dialog = game.Find(GameState.MainMenuScene, Dialog);
        game.Host.Tap(Part(dialog, "Effects/Up"));
        Assert.Equal(5, Sound.EffectsVolume);
        // Seven taps from step 5 go two past silence, which must leave the volume at 0.
        for (var i = 0; i < 7; i++) game.Host.Tap(Part(dialog, "Music/Down"));
        Assert.Equal(0, Sound.MusicVolume);
        Assert.Equal(0f, Sound.Looper.Volume);
        Assert.Equal(0, LitSteps(dialog, "Music"));
    }

    [Fact]
    public void The_sound_switch_of_the_level_list_still_mutes_both_and_leaves_the_volumes_as_set()
    {
        var game = new FrontGame();
        game.PlayMode("Normal", GameState.GamePlaySceneNormal);
        const string fan = "Front/LevelList/Settings/";
        game.Tap(GameState.GamePlaySceneNormal, fan + "Gear");
        // The gear's buttons get half a second to come out before one of them is tapped.
        game.Host.RunSeconds(0.5f);
        game.Tap(GameState.GamePlaySceneNormal, fan + "volumes");
        var dialog = game.Find(GameState.GamePlaySceneNormal, "Front/LevelList/" + Dialog);
        game.Host.Tap(Part(dialog, "Music/Step4"));
        Assert.False(Part(dialog, "Muted").ActiveSelf);
        game.Host.Tap(Part(dialog, "Done"));

        // The same button mutes and unmutes. Only the master volume drops to 0, so the second tap
        // brings the music back at step 4 without anything having to be restored.
        game.Tap(GameState.GamePlaySceneNormal, fan + "musicOn");
        Assert.Equal(0f, game.Host.Audio.MasterVolume);
        Assert.Equal((4, 5), (Sound.MusicVolume, Sound.EffectsVolume));
        game.Tap(GameState.GamePlaySceneNormal, fan + "volumes");
        game.Host.Frame();
        Assert.True(Part(dialog, "Muted").ActiveSelf, "the dialog says why nothing is heard");
        game.Host.Tap(Part(dialog, "Done"));
        game.Tap(GameState.GamePlaySceneNormal, fan + "musicOn");
        Assert.Equal(1f, game.Host.Audio.MasterVolume);
        Assert.Equal(SoundManager.Gain(4), Sound.Looper.Volume, 4);
    }

    /// <summary>
    /// The names are matched by the switch in the test below, whose default arm plays the pause
    /// dialog. A new place needs an arm of its own there.
    /// </summary>
    public static TheoryData<string> Places => ["title", "level list", "pause dialog"];

    /// <summary>The dialog opens wherever it is offered, and the back key closes it alone, leaving the screen under it as it was.</summary>
    [Theory]
    [MemberData(nameof(Places))]
    public void The_back_key_closes_the_settings_alone_wherever_they_were_opened(string place)
    {
        var counter = new CounterGame();
        var host = counter.Host;
        SceneObject dialog;
        switch (place)
        {
            case "title":
                counter.Tap(GameState.MainMenuScene, "Settings");
                dialog = FrontGame.In(host).Find(GameState.MainMenuScene, Dialog);
                break;
            case "level list":
                counter.ToLevelList();
                counter.Tap(GameState.GamePlaySceneNormal, "Front/LevelList/Settings/Gear");
                host.RunSeconds(0.5f);
                counter.Tap(GameState.GamePlaySceneNormal, "Front/LevelList/Settings/volumes");
                dialog = counter.Screen.LevelSellection.FindChild(Dialog)!;
                break;
            default:
                counter.ToLevelList();
                counter.ChooseLevel(0, [1, 2, 15]);
                host.Tap(counter.Screen.pauseButton);
                host.Tap(counter.Screen.pauseDialog.FindPath("Card/Settings")!);
                dialog = counter.Screen.pauseDialog.FindChild(Dialog)!;
                break;
        }
        Assert.True(dialog.ActiveInHierarchy);
        // Taken with the dialog already open, so the later comparison shows that the back key
        // popped no screen.
        var stack = FrontGame.In(host).Stack;
        host.Tap(Part(dialog, "Effects/Step3"));
        Assert.Equal(3, Sound.EffectsVolume);

        host.Back();
        // A pushed screen comes in after about 30 frames, so 40 are enough for an exit question
        // wrongly raised by the back key to show up.
        host.Frame(40);
        Assert.False(dialog.ActiveSelf);
        Assert.Equal(stack, FrontGame.In(host).Stack);
        Assert.Null(host.World.Find("ExitPanel"));
        if (place == "pause dialog")
        {
            Assert.True(counter.Screen.pauseDialog.ActiveSelf, "still paused under the closed settings");
            // Closing the settings must not start the clock again, because the pause dialog under
            // them is still open.
            Assert.Equal(0f, host.World.TimeScale);
        }
    }
}
