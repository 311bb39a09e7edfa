using Cashier.Game.Core;
using Cashier.Game.Scenes;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Front;

/// <summary>The real game scenes, headless, started and waited on until the title screen is up.</summary>
public sealed class FrontGame
{
    public readonly HeadlessHost Host;

    /// <param name="inNewWorld">Run once the world is made, before its first frame: state set there is the new world's own.</param>
    public FrontGame(MemoryStore? store = null, MemoryStore? settings = null, Action? inNewWorld = null)
    {
        Host = new HeadlessHost(s =>
        {
            var world = GameScenes.CreateWorld(s, firstScene: GameScenes.GameSceneIndex);
            inNewWorld?.Invoke();
            return world;
        }, store, settings: settings);
        // A look-up before the game scene is in would make a menu manager of its own.
        Host.RunUntil(() => World.ActiveSceneIndex == GameScenes.GameSceneIndex, 1, "the game scene");
        Host.RunUntil(() => Top == GameState.MainMenuScene && Shown<BaseMenu>(GameState.MainMenuScene) is not null,
            5, "the title screen");
        Host.Frame();
    }

    FrontGame(HeadlessHost host) => Host = host;

    /// <summary>The front screens of a game already running in <paramref name="host"/>.</summary>
    public static FrontGame In(HeadlessHost host) => new(host);

    public World World => Host.World;
    public MenuManager Menus => Singleton<MenuManager>.Instance!;
    public GameManager Game => Singleton<GameManager>.Instance!;
    public GameState Top => Menus.navigationStack.Count > 0 ? Menus.navigationStack.Peek() : (GameState)(-1);
    public GameState[] Stack => [.. Menus.navigationStack.Reverse()];

    /// <summary>The live copy of the screen of that state, if it is shown.</summary>
    public T? Shown<T>(GameState state) where T : BaseMenu => Menus.createdMenus.GetValueOrDefault(state) as T;

    /// <summary>Taps the object at that path under the live screen of the state.</summary>
    public void Tap(GameState state, string path) => Host.Tap(Find(state, path));

    public SceneObject Find(GameState state, string path)
    {
        var screen = Shown<BaseMenu>(state) ?? throw new InvalidOperationException($"{state} is not shown.");
        return screen.Owner.FindPath(path) ?? throw new InvalidOperationException($"{state} has nothing at '{path}'.");
    }

    /// <summary>Runs until the state is on top and its screen is up.</summary>
    public void WaitFor(GameState state, float seconds = 5) =>
        Host.RunUntil(() => Top == state && Shown<BaseMenu>(state) is { } s && s.Owner.ActiveInHierarchy, seconds, state.ToString());

    /// <summary>Title → Play → the mode → loading → the gameplay screen of that mode, as a player gets there.</summary>
    public void PlayMode(string modeButton, GameState gameplay)
    {
        Tap(GameState.MainMenuScene, "Play");
        WaitFor(GameState.GameModeScene);
        PlayModeFromModeScreen(modeButton, gameplay);
    }

    public void PlayModeFromModeScreen(string modeButton, GameState gameplay)
    {
        Tap(GameState.GameModeScene, "Bg/" + modeButton + "/Go");
        WaitFor(gameplay);
        Host.Frame();
    }
}
