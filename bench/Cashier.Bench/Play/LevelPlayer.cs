using System.Numerics;
using Cashier.Game.Checkout;
using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Levels;
using Cashier.Game.Packing;
using Cashier.Game.Picking;
using Cashier.Game.Scenes;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Bench.Play;

/// <summary>
/// Plays the real game headless as a player does, only by taps, drags and waits: the first start, the title, the first level
/// of Normal mode, the picking floor, the counter, the payment, the packing screen and the result.
/// Each step stops where a benchmark can take over the world.
/// </summary>
public sealed class LevelPlayer
{
    const float Patience = 30f;

    public LevelPlayer(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }
    World World => Host.World;
    MenuManager Menus => Singleton<MenuManager>.Instance!;
    GameManager Game => Singleton<GameManager>.Instance!;
    GameState Top => Menus.navigationStack.Count > 0 ? Menus.navigationStack.Peek() : (GameState)(-1);
    BaseMenu? Shown(GameState state) => Menus.createdMenus.GetValueOrDefault(state);
    CosmeticsScene Floor => (CosmeticsScene)Shown(GameState.PickingScene)!;
    PackingScene Packing => (PackingScene)Shown(GameState.PackingScene)!;
    GamePlayScene Gameplay => GamePlayScene.Instance!;
    CustomerProperties Customer =>
        CustomerManager.instance!.customers[Game.GloballyCouningCustomers].GetComponent<CustomerProperties>()!;

    /// <summary>A fresh game in a headless host with the game's content.</summary>
    public static LevelPlayer NewGame(int seed = 1)
    {
        var host = new HeadlessHost(s => GameScenes.CreateWorld(s), new MemoryStore(), seed);
        return new LevelPlayer(host);
    }

    /// <summary>One whole level, from the level list to its result; true when it passed.</summary>
    public bool PlayFirstLevel()
    {
        ChooseFirstLevel();
        PickTheList();
        ServeAllItems();
        Pay();
        PackEverything();
        HandOverAndWaitForResult();
        return Gameplay.levelPass.ActiveSelf;
    }

    /// <summary>From the first start: the ads question answered, the title, Play, Normal and the loading screen.</summary>
    public void ToLevelList()
    {
        ToTitle();
        Tap(Shown(GameState.MainMenuScene)!.Owner.FindPath("Play")!);
        WaitFor(GameState.GameModeScene);
        Tap(Shown(GameState.GameModeScene)!.Owner.FindPath("Bg/Normal/Go")!);
        WaitFor(GameState.GamePlaySceneNormal);
    }

    /// <summary>From the first start: the ads question answered and the title shown.</summary>
    public void ToTitle()
    {
        Host.Frame(2);
        if (World.Find("TermsPanel")?.FindPath("No") is { ActiveInHierarchy: true } no) Tap(no);
        Until(() => World.ActiveSceneIndex == GameScenes.GameSceneIndex && World.FindObjectOfType<MenuManager>() is not null, "the game scene");
        WaitFor(GameState.MainMenuScene);
    }

    public void ChooseFirstLevel()
    {
        Tap(Gameplay.Levels[0].Owner);
        WaitFor(GameState.PickingScene);
        Tap(Floor.TargetLevel.FindPath("Start")!);
        Until(() => Floor.CheckTime, "the customer to reach the shelves");
    }

    public void PickTheList()
    {
        foreach (var id in ListedItems())
        {
            var item = Floor.MainItems.FindChild(id.ToString())!;
            if (!InView(item)) HoldToScroll(item.WorldPosition.X > 0 ? Floor.Right : Floor.Left, () => InView(item));
            Tap(item);
        }
        Until(() => Top == GameState.GamePlaySceneNormal && Gameplay.LevelLogic!.ActiveSelf, "the counter to open");
    }

    /// <summary>Presses a move button and keeps it held until <paramref name="done"/>; the floor scrolls meanwhile.</summary>
    void HoldToScroll(SceneObject button, Func<bool> done)
    {
        // The other way's button hides while a step the other way ends: a press there would meet nothing.
        Until(() => button.ActiveInHierarchy, $"the {button.Name} button");
        Host.PointerDown(HeadlessHost.CentreOf(button));
        Until(done, "the shelf to scroll");
        Host.PointerUp();
    }

    public void PressAndHold(SceneObject button) => Host.PointerDown(HeadlessHost.CentreOf(button));

    /// <summary>The floor's move button toward the far end of the aisle.</summary>
    public SceneObject ScrollRightButton => Floor.Right;

    static bool InView(SceneObject item) => item.WorldPosition.X is >= -520f and <= 330f;

    int[] ListedItems()
    {
        var list = Game.ListNo switch { 1 => Floor.List1, 2 => Floor.List2, _ => Floor.List3 };
        var ids = new List<int>();
        for (var r = 1; r <= Game.ListLength; r++)
            ids.Add(int.Parse(list.FindChild(r.ToString())!.Children.First(e => e.ActiveSelf).Name));
        return [.. ids];
    }

    public void ServeAllItems()
    {
        for (var i = 0; i < LevelTable.ItemsOnList(Game.currentLevel); i++) ServeItem();
    }

    /// <summary>The next item: waited for at the scan spot, the scanner swept over it, dragged into the bag.</summary>
    public void ServeItem()
    {
        var customer = Customer;
        var scanner = customer.scanner!;
        Until(() => customer.mainItem!.ActiveInHierarchy && customer.mainItem.GetComponent<TouchArea>()!.IsActiveAndEnabled
            && scanner.GetComponent<Drag>()!.Enabled, "the item at the scan spot");
        var zone = scanner.GetComponent<ScannerOnOff>()!.Detect!.LocalPosition;
        Host.Drag(scanner, HeadlessHost.CentreOf(customer.mainItem!) - new Vector2(zone.X, zone.Y));
        var bag = customer.bag!;
        Until(() => bag.ActiveInHierarchy && !bag.GetComponent<PositionTween>()!.Enabled && bag.GetComponent<TouchArea>()!.Enabled, "the bag");
        Host.DragTo(customer.mainItem!, bag);
        Until(() => customer.mainItem!.Name == "MainItem" || PaymentPieces().Count > 0, "the item to be bagged");
    }

    /// <summary>The notes and coins laid out for the payment, left to right.</summary>
    public List<SceneObject> PaymentPieces()
    {
        var cash = Customer.currencyDisplayed!.Parent!;
        return [.. cash.Children.Where(c => c.Name.StartsWith("Currency(") && c.ActiveSelf).OrderBy(c => c.LocalPosition.X)];
    }

    public void WaitForPayment() => Until(() => PaymentPieces().Count > 0, "the payment");

    public void Pay()
    {
        WaitForPayment();
        Host.RunSeconds(0.6f);
        var pieces = PaymentPieces();
        var slots = Customer.drawer!.Children.Select(c => c.GetComponent<CurrencyPlacementDrawer>()).OfType<CurrencyPlacementDrawer>().ToList();
        for (var i = pieces.Count - 1; i >= 0; i--)
        {
            var name = pieces[i].GetComponent<SpriteWidget>()!.Sprite!.Name;
            Host.DragTo(pieces[i], slots.Single(s => s.collisionName == name).Owner);
        }
        WaitFor(GameState.PackingScene);
    }

    public void PackEverything()
    {
        Until(() => Packing.NoOfItems > 0 && World.TimeScale == 0f, "the packing screen to set out its queue");
        while (Packing.PopCounter < Packing.NoOfItems) PackNext();
        Until(() => Shown(GameState.PackingScene) is null, "the packing screen to close");
    }

    /// <summary>Takes the next queued item and packs it the way its kind asks; runs on when nothing is ready.</summary>
    /// <returns>True when it stopped half way through a wrap, as asked.</returns>
    public bool PackNext(bool halfWayOnWraps = false)
    {
        var packing = Packing;
        var next = packing.buttonItemAray[packing.buttonCounter];
        if (!Touchable(next))
        {
            Host.Frame();
            Until(() => Shown(GameState.PackingScene) is null || Touchable(Packing.buttonItemAray[Packing.buttonCounter]), "the next item to pack");
            return false;
        }
        var done = packing.PopCounter;
        Host.Tap(next);
        Host.RunSeconds(0.5f);
        var screen = packing.Owner;
        // The kind shows in what can be touched: the bag's front, the flat box or the wrapping sheet.
        SceneObject Part(string path) => screen.FindPath(path) ?? throw new InvalidOperationException($"No '{path}' on the packing screen.");
        var (bag, box, sheet) = (Part("bag/front"), Part("unpackBox/buttom"), Part("unPackRaper/rapperLeft"));
        Until(() => Touchable(bag) || Touchable(box) || Touchable(sheet), "something to pack");
        if (Touchable(bag)) TapPart(screen, "bag/front");
        else if (Touchable(box))
        {
            foreach (var piece in new[] { "buttom", "left", "right", "upper" }) TapPart(screen, "unpackBox/" + piece);
            TapPart(screen, "packBox/upper");
        }
        else
        {
            TapPart(screen, "unPackRaper/rapperLeft");
            TapPart(screen, "unPackRaper/rapperRight");
            if (halfWayOnWraps) return true;
            TapPart(screen, "unPackRaper/rapperUpper");
            TapPart(screen, "unPackRaper/rapperLower");
        }
        Until(() => Shown(GameState.PackingScene) is null || Packing.PopCounter > done, "the item to be packed");
        return false;
    }

    /// <summary>Takes queued items until one to wrap is half folded (two flaps down).</summary>
    public void PackUntilHalfWrapped()
    {
        Until(() => Packing.NoOfItems > 0 && World.TimeScale == 0f, "the packing screen to set out its queue");
        while (Packing.PopCounter < Packing.NoOfItems)
            if (PackNext(halfWayOnWraps: true)) return;
        throw new InvalidOperationException("The order had nothing to wrap.");
    }

    public void HandOverAndWaitForResult()
    {
        var receipt = Customer.drawer!.GetComponentInChildren<CurrencyPlacementDrawer>()!.receipt!;
        Until(() => receipt.GetComponent<TouchArea>()!.Enabled && Touchable(receipt), "the receipt");
        Host.Tap(receipt);
        Until(() => Gameplay.levelPass.ActiveSelf || Gameplay.levelFail.ActiveSelf, "the result");
    }

    void TapPart(SceneObject screen, string path)
    {
        var part = screen.FindPath(path) ?? throw new InvalidOperationException($"No '{path}' on the packing screen.");
        Until(() => Touchable(part), path + Covered(part));
        Host.Tap(part);
    }

    bool Touchable(SceneObject obj) =>
        obj.GetComponent<TouchArea>() is { IsActiveAndEnabled: true } area && World.Input.HitTest(area.WorldBox.Centre) == area;

    /// <summary>What lies over the object, for a message when it never becomes touchable.</summary>
    string Covered(SceneObject obj) => obj.GetComponent<TouchArea>() is { } area
        ? $" ({(area.IsActiveAndEnabled ? "covered by " + World.Input.HitTest(area.WorldBox.Centre)?.Owner.Name : "switched off")})"
        : " (not touchable)";

    void Tap(SceneObject obj)
    {
        Until(() => Touchable(obj), obj.Name + Covered(obj));
        Host.Tap(obj);
    }

    void WaitFor(GameState state) =>
        Until(() => Top == state && Shown(state) is { } s && s.Owner.ActiveInHierarchy, state.ToString());

    /// <summary>Runs until the condition holds, closing any house ad the moment its close button shows, as a player does.</summary>
    void Until(Func<bool> condition, string what)
    {
        for (var frames = (int)(Patience / HeadlessHost.FrameSeconds); frames > 0; frames--)
        {
            if (condition()) return;
            if (World.Find("HouseAd")?.FindPath("Poster/Close") is { } close && Touchable(close)) Host.Tap(close);
            else Host.Frame();
        }
        if (!condition()) throw new TimeoutException($"Still waiting after {Patience} s: {what}.");
    }
}
