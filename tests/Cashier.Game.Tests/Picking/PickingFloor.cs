using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Picking;
using Cashier.Game.Scenes;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Picking;

/// <summary>
/// The real game with the picking floor reached the way the level list reaches it: mode, loading,
/// gameplay screen, then the picking push.
/// </summary>
public sealed class PickingFloor
{
    public const float FrameSeconds = HeadlessHost.FrameSeconds;

    public HeadlessHost Host { get; }

    PickingFloor(HeadlessHost host) => Host = host;

    /// <summary>The floor as opened by the real game running in <paramref name="host"/>.</summary>
    public static PickingFloor In(HeadlessHost host) => new(host);

    public static PickingFloor Open(PlayMode mode, int level, MemoryStore? store = null, int seed = 1)
    {
        var host = new HeadlessHost(s => GameScenes.CreateWorld(s, firstScene: GameScenes.GameSceneIndex), store, seed);
        ConstantsClass.GameMode = mode;
        var floor = new PickingFloor(host);
        host.RunSeconds(0.6f);
        floor.Push(GameState.GameModeScene);
        floor.Push(GameState.Loading);
        floor.Push(mode == PlayMode.Free ? GameState.GamePlaySceneFree : GameState.GamePlaySceneNormal);
        // What the level list does when a level is chosen.
        var game = floor.Game;
        game.currentLevel = level;
        game.LevelCoins = LevelTable.All[level].CoinsTarget.ToString();
        game.CustomerCount = 1;
        floor.Push(GameState.PickingScene);
        return floor;
    }

    // ---- what the test looks at ----

    public World World => Host.World;
    public GameManager Game => Singleton<GameManager>.Instance!;
    public MenuManager Menus => Singleton<MenuManager>.Instance!;
    public GameState Top => Menus.NavigationStackPeek();
    public CosmeticsScene Screen => (CosmeticsScene)Menus.createdMenus[GameState.PickingScene];
    public bool IsOpen => Menus.createdMenus.ContainsKey(GameState.PickingScene);

    public SceneObject Shelf(int id) => Screen.MainItems.FindChild(id.ToString())!;

    public SceneObject CurrentList => Game.ListNo switch
    {
        1 => Screen.List1,
        2 => Screen.List2,
        3 => Screen.List3,
        _ => throw new InvalidOperationException("No list is shown."),
    };

    /// <summary>The items the shown list asks for, row by row, read off the entries that are shown.</summary>
    public int[] ListedItems()
    {
        var list = CurrentList;
        var rows = new List<int>();
        for (var r = 1; r <= Game.ListLength; r++)
        {
            var row = list.FindChild(r.ToString())!;
            var shown = row.Children.Where(e => e.ActiveSelf).ToList();
            Assert.Single(shown);
            rows.Add(int.Parse(shown[0].Name));
        }
        return [.. rows];
    }

    public bool Ticked(int row, int id) => CurrentList.FindChild(row.ToString())!.FindChild(id.ToString())!.GetChild(0).ActiveSelf;

    // ---- what the player does ----

    void Push(GameState state)
    {
        Menus.PushMenu(state);
        Host.RunSeconds(0.55f);
        Assert.Equal(state, Top);
    }

    public void Tap(SceneObject target) => Host.Tap(target);

    public void Tap(SceneObject panel, string path) => Host.Tap(panel.FindPath(path) ?? throw new InvalidOperationException($"'{panel.Name}' has no '{path}'."));

    /// <summary>Starts the shift from the target panel and waits for the customer to reach the shelves.</summary>
    public void StartShift()
    {
        Tap(Screen.TargetLevel, "Start");
        Host.RunUntil(() => Screen.CheckTime, 5f, "the customer to arrive");
    }

    /// <summary>Walks with the hands free: each tap on a move button walks one step.</summary>
    public bool ByClicks { get; set; }

    /// <summary>Holds the move button that brings the item between the customer and the list until it is there.</summary>
    public void ScrollTo(SceneObject item)
    {
        if (InView(item)) return;
        var button = item.WorldPosition.X > 0 ? Screen.Right : Screen.Left;
        // The other way's button hides while a step the other way ends.
        Host.RunUntil(() => button.ActiveInHierarchy, 2f, $"the {button.Name} button");
        if (Host.KeysOnly)
        {
            // Right and left run along the shelf, then walk a step where it ends.
            var arrow = button == Screen.Right ? InputAction.Right : InputAction.Left;
            for (var presses = 0; !InView(item); presses++)
            {
                if (presses == 60) throw new TimeoutException($"Item {item.Name} still out of view after {presses} presses.");
                Host.Press(arrow);
                Host.Frame(MoveButtonSteps.StepFrames);
            }
            return;
        }
        if (ByClicks)
        {
            for (var taps = 0; !InView(item); taps++)
            {
                if (taps == 30) throw new TimeoutException($"Item {item.Name} still out of view after {taps} steps.");
                Host.Tap(button);
                Host.Frame(MoveButtonSteps.StepFrames);
            }
            return;
        }
        Host.PointerDown(HeadlessHost.CentreOf(button));
        Host.RunUntil(() => InView(item), 10f, $"item {item.Name} to scroll into view");
        Host.PointerUp();
    }

    static bool InView(SceneObject item) => item.WorldPosition.X is >= -520f and <= 330f;

    public void Pick(int id)
    {
        var item = Shelf(id);
        ScrollTo(item);
        Tap(item);
    }

    /// <summary>Every item on the list picked, in the list's order.</summary>
    public void PickTheList()
    {
        foreach (var id in ListedItems()) Pick(id);
    }

    /// <summary>From the pause dialog: Resume, then the HUD's exit, and the leave question has come.</summary>
    public void ResumeIntoTheExitQuestion()
    {
        Tap(Screen.Pause, "Panel/Resume");
        Tap(Screen.Owner.FindPath("GameUi/Hud/ExitButton")!);
        Host.RunSeconds(0.5f);
    }

    /// <summary>Chooses the items on the order screen and goes on to the floor.</summary>
    public void Order(params int[] ids)
    {
        var order = Screen.Owner.FindChild("MyOrder")!;
        foreach (var id in ids) Tap(order.FindChild("Order" + id)!);
        Tap(order.FindChild("Next")!);
    }

    /// <summary>Five goods the shop has bought: enough for any level's list, and a whole Free-mode order.</summary>
    static readonly int[] FiveGoods = [3, 7, 9, 20, 31];

    /// <summary>The floor of that mode and level with <see cref="FiveGoods"/> in the shop, ordered first in Free mode.</summary>
    public static PickingFloor OpenStocked(PlayMode mode, int level)
    {
        var floor = Open(mode, level, StoreWithUnlocked(FiveGoods));
        if (mode == PlayMode.Free) floor.Order(FiveGoods);
        return floor;
    }

    public static MemoryStore StoreWithUnlocked(params int[] ids)
    {
        var store = new MemoryStore();
        foreach (var id in ids) store.SetInt(id.ToString(), 1);
        return store;
    }
}
