using Cashier.Game.Core;
using Cashier.Game.Levels;
using Cashier.Game.Scenes;
using Cashier.Game.Tests.Checkout;
using Cashier.Game.Tests.Front;
using Cashier.Game.Tests.Packing;
using Cashier.Game.Tests.Picking;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.EndToEnd;

/// <summary>How a level ended for the player.</summary>
public enum Outcome { Passed, Failed }

/// <summary>
/// A player of the whole game, headless, from the first screen: answers the ads question, goes through the
/// title and mode screens and plays levels on the real picking floor, counter and packing table, using the
/// subsystems' own players for each of them.
/// </summary>
public sealed class Shopper
{
    public readonly HeadlessHost Host;
    public readonly FrontGame Front;
    public readonly ClosesAds Ads;
    public readonly PicturesSeen Pictures;

    /// <param name="ads">The answer to the ads question of a first start: "No", or "Yes" for house ads.</param>
    /// <param name="byKeys">Played with the keys alone from the first frame on (<see cref="ByKeys"/>).</param>
    public Shopper(MemoryStore store, int seed = 1, string ads = "No", bool byKeys = false)
    {
        Host = new HeadlessHost(s => GameScenes.CreateWorld(s), store, seed) { KeysOnly = byKeys };
        Ads = ClosesAds.In(Host.World);
        Pictures = PicturesSeen.In(Host.World);
        AnswerTheAdsQuestion(ads);
        // A look-up before the game scene is in would make a menu manager of its own.
        Host.RunUntil(() => World.ActiveSceneIndex == GameScenes.GameSceneIndex, 30, "the game scene");
        Front = FrontGame.In(Host);
        Front.WaitFor(GameState.MainMenuScene);
        Host.Frame();
    }

    /// <summary>A new run of the game over the same progress, in a world of its own.</summary>
    public static Shopper Restarted(MemoryStore store, int seed = 1) => new(store, seed);

    /// <summary>Plays with clicks alone: things are carried by a click, move buttons tapped on and off.</summary>
    public bool ByClicks { get; set; }

    /// <summary>Plays with the keys alone (<see cref="HeadlessHost.KeysOnly"/>): no pointer from here on.</summary>
    public bool ByKeys
    {
        get => Host.KeysOnly;
        set => Host.KeysOnly = value;
    }

    public World World => Host.World;
    public MemoryStore Store => Host.Store;
    public GameManager Game => Singleton<GameManager>.Instance!;
    public GameState Top => Front.Top;
    public GamePlayScene Screen => GamePlayScene.Instance!;
    public GameState Gameplay => Screen.state;

    /// <summary>The first start asks about ads once; later starts go straight on.</summary>
    void AnswerTheAdsQuestion(string answer)
    {
        Host.Frame(2);
        if (World.Find("TermsPanel")?.FindPath(answer) is { ActiveInHierarchy: true } button) Host.Tap(button);
    }

    /// <summary>Waits, as a player does, until no ad covers the screen.</summary>
    public void WaitOutAds() => Host.RunUntil(() => World.Find("HouseAd") is null, 10, "the ad to close");

    /// <summary>Title → Play → the mode → loading → its level list.</summary>
    public void ToLevelList(PlayMode mode)
    {
        WaitOutAds();
        Front.Tap(GameState.MainMenuScene, "Play");
        Front.WaitFor(GameState.GameModeScene);
        WaitOutAds();
        Front.Tap(GameState.GameModeScene, "Bg/" + mode + "/Go");
        Front.WaitFor(mode == PlayMode.Free ? GameState.GamePlaySceneFree : GameState.GamePlaySceneNormal);
        WaitOutAds();
        Host.Frame();
    }

    /// <summary>The level list's entry for level <paramref name="level"/> can be chosen.</summary>
    public bool CanChoose(int level) => Screen.Levels[level].Owner.GetComponent<TouchArea>()!.Enabled;

    /// <summary>How many stars the level list's entry shows.</summary>
    public int StarsShown(int level) =>
        new[] { LevelProperties.OneStar, LevelProperties.TwoStars, LevelProperties.ThreeStars }
            .Count(n => Screen.Levels[level].Owner.FindChild(n)!.ActiveSelf);

    /// <summary>Taps the entry of level <paramref name="level"/> (0-based) and waits for the picking floor.</summary>
    public PickingFloor ChooseLevel(int level)
    {
        Host.Tap(Screen.Levels[level].Owner);
        return OnTheFloor();
    }

    public PickingFloor OnTheFloor()
    {
        Front.WaitFor(GameState.PickingScene, 5);
        WaitOutAds();
        // Its first-run steps come with the next frame.
        Host.Frame();
        var floor = PickingFloor.In(Host);
        floor.ByClicks = ByClicks;
        return floor;
    }

    /// <summary>The shift started, every listed item picked; the floor closes and the counter opens.</summary>
    public int[] Pick(PickingFloor floor)
    {
        floor.StartShift();
        var listed = floor.ListedItems();
        foreach (var id in listed) floor.Pick(id);
        Host.RunUntil(() => !floor.IsOpen && Screen.LevelLogic!.ActiveInHierarchy, 10, "the counter to open");
        return listed;
    }

    /// <summary>One customer served at the counter, the gifts packed and handed over, the customer gone.</summary>
    public void Serve()
    {
        var counter = CounterGame.In(Host);
        counter.ByClicks = ByClicks;
        counter.ServeAllItems();
        counter.PayIntoDrawer();
        Pack();
        counter.HandOverReceipt();
    }

    /// <summary>Packs every item on the real packing table the way its shelves ask: fold, bag or box.</summary>
    public void Pack() => PackingTable.PackEverything(Host);

    /// <summary>Picks, serves and waits for the result dialog of a one-visit level (or the last visit).</summary>
    public Outcome PlayVisit(PickingFloor floor)
    {
        Pick(floor);
        Serve();
        return AwaitResult();
    }

    public Outcome AwaitResult(float seconds = 20)
    {
        Host.RunUntil(() => Screen.levelPass.ActiveInHierarchy || Screen.levelFail.ActiveInHierarchy, seconds, "the level's result");
        // The stars and the cup come one by one.
        Host.RunSeconds(3.5f);
        return Screen.levelPass.ActiveInHierarchy ? Outcome.Passed : Outcome.Failed;
    }

    /// <summary>Plays level <paramref name="level"/> whole, both visits where it has two, from its level list.</summary>
    public Outcome PlayLevel(int level)
    {
        Pick(ChooseLevel(level));
        return ServeToTheEnd();
    }

    /// <summary>Serves the customer at the counter and, where a second visit follows, that one too.</summary>
    public Outcome ServeToTheEnd()
    {
        var first = Screen;
        Serve();
        bool SecondVisit() => GamePlayScene.Instance != first;
        Host.RunUntil(() => first.levelPass.ActiveInHierarchy || first.levelFail.ActiveInHierarchy || SecondVisit(),
            20, "the result or the second visit");
        if (!SecondVisit()) return AwaitResult();
        // The second visit's screen chooses the level again by itself.
        Host.RunUntil(() => Top == GameState.PickingScene, 10,
            $"the second visit (screens: {string.Join(", ", Front.Stack)}; level {Game.currentLevel}, customer {GameCustomer})");
        return PlayVisit(OnTheFloor());
    }

    /// <summary>Plays the level again after each fail, as a player does, until it is passed; says how many tries it took.</summary>
    public int PassLevel(int level, int tries)
    {
        for (var attempt = 1; ; attempt++)
        {
            if (PlayLevel(level) == Outcome.Passed) return attempt;
            if (attempt == tries) throw new InvalidOperationException($"Level {level + 1} not passed in {tries} tries.");
            NextFromResult();
        }
    }

    /// <summary>From a result dialog to the title screen.</summary>
    public void HomeFromResult()
    {
        var screen = Screen;
        if (screen.RateUs.ActiveInHierarchy) Host.Tap(FindNamed(screen.RateUs, "Later"));
        Host.Tap(FindNamed(screen.levelPass.ActiveInHierarchy ? screen.levelPass : screen.levelFail, "Home"));
        Front.WaitFor(GameState.MainMenuScene);
        WaitOutAds();
        Host.Frame();
    }

    /// <summary>Title → Play → the market on the mode screen: the given upgrades and items bought, then closed.</summary>
    public void Shop(string[] upgrades, int[] items)
    {
        Front.Tap(GameState.MainMenuScene, "Play");
        Front.WaitFor(GameState.GameModeScene);
        WaitOutAds();
        Front.Tap(GameState.GameModeScene, "Bg/MarketButton");
        Host.Frame();
        var market = Front.Find(GameState.GameModeScene, "Market");
        // A player looks, then buys one thing at a time.
        foreach (var key in upgrades)
        {
            Host.RunSeconds(1);
            Host.Tap(market.FindPath("Shop/Upgrade" + key + "/" + key)!);
        }
        foreach (var id in items)
        {
            Host.RunSeconds(1);
            Host.Tap(market.FindPath("Items/Item" + id + "/" + id)!);
        }
        Host.Tap(market.FindPath("Back")!);
        Host.Frame();
        // Back to the title, where a level list is reached the usual way.
        Host.Back();
        Front.WaitFor(GameState.MainMenuScene);
        Host.Frame();
    }

    /// <summary>From a result dialog back to a fresh level list of the same mode, answering a rating question first.</summary>
    public void NextFromResult()
    {
        var screen = Screen;
        if (screen.RateUs.ActiveInHierarchy) Host.Tap(FindNamed(screen.RateUs, "Later"));
        var dialog = screen.levelPass.ActiveInHierarchy ? screen.levelPass : screen.levelFail;
        Host.Tap(FindNamed(dialog, dialog == screen.levelPass ? "playAgainButton" : "Retry"));
        Host.RunUntil(() => GamePlayScene.Instance is { } fresh && fresh != screen && fresh.Owner.ActiveInHierarchy
            && fresh.LevelSellection.ActiveInHierarchy, 10, "a fresh level list");
        Host.Frame();
    }

    public static SceneObject FindNamed(SceneObject root, string name) =>
        TryFindNamed(root, name) ?? throw new InvalidOperationException($"'{root.Name}' has nothing named '{name}'.");

    static SceneObject? TryFindNamed(SceneObject root, string name)
    {
        foreach (var child in root.Children)
        {
            if (child.Name == name) return child;
            if (TryFindNamed(child, name) is { } found) return found;
        }
        return null;
    }
}
