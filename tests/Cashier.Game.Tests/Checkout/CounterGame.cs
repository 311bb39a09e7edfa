using System.Numerics;
using Cashier.Game.Checkout;
using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Levels;
using Cashier.Game.Picking;
using Cashier.Game.Scenes;
using Cashier.Game.Tests.Packing;
using Cashier.Game.Tests.Picking;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Checkout;

/// <summary>
/// The real game, headless, taken to a running level at the counter and played there as a player would:
/// scanner swept over each item, items dragged into the bag, notes and coins dragged into the drawer.
/// The picking floor and the packing screen are played on their real screens too.
/// </summary>
public sealed class CounterGame
{
    public readonly HeadlessHost Host;
    public GameState Gameplay { get; private set; }

    public CounterGame(MemoryStore? store = null)
    {
        Host = new HeadlessHost(s => GameScenes.CreateWorld(s, firstScene: GameScenes.GameSceneIndex), store ?? new MemoryStore());
        // Asking for the menu manager before the game scene is up would make an empty one.
        Host.RunUntil(() => World.FindObjectOfType<MenuManager>() is not null, 5, "the game scene");
        Host.RunUntil(() => Top == GameState.MainMenuScene && Shown(GameState.MainMenuScene) is not null, 5, "the title screen");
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
    public SceneObject Receipt => Customer.drawer!.GetComponentInChildren<CurrencyPlacementDrawer>()!.receipt!;
    /// <summary>Times the packing state was pushed.</summary>
    public int PackingPushes { get; private set; }

    BaseMenu? Shown(GameState state) => Menus.createdMenus.GetValueOrDefault(state);

    /// <summary>Title, Play, the mode and the loading screen, up to the level list.</summary>
    public CounterGame ToLevelList(PlayMode mode = PlayMode.Normal)
    {
        Tap(GameState.MainMenuScene, "Play");
        WaitFor(GameState.GameModeScene);
        Tap(GameState.GameModeScene, "Bg/" + mode + "/Go");
        Gameplay = mode == PlayMode.Free ? GameState.GamePlaySceneFree : GameState.GamePlaySceneNormal;
        WaitFor(Gameplay);
        Host.Frame();
        PinPrices(Screen);
        Game.GameStateChanged += s => { if (s == GameState.PackingScene) PackingPushes++; };
        return this;
    }

    /// <summary>Level 1's three goods at the counter's test prices: 12.5 + 8.75 + 3.75, a bill of 25 exactly.</summary>
    public static readonly int[] Bill25 = [1, 2, 15, 0, 0];

    /// <summary>Level 1 chosen with a bill of <paramref name="bill"/>: the first of <see cref="Bill25"/> priced at it, the other two free.</summary>
    public CounterGame ChooseBill(float bill)
    {
        Screen.Prices[1] = bill;
        Screen.Prices[2] = 0;
        Screen.Prices[15] = 0;
        ChooseLevel(0, Bill25);
        return this;
    }

    /// <summary>A level whose bill is <paramref name="bill"/>, served up to the payment laid out and grown.</summary>
    public static CounterGame AtThePayment(float bill)
    {
        var game = new CounterGame().ToLevelList().ChooseBill(bill);
        game.ServeAllItems();
        game.Host.RunSeconds(0.6f);
        return game;
    }

    /// <summary>The counter's customers wait this long, as if the scene had them authored so; set before a level.</summary>
    public CounterGame WithPatience(int seconds)
    {
        // The counter sleeps until a level is chosen: its customers are reached through the screen.
        foreach (var customer in Screen.Owner.GetComponentInChildren<CustomerManager>()!.customers)
            customer.GetComponent<CustomerProperties>()!.timer!.GetComponent<InverseDigitalClock>()!.FromSecs = seconds;
        return this;
    }

    public void ChooseLevel(int level, int[] list)
    {
        // The order screen reads what the shop has when the floor opens.
        Stock(list);
        Host.Tap(Screen.Levels[level].Owner);
        PickList(list);
    }

    /// <summary>The shop has bought these goods, as the market would have them.</summary>
    void Stock(int[] list)
    {
        var free = ConstantsClass.GameMode == PlayMode.Free;
        foreach (var id in list[..(free ? SAveArray.Slots : LevelTable.ItemsOnList(Game.currentLevel))])
            Host.Store.SetInt(ItemIds.Name(id), 1);
    }

    /// <summary>
    /// On the picking floor now opening: the shop has the list's goods, the floor's draw is seeded so that
    /// it lists them in this order, and the player picks them; the floor closes itself and the counter opens.
    /// Only the rows the level lists must match; the rest of <paramref name="list"/> is not looked at.
    /// </summary>
    public void PickList(int[] list)
    {
        WaitFor(GameState.PickingScene);
        Host.Frame();
        var floor = PickingFloor.In(Host);
        var wanted = list[..LevelTable.ItemsOnList(Game.currentLevel)];
        Stock(list);
        if (ConstantsClass.GameMode == PlayMode.Free) floor.Order(list[..SAveArray.Slots]);
        World.Random.Reseed(SeedListing(floor.Screen, wanted));
        floor.StartShift();
        var listed = floor.ListedItems();
        if (!listed.SequenceEqual(wanted))
            throw new InvalidOperationException($"The floor listed {string.Join(", ", listed)}, not {string.Join(", ", wanted)}.");
        foreach (var id in listed) floor.Pick(id);
        Host.RunUntil(() => !floor.IsOpen && Screen.LevelLogic!.ActiveInHierarchy, 10, "the counter to open");
        // The second visit plays on a fresh screen, which has the shop's own prices again.
        if (Screen.state == GameState.NewLevel) PinPrices(Screen);
        Manager.OnItemReset.Subscribe(() => ItemsBagged++);
    }

    /// <summary>A seed with which the floor's draw, from its pool as it stands, gives the wanted rows first.</summary>
    int SeedListing(CosmeticsScene floor, int[] wanted)
    {
        var pool = ConstantsClass.GameMode == PlayMode.Free
            ? SAveArray.Instance!.Arr.Select(slot => int.Parse(slot!.Name)).ToArray()
            : floor.items.Children.Where(c => Host.Store.GetInt(c.Name) == 1).Select(c => int.Parse(c.Name)).ToArray();
        var drawing = new ListDrawing(pool.Length);
        var rows = new int[floor.FiveItems.Length];
        for (var seed = 0; seed < 5_000_000; seed++)
        {
            var random = new RandomSource(seed);
            Array.Fill(rows, ItemIds.Empty);
            var row = 0;
            while (row < wanted.Length && (rows[row] = drawing.DrawRow(pool, rows, random)) == wanted[row]) row++;
            if (row == wanted.Length) return seed;
        }
        throw new InvalidOperationException($"No seed lists {string.Join(", ", wanted)} from {pool.Length} goods.");
    }

    /// <summary>
    /// The prices the counter's tests reckon their bills with (12.5 + 8.75 + 3.75 = 25, with 4.25 for 25.5),
    /// so that the shop's own price list can be balanced without moving the star bands under the tests.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, float> TestPrices = new Dictionary<int, float>
    {
        [1] = 12.5f, [2] = 8.75f, [5] = 14.99f, [9] = 29.99f, [13] = 2.5f, [14] = 3.25f, [15] = 3.75f, [17] = 4.25f, [18] = 2.75f,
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
        var count = LevelTable.ItemsOnList(Game.currentLevel);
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

    void MoveTo(SceneObject target, SceneObject destination)
    {
        if (Host.KeysOnly) Host.KeyCarry(target, destination);
        else Move(target, HeadlessHost.CentreOf(destination));
    }

    /// <summary>Holds the scanner and sweeps its red zone over the item, then lets go.</summary>
    public void Scan()
    {
        if (Host.KeysOnly)
        {
            Host.KeyCarry(Scanner, Item);
            return;
        }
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

    /// <summary>Packs every item on the real packing table, as its shelves ask.</summary>
    public void Pack() => PackingTable.PackEverything(Host);

    /// <summary>Taps the receipt once it is ready: it flies to the customer, the gifts follow, the customer goes.</summary>
    public void HandOverReceipt()
    {
        var receipt = Receipt;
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

}
