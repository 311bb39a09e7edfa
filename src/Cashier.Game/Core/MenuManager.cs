using System.Numerics;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Core;

/// <summary>
/// Screen navigation by state. The state on top of <see cref="navigationStack"/> is the current screen;
/// pushes and pops hide and show the screens involved, call their hooks and announce the new top state.
/// In <see cref="Mode.Templates"/> a shown screen is a fresh copy of its template, destroyed when hidden.
/// The back key is answered here, once: what is open on top has had it first (the world's back stack),
/// then the screen on top (<see cref="BaseMenu.OnBack"/>), else the way back: the screen below, or on
/// the first screen the question whether to leave the game.
/// </summary>
public sealed class MenuManager : Singleton<MenuManager>
{
    public enum Mode
    {
        Templates = 0,
        Objects = 1,
    }

    public const string CameraTag = "Camera";

    /// <summary>The running menu manager; a screen that changes screens without one is a fault of the scene.</summary>
    public static MenuManager Running =>
        Instance ?? throw new InvalidOperationException("No menu manager is running.");
    const float PushWaitSeconds = 0.5f;

    public BaseMenu[] menus = [];
    public Mode mode;
    public Dictionary<GameState, BaseMenu> menuTable = [];
    public Stack<GameState> navigationStack = new();
    public Dictionary<GameState, BaseMenu> createdMenus = [];
    /// <summary>The screen fade, dipped over every push: the screen changes under it as it darkens.</summary>
    public SceneObject? fade;

    // Waiting pushes in the order they were asked for, so pushes that fall due in one frame keep that order.
    readonly Queue<(GameState State, double DueAt, int Pops)> pendingPushes = new();
    // Counts the pops; a push asked for before a pop belongs to a screen that is gone.
    int pops;

    protected override void Awake()
    {
        var gameManager = Singleton<GameManager>.Instance;
        gameManager?.GameStateChanged += HandleGameStateChanged;
        PopulateMenuHashTable();
        InitializeNavigationStack();
        HideAllMenus();
        if (navigationStack.Count > 0) ShowMenuAtState(navigationStack.Peek());
        else PushMenu(gameManager?.initialState ?? GameState.MainMenuScene);
    }

    /// <summary>Saves this scene's stack with the game manager, so a reload of the scene resumes on the same screen.</summary>
    protected override void OnDestroy()
    {
        var gameManager = Singleton<GameManager>.Instance;
        if (gameManager is null) return;
        var stacks = gameManager.navigationManager.navigationStacks;
        stacks.Remove(World.ActiveSceneName);
        stacks[World.ActiveSceneName] = navigationStack;
    }

    protected override void Update()
    {
        if (World.Input.Take(InputAction.Back)) Back();
        if (World.Input.Take(InputAction.Pause)) TopScreen()?.OnPause();
    }

    // ---- navigation ----

    /// <summary>Shows the screen of <paramref name="g"/> 0.5 s of real time from now, also while the game is paused.</summary>
    public void PushMenu(GameState g)
    {
        pendingPushes.Enqueue((g, Time.RealTime + PushWaitSeconds, pops));
        StartSequence(PushAfterWait());
        if (fade is null) return;
        fade.SetActive(false);
        fade.SetActive(true);
    }

    IEnumerator<Wait> PushAfterWait()
    {
        yield return Wait.RealSeconds(PushWaitSeconds);
        while (pendingPushes.TryPeek(out var next) && next.DueAt <= Time.RealTime)
        {
            pendingPushes.Dequeue();
            // The screen that asked was popped while the push waited (a back key right after a tap):
            // landing now would stack the new screen on the wrong one and strand its way back.
            if (next.Pops != pops)
            {
                World.Log.Debug($"Dropped the push of {next.State}: the screen that asked for it has gone.");
                continue;
            }
            PushNow(next.State);
        }
    }

    void PushNow(GameState g)
    {
        var bm = GetMenuForState(g) ?? throw NoScreen(g);
        if (World.TimeScale == 0f) CloseWhatStopsTheClock();
        if (!bm.isPopup && navigationStack.Count > 0) HideMenuAtState(navigationStack.Peek());
        navigationStack.Push(g);
        InformGameManager(g);
        ShowMenu(bm);
    }

    /// <summary>Removes the current state and shows the one below.</summary>
    public void PopMenu()
    {
        if (navigationStack.Count < 2)
            throw new InvalidOperationException($"Cannot pop the last screen ({Describe(navigationStack)}): nothing would be left to show.");
        pops++;
        HideMenuAtState(navigationStack.Peek());
        navigationStack.Pop();
        var t = NavigationStackPeek();
        InformGameManager(t);
        ShowMenuAtState(t);
    }

    /// <summary>Removes states until <paramref name="g"/> is on top, then shows it as a fresh copy, even when it was on top already.</summary>
    public void PopMenuToState(GameState g)
    {
        if (!navigationStack.Contains(g))
            throw new InvalidOperationException($"Cannot pop back to {g}: it is not on the navigation stack ({Describe(navigationStack)}).");
        pops++;
        HideMenuAtState(navigationStack.Peek());
        while (navigationStack.Peek() != g)
        {
            navigationStack.Pop();
            HideMenuAtState(navigationStack.Peek());
        }
        InformGameManager(g);
        ShowMenuAtState(g);
    }

    public GameState NavigationStackPeek() =>
        navigationStack.Count > 0 ? navigationStack.Peek() : throw new InvalidOperationException("The navigation stack is empty.");

    /// <summary>Empties the stack and forgets the stack saved for this scene.</summary>
    public void PurgeNavigationStack()
    {
        pops++;
        navigationStack.Clear();
        Singleton<GameManager>.Instance?.navigationManager.navigationStacks.Remove(World.ActiveSceneName);
    }

    /// <summary>The manager's own listener on the game manager's state event.</summary>
    public void HandleGameStateChanged(GameState g)
    {
    }

    // ---- the back key ----

    /// <summary>
    /// The back key that nothing open on top took: the screen on top answers it, else it goes back a screen;
    /// on the first screen it asks whether to leave the game.
    /// </summary>
    public void Back()
    {
        // Before the first screen is up there is nothing to go back from.
        if (navigationStack.Count == 0 || TopScreen() is not { } top || top.OnBack()) return;
        if (navigationStack.Count == 1)
        {
            PushNow(GameState.ExitPanel);
            return;
        }
        StartTheClock();
        PopMenu();
    }

    /// <summary>Back to <paramref name="g"/> under the screens over it, on a running clock.</summary>
    public void BackTo(GameState g)
    {
        StartTheClock();
        PopMenuToState(g);
    }

    /// <summary>The shown screen of the state on top, if any.</summary>
    public BaseMenu? TopScreen()
    {
        if (navigationStack.Count == 0) return null;
        var top = navigationStack.Peek();
        return mode == Mode.Objects ? GetMenuForState(top) : createdMenus.GetValueOrDefault(top);
    }

    /// <summary>
    /// A screen is coming over one whose dialog stopped the clock (a pause opened as the push was due):
    /// the dialog closes as its back would, and the new screen runs, instead of opening frozen over it.
    /// </summary>
    void CloseWhatStopsTheClock()
    {
        World.Input.DropCarried();
        if (TopScreen() is { } covered) ClosesOnBack.CloseAllIn(World, covered.Owner);
        StartTheClock();
    }

    // The screens popped by the back key may have stopped the clock and will not get to restart it:
    // the screens shown next run on scaled time.
    void StartTheClock()
    {
        Singleton<GameManager>.Instance?.isPaused = false;
        World.TimeScale = 1f;
    }

    // ---- screens ----

    void InformGameManager(GameState g) => Singleton<GameManager>.Instance?.ChangeGameStateTo(g);

    public BaseMenu? GetMenuForState(GameState g) => menuTable.GetValueOrDefault(g);

    void ShowMenuAtState(GameState g) => ShowMenu(GetMenuForState(g) ?? throw NoScreen(g));

    void HideMenuAtState(GameState g) => HideMenu(GetMenuForState(g) ?? throw NoScreen(g));

    void ShowMenu(BaseMenu bm)
    {
        if (mode == Mode.Objects)
        {
            bm.MenuWillAppear();
            DrawAboveShownScreens(bm);
            bm.Owner.SetActive(true);
            bm.MenuDidAppear();
            return;
        }
        if (createdMenus.TryGetValue(bm.state, out var live))
        {
            live.MenuWillAppear();
            DrawAboveShownScreens(live);
            live.Owner.SetActive(true);
            live.MenuDidAppear();
            return;
        }
        var copy = MakeCopy(bm);
        copy.MenuWillAppear();
        copy.Owner.SetActive(true);
        copy.MenuDidAppear();
        createdMenus[bm.state] = copy;
    }

    void HideMenu(BaseMenu bm)
    {
        if (mode == Mode.Objects)
        {
            bm.MenuWillDisappear();
            bm.Owner.SetActive(false);
            bm.MenuDidDisappear();
            return;
        }
        if (!createdMenus.TryGetValue(bm.state, out var copy)) return;
        copy.MenuWillDisappear();
        copy.Owner.SetActive(false);
        copy.MenuDidDisappear();
        createdMenus.Remove(bm.state);
        World.Destroy(copy.Owner);
    }

    void HideAllMenus()
    {
        foreach (var bm in menuTable.Values) HideMenu(bm);
    }

    BaseMenu MakeCopy(BaseMenu template)
    {
        var camera = World.FindWithTag(CameraTag)
            ?? throw new InvalidOperationException($"No active object tagged \"{CameraTag}\" to hold the {template.state} screen.");
        var index = IndexOf(template.Owner.Components, template);
        var obj = World.Instantiate(template.Owner, camera);
        obj.LocalScale = Vector3.One;
        var copy = (BaseMenu)obj.Components[index];
        DrawAboveShownScreens(copy);
        return copy;
    }

    /// <summary>Puts the screen's panel over every screen shown now, so a popup draws over the screen under it.</summary>
    void DrawAboveShownScreens(BaseMenu screen)
    {
        var highest = 0;
        foreach (var shown in ShownScreens())
            if (shown != screen && shown.Owner.GetComponent<Panel>() is { } other) highest = Math.Max(highest, other.Order);
        var panel = screen.Owner.GetComponent<Panel>() ?? screen.Owner.AddComponent(new Panel());
        panel.Order = highest + 1;
    }

    IEnumerable<BaseMenu> ShownScreens()
    {
        var screens = mode == Mode.Objects ? menuTable.Values : createdMenus.Values;
        foreach (var screen in screens)
            if (screen.Owner.ActiveSelf) yield return screen;
    }

    // ---- start-up ----

    void PopulateMenuHashTable()
    {
        menuTable = [];
        createdMenus = [];
        foreach (var bm in menus)
        {
            if (!menuTable.TryAdd(bm.state, bm))
                throw new InvalidOperationException($"Two screens stand for {bm.state}: '{menuTable[bm.state].Owner.Name}' and '{bm.Owner.Name}'.");
            // Lets each screen run its creation step once, as every scene object does.
            bm.Owner.SetActive(true);
            bm.Owner.SetActive(false);
        }
    }

    void InitializeNavigationStack()
    {
        var stacks = Singleton<GameManager>.Instance?.navigationManager.navigationStacks;
        navigationStack = stacks is not null && stacks.Remove(World.ActiveSceneName, out var saved) ? saved : new Stack<GameState>();
    }

    static int IndexOf(IReadOnlyList<Behaviour> components, Behaviour component)
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] == component) return i;
        throw new InvalidOperationException($"{component.GetType().Name} is not on its own object.");
    }

    static InvalidOperationException NoScreen(GameState g) => new($"No screen stands for {g}: every state that is shown needs one in the menu manager's screens.");

    static string Describe(Stack<GameState> stack) => stack.Count == 0 ? "empty" : string.Join(" < ", stack);
}
