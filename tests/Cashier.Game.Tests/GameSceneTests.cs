/*
 * Builds the game's world headlessly and checks what GameScenes puts into it: the managers'
 * starting values, the sound manager's clips and the pictures registered by path. Two tests go
 * through CreateWorld and then read a manager from Singleton<T>.Instance, so the world has to be
 * built before the lookup. The third calls RegisterContent on a bare World, which shows that
 * loading pictures by path needs no scene.
 */
using Cashier.Game.Core;
using Cashier.Game.Scenes;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests;

public class GameSceneTests : GameTest
{
    [Fact]
    public void The_game_scene_sets_up_its_managers_on_its_first_frame()
    {
        var host = new HeadlessHost(s => GameScenes.CreateWorld(s, firstScene: GameScenes.GameSceneIndex));

        host.Frame();

        Assert.Equal(GameScenes.GameSceneIndex, host.World.ActiveSceneIndex);
        var manager = Singleton<GameManager>.Instance!;
        Assert.Equal((10, 1, GameState.MainMenuScene, 5, 10),
            (manager.TotalLevels, manager.UnlockedLevels, manager.initialState, manager.itemForPacking.Length, manager.giftReturn.Length));
        Assert.Equal(MenuManager.Mode.Templates, Singleton<MenuManager>.Instance!.mode);
        Assert.NotNull(host.World.FindWithTag(MenuManager.CameraTag));
        // A log line with this prefix fails the test, so the managers have to come up without any
        // such report.
        Assert.DoesNotContain(host.World.Log.Lines, l => l.Text.StartsWith("[Singleton]"));
    }

    [Fact]
    public void The_game_scene_s_sound_manager_has_every_clip_and_loops_its_music_and_beep()
    {
        // No frame is run here: the clips and loop flags have to be in place as soon as the world
        // is built.
        new HeadlessHost(s => GameScenes.CreateWorld(s, firstScene: GameScenes.GameSceneIndex));
        var sound = Singleton<SoundManager>.Instance!;

        SoundClip?[] clips = [sound.LevelCompleted, sound.Receipt, sound.itemScanning, sound.CoinCollect, sound.sparkle,
            sound.StarSound1, sound.StarSound2, sound.StarSound3, sound.ItemInBag, sound.dialogSound, sound.Sparkle2];
        Assert.All(clips, Assert.NotNull);
        Assert.Equal(2, sound.BGz.Length);
        Assert.Equal(4, sound.Buttons.Length);
        Assert.NotNull(sound.BeepTime.Clip);
        Assert.True(sound.Looper.Loop && sound.BeepTime.Loop && sound.OneShotLooper.Loop);
    }

    [Fact]
    public void Registered_content_makes_pictures_loadable_by_path()
    {
        var world = new World();

        GameScenes.RegisterContent(world);

        Assert.NotNull(world.Pictures.Load("Ui/soundOn"));
        Assert.NotNull(world.Pictures.Load("Ui/soundOff"));
    }
}
