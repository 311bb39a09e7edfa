using System.Numerics;
using Cashier.Game.Checkout;
using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Levels;
using Cashier.Game.Scenes;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Checkout;

/// <summary>
/// The real game, headless, taken to a running level at the counter and played there as a player would:
/// scanner swept over each item, items dragged into the bag, notes and coins dragged into the drawer.
/// The picking floor and the packing screen are played by the test where they stand between visits.
/// </summary>
public sealed class CounterGame
{
    public readonly HeadlessHost Host;
    public GameState Gameplay { get; private set; }

    public CounterGame(MemoryStore? store = null)
    {
        Host = new HeadlessHost(GameScenes.BuildList, store ?? new MemoryStore(), firstScene: GameScenes.GameSceneIndex);
        GameScenes.RegisterContent(Host.World);
        // Asking for the menu manager before the game scene is up would make an empty one.
        Host.RunUntil(() => World.FindObjectOfType<MenuManager>() is not null, 5, "the game scene");
        Host.RunUntil(() => Top == GameState.MainMenuScene && Shown(GameState.MainMenuScene) is not null, 5, "the title screen");
        StandInFor(GameState.PickingScene);
        StandInFor(GameState.PackingScene);
    }

    CounterGame(HeadlessHost host) => Host = host;

    /// <summary>The counter of the level now running in <paramref name="host"/>, reached by the real picking floor.</summary>
    public static CounterGame In(HeadlessHost host)
    {
        var counter = new CounterGame(host) { Gameplay = GamePlayScene.Instance!.state };
        counter.Manager.OnItemReset.Subscribe(() => counter.ItemsBagged++);
        return counter;
    }

    public World World => Host.World;
    public MenuManager Menus => Singleton<MenuManager>.Instance!;
    public GameManager Game => Singleton<GameManager>.Instance!;
    public GameState Top => Menus.navigationStack.Count > 0 ? Menus.navigationStack.Peek() : (GameState)(-1);
    public GamePlayScene Screen => GamePlayScene.Instance!;
    public CustomerManager Manager => CustomerManager.instance!;
    public CustomerProperties Customer => Manager.customers[Game.GloballyCouningCustomers].GetComponent<CustomerProperties>()!;
    public SceneObject Item => Customer.mainItem!;
    public SceneObject Bag => Customer.bag!;
    public SceneObject Scanner => Customer.scanner!;
    /// <summary>Times the packing state was pushed.</summary>
    public int PackingPushes { get; private set; }

    BaseMenu? Shown(GameState state) => Menus.createdMenus.GetValueOrDefault(state);

    /// <summary>Title, Play, the mode and the loading screen, up to the level list.</summary>
    public CounterGame ToLevelList(string mode = ConstantsClass.NormalMode)
    {
        Tap(GameState.MainMenuScene, "Play");
        WaitFor(GameState.GameModeScene);
        Tap(GameState.GameModeScene, "Bg/" + mode + "/Go");
        Gameplay = mode == ConstantsClass.FreeMode ? GameState.GamePlaySceneFree : GameState.GamePlaySceneNormal;
        WaitFor(Gameplay);
        Host.Frame();
        PinPrices(Screen);
        Game.GameStateChanged += s => { if (s == GameState.PackingScene) PackingPushes++; };
        return this;
    }

    /// <summary>Taps the level's entry; the picking floor is then played by the test: the lists filled, picking reported done.</summary>
    public void ChooseLevel(int level, int[] firstList, int[]? secondList = null)
    {
        Host.Tap(Screen.Levels[level].Owner);
        FinishPicking(firstList, secondList);
    }

    /// <summary>As the picking floor does when the trolley is full: the lists written, the flag set, the floor closed.</summary>
    public void FinishPicking(int[] firstList, int[]? secondList = null)
    {
        WaitFor(GameState.PickingScene);
        var game = Game;
        Array.Copy(firstList, game.ItemsFromShopping4Customer1, firstList.Length);
        if (secondList is not null) Array.Copy(secondList, game.ItemsFromShopping4Customer2, secondList.Length);
        var current = game.GloballyCouningCustomers == 0 ? firstList : secondList ?? firstList;
        Array.Copy(current, GameManager.ItemsArray, current.Length);
        // The second visit plays on a fresh screen, which has the shop's own prices again.
        if (Screen.state == GameState.NewLevel) PinPrices(Screen);
        game.CheckAfterPickingScene = true;
        World.TimeScale = 1f;
        Menus.PopMenu();
        Host.Frame();
        Manager.OnItemReset.Subscribe(() => ItemsBagged++);
    }

    /// <summary>
    /// The prices the counter's tests reckon their bills with (12.5 + 8.75 + 3.75 = 25, with 4.25 for 25.5),
    /// so that the shop's own price list can be balanced without moving the star bands under the tests.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, float> TestPrices = new Dictionary<int, float>
    {
        [0] = 14.99f, [1] = 12.5f, [2] = 8.75f, [9] = 29.99f, [13] = 2.5f, [14] = 3.25f, [15] = 3.75f, [17] = 4.25f, [18] = 2.75f,
    };

    static void PinPrices(GamePlayScene screen)
    {
        foreach (var (id, price) in TestPrices) screen.Prices[id] = price;
    }

    /// <summary>Items counted as bagged on this counter.</summary>
    public int ItemsBagged { get; private set; }

    /// <summary>The customer walks in; each item rides in, is scanned and bagged.</summary>
    public void ServeAllItems()
    {
        var count = CustomerProperties.ItemCountFor(Game.currentLevel);
        for (var i = 0; i < count; i++) ServeItem();
    }

    /// <summary>The next item: waited for at the scan spot, scanned, and bagged once the bag is in.</summary>
    public void ServeItem()
    {
        WaitUntilScannable();
        Scan();
        Host.RunUntil(() => BagIsIn, 3, "the bag to slide in");
        var bagged = ItemsBagged;
        BagTheItem();
        Host.RunUntil(() => ItemsBagged > bagged, 5, "the item to be bagged");
    }

    public void WaitUntilScannable() =>
        Host.RunUntil(() => Item.ActiveInHierarchy && Item.GetComponent<TouchArea>()!.IsActiveAndEnabled && Scanner.GetComponent<Drag>()!.Enabled,
            10, "the item to reach the scan spot");

    /// <summary>Every move made by clicking a thing up and clicking it down, never holding the button.</summary>
    public bool ByClicks { get; set; }

    void Move(SceneObject target, Vector2 to)
    {
        if (ByClicks) Host.Carry(target, to);
        else Host.Drag(target, to);
    }

    void MoveTo(SceneObject target, SceneObject destination) => Move(target, HeadlessHost.CentreOf(destination));

    /// <summary>Holds the scanner and sweeps its red zone over the item, then lets go.</summary>
    public void Scan()
    {
        var zone = Scanner.GetComponent<ScannerOnOff>()!.Detect!.LocalPosition;
        var item = HeadlessHost.CentreOf(Item);
        Move(Scanner, item - new Vector2(zone.X, zone.Y));
    }

    public bool BagIsIn => Bag.ActiveInHierarchy && !Bag.GetComponent<PositionTween>()!.Enabled && Bag.GetComponent<TouchArea>()!.Enabled;

    public void BagTheItem() => MoveTo(Item, Bag);

    /// <summary>The pieces laid out for the payment, left to right.</summary>
    public List<SceneObject> Pieces()
    {
        var cash = Customer.currencyDisplayed!.Parent!;
        return [.. cash.Children.Where(c => c.Name.StartsWith("Currency(") && c.ActiveSelf).OrderBy(c => c.LocalPosition.X)];
    }

    public CurrencyPlacementDrawer SlotFor(SceneObject piece) =>
        Customer.drawer!.Children.Select(c => c.GetComponent<CurrencyPlacementDrawer>()).OfType<CurrencyPlacementDrawer>()
            .Single(s => s.collisionName == piece.GetComponent<SpriteWidget>()!.Sprite!.Name);

    /// <summary>Drags every piece into its slot, the top of the pile first.</summary>
    public void PayIntoDrawer()
    {
        Host.RunSeconds(0.6f);
        var pieces = Pieces();
        for (var i = pieces.Count - 1; i >= 0; i--) MoveTo(pieces[i], SlotFor(pieces[i]).Owner);
    }

    /// <summary>
    /// Packs as the packing screen does: waits until it is on top, hands back one gift picture per item,
    /// puts the clock back and closes it.
    /// </summary>
    public void Pack()
    {
        Host.RunUntil(() => Top == GameState.PackingScene, 5, "the packing screen");
        var game = Game;
        game.NumItemPacking = CustomerProperties.ItemCountFor(game.currentLevel);
        for (var i = 0; i < game.NumItemPacking; i++) game.giftReturn[i] = PackingPictures.GiftWrap[0];
        game.isPacking = true;
        World.TimeScale = 1f;
        Menus.PopMenu();
        Host.Frame();
    }

    /// <summary>Taps the receipt once it is ready: it flies to the customer, the gifts follow, the customer goes.</summary>
    public void HandOverReceipt()
    {
        var receipt = Customer.drawer!.GetComponentInChildren<CurrencyPlacementDrawer>()!.receipt!;
        Host.RunUntil(() => receipt.GetComponent<TouchArea>()!.Enabled, 3, "the receipt");
        Host.Tap(receipt);
    }

    /// <summary>One whole visit: served, paid, packed, handed over, and the customer gone.</summary>
    public void PlayVisit()
    {
        ServeAllItems();
        PayIntoDrawer();
        Pack();
        HandOverReceipt();
        Host.RunUntil(() => !Screen.windowEngaged, 15, "the customer to leave");
    }

    public void Tap(GameState state, string path)
    {
        var screen = Shown(state) ?? throw new InvalidOperationException($"{state} is not shown.");
        Host.Tap(screen.Owner.FindPath(path) ?? throw new InvalidOperationException($"{state} has nothing at '{path}'."));
    }

    public void WaitFor(GameState state, float seconds = 5) =>
        Host.RunUntil(() => Top == state && Shown(state) is { } s && s.Owner.ActiveInHierarchy, seconds, state.ToString());

    /// <summary>A screen the test plays itself stands in where the game has none yet.</summary>
    void StandInFor(GameState state)
    {
        if (Menus.GetMenuForState(state) is not null) return;
        var camera = World.FindWithTag(MenuManager.CameraTag)!;
        var stand = new SceneObject(state + "StandIn", camera);
        stand.SetActive(false);
        Menus.menuTable[state] = stand.AddComponent(new StandIn { state = state, isPopup = true });
    }
}

public sealed class StandIn : BaseMenu;
