/*
 * Checks how Singleton<T>.Instance finds, creates or refuses to create a manager, judged by the
 * object returned and the lines logged. A missing sound manager is made on first lookup, while one
 * that has been destroyed stays gone and each lookup warns. The last test reloads a whole game
 * scene to see that the first game manager survives with its state and listeners.
 */
using Cashier.Game.Core;
using Cashier.Game.Scenes;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;
using static Cashier.Game.Scenes.Authoring;

namespace Cashier.Game.Tests;

public class SingletonTests : GameTest
{
    /// <summary>
    /// The placeholder takes the type's name. Both messages are compared as whole lines, so the
    /// logged text must match character for character.
    /// </summary>
    const string QuitWarning = "[Singleton] Instance '{0}' already destroyed on application quit. Won't create again - returning null.";
    const string TwoInstancesError = "[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopenning the scene might fix it.";

    /// <summary>
    /// The scene is built while the host is constructed, so tests can look up its objects before
    /// any frame is played.
    /// </summary>
    static HeadlessHost Scene(Action build) => new([new SceneDefinition("S", _ => build())]);

    [Fact]
    public void After_the_last_game_manager_is_destroyed_every_lookup_warns_and_finds_nothing()
    {
        var host = Scene(() => Obj("GameManager").Tagged(GameManager.ObjectTag).With(new GameManager()));
        host.Frame();
        host.World.Destroy(Singleton<GameManager>.Instance!.Owner);
        host.Frame();

        Assert.Null(Singleton<GameManager>.Instance);
        Assert.Null(Singleton<GameManager>.Instance);

        // Two lookups give two warnings: the message is repeated, not logged once.
        Assert.Equal(
            [string.Format(QuitWarning, "GameManager"), string.Format(QuitWarning, "GameManager")],
            LinesAt(host, LogLevel.Warning).Select(l => l.Text));
        // The failed lookups must not have left a new manager behind either.
        Assert.Empty(host.World.FindObjectsOfType<GameManager>());
    }

    [Fact]
    public void A_destroyed_sound_manager_is_not_made_again()
    {
        var host = Scene(() => Obj("SoundManager").With(new SoundManager()));
        host.World.Destroy(Singleton<SoundManager>.Instance!.Owner);
        host.Frame();

        Assert.Null(Singleton<SoundManager>.Instance);
        Assert.Equal([string.Format(QuitWarning, "SoundManager")], LinesAt(host, LogLevel.Warning).Select(l => l.Text));
    }

    [Fact]
    public void With_two_instances_the_lookup_logs_the_error_and_keeps_the_first()
    {
        SoundManager? first = null;
        var host = Scene(() =>
        {
            Obj("First").With(new SoundManager()).Into(out first);
            Obj("Second").With(new SoundManager());
        });

        // The first in build order wins, and one lookup logs one error.
        Assert.Same(first, Singleton<SoundManager>.Instance);
        Assert.Equal([TwoInstancesError], LinesAt(host, LogLevel.Error).Select(l => l.Text));
    }

    [Fact]
    public void A_missing_instance_is_made_on_an_object_that_survives_scene_loads()
    {
        // Neither scene contains a sound manager, so the lookup itself has to make one.
        var host = new HeadlessHost([new SceneDefinition("A", _ => { }), new SceneDefinition("B", _ => { })]);

        var made = Singleton<SoundManager>.Instance!;
        host.World.LoadScene(1);
        host.Frame();

        Assert.Equal("(singleton) SoundManager", made.Owner.Name);
        Assert.False(made.Owner.IsDestroyed);
        Assert.Same(made, Singleton<SoundManager>.Instance);
        // The single debug line covers both lookups: the second found the existing object and made
        // nothing.
        var info = Assert.Single(LinesAt(host, LogLevel.Debug));
        Assert.StartsWith("[Singleton] An instance of SoundManager", info.Text);
    }

    [Fact]
    public void A_reloaded_scene_brings_a_second_game_manager_which_gives_way_to_the_first()
    {
        var game = TestGame.AtMainMenu();
        game.Push(GameState.GameModeScene);
        var survivor = game.Game;
        // A value that a fresh manager would not have, to recognise the survivor's state after the
        // reload.
        survivor.currentLevel = 6;
        // Seeding flushes the store, so an unchanged count shows that the second manager did not
        // seed before giving way.
        var flushes = game.Host.Store.FlushCount;
        game.Announced.Clear();

        game.World.LoadScene(TestGame.SceneName);
        game.Host.Frame(2);

        Assert.Same(survivor, Assert.Single(game.World.FindObjectsOfType<GameManager>()));
        Assert.Equal(6, survivor.currentLevel);
        Assert.Equal(flushes, game.Host.Store.FlushCount);
        Assert.Empty(LinesAt(game.Host, LogLevel.Error));
        // The new scene's menu manager took the saved stack and shows its top at once, without an announcement.
        Assert.Equal([GameState.MainMenuScene, GameState.GameModeScene], game.Stack);
        Assert.NotNull(game.Shown<TestScreen>(GameState.GameModeScene));
        Assert.Empty(game.Announced);
        // The saved stack is used up once the new menu manager has taken it.
        Assert.Empty(survivor.navigationManager.navigationStacks);

        // The survivor's listeners were kept: the test's own still hears the next change.
        game.Menus.PopMenu();
        Assert.Equal([GameState.MainMenuScene], game.Announced);
    }
}
