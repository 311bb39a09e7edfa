/*
 * Takes one customer from walk-in to payment, driven by tween endings and the manager's events.
 * Enabling the object resets the counter, copies the item list and loads the first item; the ride
 * methods then pass it from leg to leg until it can be dragged. OnItemReset starts the next ride
 * or, after the last item, books the bill and lays out the payment. OnTimerEnd cuts this short
 * when patience runs out. The running bill and the day's earnings live on Live.Screen, and the
 * read position carries over between customers.
 */
using System.Numerics;
using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Levels;
using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>
/// One customer at the counter: brings the shopping in one item at a time on the belt, keeps the
/// patience bar and the anger, puts the bill on the day's earnings after the last item and lays out
/// the payment. The payment layout lives in the other half of this class.
/// </summary>
public sealed partial class CustomerProperties : Behaviour
{
    const int ItemTweens = 5, ItemScaleTweens = 2;
    /// <summary>
    /// Shares of the full clock, both ends excluded: on a 40-second clock the customer turns angry
    /// with less than 12 and more than 4 seconds left.
    /// </summary>
    const float AngryFrom = 0.1f, AngryBelow = 0.3f;
    static readonly Vector3 BillSpot = new(-153f, -43f, 0f);

    public ScanDetect? MainItemController;
    /// <summary>The customer's walk up to the counter and away from it, both on the customer.</summary>
    public PositionTween? WalkIn, WalkOut;
    public float TotalPrice;
    /// <summary>
    /// Nothing is drawn at random here: it holds the item id last copied by AddItemsToList.
    /// </summary>
    public int RandomGenerator;
    public int NoOfItems;
    public int currentIndex;
    /// <summary>
    /// Set by BillToCurrency with decimalValue: a bill of 15.5 gives 15 and 5, a bill of 45.5 gives
    /// 2 (its 20-notes) and 5.
    /// </summary>
    public int solidValue;
    public int decimalValue;
    /// <summary>
    /// The x of the last piece laid out. DisplayCurrency adds Step before placing, so the first
    /// piece lands at -412, not -452.
    /// </summary>
    public float stepSize = FirstStep;
    public float maxBarValue;
    public List<int> CustomerItems = [];
    public Picture[] currencyNotes = [];
    public SceneObject? mainItem;
    public SceneObject? priceTag;
    public SceneObject? totalPrice;
    public SceneObject? currencyDisplayed;
    public SceneObject? cloneCache;
    public SceneObject? drawer;
    public SceneObject? bill;
    public SceneObject? timer;
    public SceneObject? bag;
    public SceneObject? angryAnimation;
    public SceneObject? lipsAnimation;
    public SceneObject? cloud;
    public SceneObject? scanner;
    public bool angerOn;
    /// <summary>
    /// The main item's position tweens in component order; the ride plays indexes 0, 1 and 2, so
    /// reordering the components changes the ride.
    /// </summary>
    public PositionTween[] tweenOfMainItem = [];
    public ScaleTween? scaleOfMainItem;
    public SpriteWidget? depthOfMainItem;
    public Railer? railer;
    public AlphaTween? Filler;

    /// <summary>Read position in the level's item list, shared by every customer.</summary>
    public static int counter
    {
        get => ReadPosition<CustomerProperties>.Value;
        set => ReadPosition<CustomerProperties>.Value = value;
    }

    InverseDigitalClock Clock => timer!.GetComponent<InverseDigitalClock>()!;
    ProgressBar PatienceBar => timer!.GetComponentInChildren<ProgressBar>()!;

    protected override void OnEnable()
    {
        PatienceBar.Value = 1f;
        Filler?.ResetToBeginning();
        Filler?.Enabled = false;

        angerOn = false;
        Live.Show(lipsAnimation);
        Live.Hide(angryAnimation);
        stepSize = FirstStep;

        var screen = Live.Screen;
        Live.Hide(screen.levelPass);
        Live.Hide(screen.levelFail);
        screen.meterText!.Text = "$ 0";
        MainItemController?.slip?.Clear();
        screen.totalBill = 0f;

        var item = mainItem!;
        item.SetActive(false);
        // The drawer slots refuse an object of this name, so shopping that touches one is not
        // taken for a payment piece.
        item.Name = ScanDetect.Waiting;
        SetItemDepths(9, 7, 8);

        var clock = Clock;
        clock.FromMins = clock.initMins;
        // Update divides by this, so the clock's seconds must not be zero. Minutes do not count
        // towards the bar.
        maxBarValue = clock.FromSecs;

        var bagSlide = bag?.GetComponent<PositionTween>();
        bagSlide?.ResetToBeginning();
        var billSlide = bill!.GetComponent<PositionTween>();
        billSlide?.ResetToBeginning();
        billSlide?.Enabled = false;
        bill.SetActive(false);
        // The bill has just been switched off, so the search passes over it and the spot goes to
        // its closest active ancestor, if there is one.
        NearestActive(bill)?.LocalPosition = BillSpot;

        WalkIn?.ResetToBeginning();
        ResetItemMotion();
        item.GetComponent<SpriteWidget>()?.MakeNaturalSize();

        depthOfMainItem = item.GetComponent<SpriteWidget>();
        tweenOfMainItem = item.GetComponents<PositionTween>();
        scaleOfMainItem = item.GetComponent<ScaleTween>();

        // The manager must exist before a customer is enabled. Its events reach every subscribed
        // customer, which is why OnDisable takes these handlers off again.
        var manager = CustomerManager.instance!;
        manager.OnItemReset.Subscribe(OnItemReset);
        manager.OnCustomerTimerEnd.Subscribe(OnTimerEnd);

        // The order matters: the first call sets NoOfItems, the second fills that many entries,
        // and the third loads the first item's picture and price.
        CustomerResetter();
        AddItemsToList();
        GenerateItem();

        // Starts the ratio in Update at 1, so a remainder from an earlier visit cannot empty the
        // bar or set off the anger.
        clock.currentDifference = clock.FromSecs;
        PatienceBar.Alpha = 1f;
    }

    protected override void Update()
    {
        var r = Clock.currentDifference / maxBarValue;
        PatienceBar.Value = r;
        // The flag lets the anger start once per visit, though the ratio stays in the range for
        // many frames.
        if (r > AngryFrom && r < AngryBelow && !angerOn) GetAngry();
    }

    protected override void OnDisable()
    {
        // The screen and the manager may be gone when this runs, so both are checked for null
        // before use.
        if (GamePlayScene.Instance?.meterSprite is { } meter) meter.Sprite = null;
        ResetFiller();
        var manager = CustomerManager.instance;
        if (manager is null) return;
        manager.OnItemReset.Unsubscribe(OnItemReset);
        manager.OnCustomerTimerEnd.Unsubscribe(OnTimerEnd);
    }

    // ---- the items ----

    void CustomerResetter()
    {
        var world = World;
        world.Find("ItemFromPacking")?.GetComponent<SpriteWidget>()?.Enabled = false;
        world.Find("Basket")?.GetComponent<TextureWidget>()?.Enabled = false;
        world.Find("Basket2")?.GetComponent<TextureWidget>()?.Enabled = false;
        NoOfItems = LevelTable.ItemsOnList(Live.Game.currentLevel);
    }

    void AddItemsToList()
    {
        var game = Live.Game;
        // In this class the list works as a countdown: OnItemReset drops one entry per bagged
        // item, while GenerateItem takes its ids from GameManager.ItemsArray.
        CustomerItems.Clear();
        for (var i = 0; i < NoOfItems; i++)
        {
            if (game.GloballyCouningCustomers == 0) RandomGenerator = game.ItemsFromShopping4Customer1[i];
            else if (game.GloballyCouningCustomers == 1) RandomGenerator = game.ItemsFromShopping4Customer2[i];
            CustomerItems.Add(RandomGenerator);
            game.itemForPacking[i] = RandomGenerator;
        }
    }

    public void GenerateItem()
    {
        scanner?.GetComponent<Drag>()?.Enabled = false;
        // Called once per item: for three items, once from OnEnable and twice from OnItemReset.
        // The position is not rewound here, so after reads 0 to 2 the next customer starts at 3
        // unless the positions are reset in between.
        var id = GameManager.ItemsArray[counter];
        counter++;
        var screen = Live.Screen;
        var picture = screen.TotalSprites[id];
        var scan = MainItemController!;
        scan.mySprite = picture;
        // The bill meter shows the item it has just added beside its "$": one currency sign on the meter.
        scan.spritToDisplay = picture;
        var sprite = mainItem!.GetComponent<SpriteWidget>()!;
        sprite.Sprite = picture;
        sprite.MakeNaturalSize();
        scan.itemPrice = screen.Prices[id];
        scan.tagTextPrice?.Text = FloatText.Format(screen.Prices[id]);
    }

    // ---- the ride, bound to the ends of the tweens ----

    public void OnFinishCustomerMovement()
    {
        // Also called directly by OnItemReset for each later item. The remaining time is refilled
        // in OnEnable and not here, so one stretch of patience covers the whole order.
        Live.Show(timer);
        scaleOfMainItem?.ResetToBeginning();
        var ride = tweenOfMainItem[0];
        ride.ResetToBeginning();
        ride.PlayForward();
        Clock.Enabled = true;
        mainItem!.SetActive(true);
        SetItemDepths(9, 10, 11);
        WalkOut?.ResetToBeginning();
    }

    public void OnTweenPosition1Finish()
    {
        SetItemDepths(13, 14, 15);
        scaleOfMainItem?.ResetToBeginning();
        scaleOfMainItem?.PlayForward();
        var ride = tweenOfMainItem[1];
        ride.ResetToBeginning();
        ride.PlayForward();
    }

    public void OnReachingOnRail()
    {
        railer?.Move(500f, 9f);
        var ride = tweenOfMainItem[2];
        ride.ResetToBeginning();
        ride.PlayForward();
    }

    public void OnReachingEndOfRail()
    {
        var item = mainItem!;
        // Touch and drag come on only at the end of the rail, so the player cannot pull the item
        // off a running tween. The scanner, locked by GenerateItem, is freed here too.
        item.GetComponent<TouchArea>()?.Enabled = true;
        scanner?.GetComponent<Drag>()?.Enabled = true;
        Live.Show(Live.Screen.holderForScanner);
        item.GetComponent<Drag>()?.Enabled = true;
        item.GetComponent<ToolController>()?.Enabled = true;
    }

    // ---- patience ----

    void GetAngry()
    {
        angerOn = true;
        Filler?.PlayForward();
        Live.Hide(lipsAnimation);
        Live.Show(angryAnimation);
        cloud?.GetComponent<ScaleTween>()?.PlayForward();
        StartSequence(DelayForCloud());
        Live.Sound?.BeepTime.Play();
    }

    IEnumerator<Wait> DelayForCloud()
    {
        yield return Wait.Seconds(4f);
        cloud?.GetComponent<ScaleTween>()?.PlayReverse();
    }

    // ---- the manager's events ----

    public void OnItemReset()
    {
        // The list must still hold the item just bagged; RemoveAt throws on an empty one. With two
        // items, the first call leaves one and starts another ride, and the second goes on to the
        // bill.
        CustomerItems.RemoveAt(0);
        if (CustomerItems.Count > 0)
        {
            OnFinishCustomerMovement();
            GenerateItem();
            return;
        }

        ResetFiller();
        Live.StopBeep();
        Live.Hide(timer);

        var screen = Live.Screen;
        // The bill counts towards the level's target from here on, before the player has sorted
        // any of the payment.
        screen.todayEarnings += screen.totalBill;
        // The takings stay on the till's meter: the coin box is the balance alone, and changes only when coins are banked.
        Live.CoinBurst(screen.meterText.Owner);

        var manager = CustomerManager.instance!;
        manager.customerCount++;
        // This customer counts as served from the payment on; the level's count goes up as they leave.
        screen.ShowCustomersServed(Live.Game.GloballyCouningCustomers + 1);

        Live.Show(screen.panel);
        var open = drawer?.GetComponent<PositionTween>();
        open?.ResetToBeginning();
        open?.PlayForward();
        Live.PlayOnce(static s => s.Receipt);

        var slide = bill!.GetComponent<PositionTween>();
        bill.SetActive(true);
        slide?.ResetToBeginning();
        slide?.PlayForward();
        bill.GetComponent<TouchArea>()?.Enabled = false;

        Live.Show(screen.holderForCurrency);
        // Reads totalBill and raises currencyCount by one per piece. The drawer slots count it
        // back down, and at zero the packing screen is opened.
        BillToCurrency();
    }

    public void OnTimerEnd()
    {
        Live.StopBeep();
        var item = mainItem!;
        item.SetActive(false);
        Live.Hide(MainItemController?.showBag);
        Filler?.ResetToBeginning();
        Filler?.Enabled = false;

        WalkOut?.ResetToBeginning();
        WalkOut?.PlayForward();
        item.GetComponent<ToolController>()?.Enabled = false;

        var screen = Live.Screen;
        screen.customerLeftUnpaid = true;
        // The unfinished bill is dropped. It never reached todayEarnings, which OnItemReset raises
        // only after the last item.
        screen.totalBill = 0f;
        screen.meterText!.Text = "$ " + FloatText.Format(screen.totalBill);
        MainItemController?.slip?.Clear();
        Live.Hide(screen.holder);
        Live.Hide(screen.holderForScanner);

        WalkIn?.Enabled = false;
        WalkIn?.ResetToBeginning();
        WalkOut?.ResetToBeginning();
        ResetItemMotion();
    }

    /// <summary>The gifts are handed over: the customer takes the bag and goes.</summary>
    public void OnFinishShopping()
    {
        // A customer who is not at the counter ignores the call, so no hidden customer starts
        // walking out.
        if (!Owner.ActiveInHierarchy) return;
        Live.Hide(bag);
        Live.Hide(mainItem);
        WalkOut?.ResetToBeginning();
        WalkOut?.PlayForward();
    }

    // ---- helpers ----

    void SetItemDepths(int item, int tag, int price)
    {
        mainItem!.GetComponent<SpriteWidget>()?.Depth = item;
        priceTag?.GetComponent<Widget>()?.Depth = tag;
        totalPrice?.GetComponent<Widget>()?.Depth = price;
    }

    void ResetItemMotion()
    {
        var item = mainItem!;
        // Fetches by index and skips what is missing, so an item with fewer tweens than the
        // constants is fine. It does not rely on tweenOfMainItem, which OnEnable fills later.
        for (var i = 0; i < ItemTweens; i++) item.GetComponent<PositionTween>(i)?.ResetToBeginning();
        for (var i = 0; i < ItemScaleTweens; i++) item.GetComponent<ScaleTween>(i)?.ResetToBeginning();
        item.GetComponent<Animator>()?.Enabled = false;
    }

    void ResetFiller()
    {
        if (Filler is null) return;
        Filler.ResetToBeginning();
        // Set after the rewind, so the widget ends fully opaque whatever alpha the tween starts
        // from.
        Filler.Owner.GetComponent<Widget>()?.Alpha = 1f;
        Filler.Enabled = false;
    }

    static SceneObject? NearestActive(SceneObject obj)
    {
        // Starts at the object itself and climbs through its parents; null means that not even the
        // root is active.
        for (var o = obj; o is not null; o = o.Parent)
            if (o.ActiveInHierarchy) return o;
        return null;
    }
}
