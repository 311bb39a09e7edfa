using Cashier.Game.Core;
using Cashier.Game.Scenes;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;
using static Cashier.Game.Scenes.Authoring;

namespace Cashier.Game.Tests;

/// <summary>What the screens of a test scene were told, in order: "PackingScene will appear" ...</summary>
public sealed class HookLog
{
    public readonly List<string> Lines = [];
}

/// <summary>
/// A screen that notes its hooks; <see cref="data"/> tells a live copy from a fresh one. With
/// <see cref="keepsBack"/> it answers the back key itself, as the picking floor and packing do.
/// </summary>
public class TestScreen : BaseMenu
{
    public HookLog? log;
    public int data;
    public bool keepsBack;

    public override bool OnBack() => keepsBack;

    public override void MenuWillAppear() => log?.Lines.Add(state + " will appear");
    public override void MenuDidAppear() => log?.Lines.Add(state + " did appear");
    public override void MenuWillDisappear() => log?.Lines.Add(state + " will disappear");
    public override void MenuDidDisappear() => log?.Lines.Add(state + " did disappear");
}

/// <summary>One screen template of a test scene, built under the camera.</summary>
public delegate BaseMenu ScreenMaker(SceneObject camera, HookLog log);

public static class Screens
{
    public static ScreenMaker Plain(GameState state, bool popup = false, bool keepsBack = false) => (camera, log) =>
    {
        Obj(state.ToString(), camera).Scaled(2).Hidden()
            .With(new TestScreen { state = state, isPopup = popup, log = log, keepsBack = keepsBack })
            .Into(out TestScreen screen);
        return screen;
    };

    /// <summary>Every state the game shows, with the popup flags the game uses.</summary>
    public static ScreenMaker[] Game =>
    [
        Plain(GameState.MainMenuScene),
        Plain(GameState.Loading),
        Plain(GameState.GameModeScene),
        Plain(GameState.GamePlaySceneNormal),
        Plain(GameState.GamePlaySceneFree),
        Plain(GameState.ExitPanel, popup: true),
        Plain(GameState.PackingScene, popup: true, keepsBack: true),
        Plain(GameState.PickingScene, popup: true, keepsBack: true),
        Plain(GameState.NewLevel),
    ];
}

/// <summary>A game scene with test screens: game manager, camera, screens and menu manager, run headless.</summary>
public sealed class TestGame
{
    public const string SceneName = "Nav";

    public readonly HeadlessHost Host;
    public readonly HookLog Hooks = new();
    public readonly List<GameState> Announced = [];

    TestGame(MenuManager.Mode mode, GameState initial, ScreenMaker[] screens)
    {
        Host = new HeadlessHost([new SceneDefinition(SceneName, _ => Build(mode, initial, screens))]);
        Game.GameStateChanged += Announced.Add;
    }

    public static TestGame Start(params ScreenMaker[] screens) => new(MenuManager.Mode.Templates, GameState.MainMenuScene, screens);

    public static TestGame Start(MenuManager.Mode mode, params ScreenMaker[] screens) => new(mode, GameState.MainMenuScene, screens);

    /// <summary>The full set of screens, with the main menu up.</summary>
    public static TestGame AtMainMenu()
    {
        var game = Start(Screens.Game);
        game.WaitForPush();
        return game;
    }

    public World World => Host.World;
    public MenuManager Menus => Singleton<MenuManager>.Instance!;
    public GameManager Game => Singleton<GameManager>.Instance!;
    public GameState[] Stack => [.. Menus.navigationStack.Reverse()];

    /// <summary>The live copy shown for the state, if any.</summary>
    public T? Shown<T>(GameState state) where T : BaseMenu => Menus.createdMenus.GetValueOrDefault(state) as T;

    public void WaitForPush() => Host.RunSeconds(0.5f);

    /// <summary>Pushes each state in turn, waiting out every push.</summary>
    public void Push(params GameState[] states)
    {
        foreach (var state in states)
        {
            Menus.PushMenu(state);
            WaitForPush();
        }
    }

    void Build(MenuManager.Mode mode, GameState initial, ScreenMaker[] screens)
    {
        Obj("GameManager").Tagged(GameManager.ObjectTag).With(new GameManager { initialState = initial, TotalLevels = 10, UnlockedLevels = 1 });
        var camera = Obj("Camera").Tagged(MenuManager.CameraTag);
        var menus = screens.Select(make => make(camera, Hooks)).ToArray();
        Obj("MenuManager").With(new MenuManager { mode = mode, menus = menus });
    }
}
