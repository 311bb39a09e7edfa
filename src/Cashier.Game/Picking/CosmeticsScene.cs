using System.Numerics;
using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Platform;
using Cashier.Runtime;

namespace Cashier.Game.Picking;

/// <summary>
/// The picking floor: a popup over the gameplay screen on which the player scrolls the aisle, taps the
/// items of the customer's shopping list into the basket before the time bar runs out, and so decides
/// what the customer buys at the checkout.
/// </summary>
public sealed partial class CosmeticsScene : BaseMenu
{
    public const int AisleLeftEnd = 1015, AisleRightEnd = -1025, ScrollStep = 10;
    public const float ClockStep = 0.00005f, HurryUpAt = 0.2069804f;

    public SceneObject Pause = null!;
    public SceneObject Exit = null!;
    /// <summary>The exit question's line: what leaving costs.</summary>
    public Label ExitLine = null!;
    public const string LeaveLine = "Your customer goes home without shopping.";
    public int Number;
    public SceneObject TimeBar = null!;
    public float timecounter;
    public bool CheckTime;
    public List<SceneObject> basket = [];
    public SceneObject HurryUp = null!;
    public SceneObject TargetLevel = null!;
    /// <summary>The card over the second customer's briefing: what the first customer paid.</summary>
    public SceneObject FirstCustomer = null!;
    public Label FirstCustomerPaid = null!;
    public SceneObject LevelCompleted = null!;
    public SceneObject LevelFail = null!;
    public SceneObject LevelFailFree = null!;
    public List<SceneObject> Customer = [];
    public SceneObject MainItems = null!;
    public SceneObject BG = null!;
    public int value;
    public bool MaincheckLeft, MaincheckRight;
    public SceneObject List1 = null!, List2 = null!, List3 = null!;
    public SceneObject Left = null!, Right = null!;
    public List<SceneObject> particles = [];
    public int count;
    public int[] FiveItems = new int[5];
    public SceneObject Particle1 = null!, Particle2 = null!;
    /// <summary>The balance, shown by its own <see cref="Checkout.TotalCoins"/>.</summary>
    public Label TotalCoins = null!;
    public Label CurrCustomer = null!;
    public int counter;
    public SceneObject items = null!;
    /// <summary>Shown instead of a list the unlocked items cannot fill: it leads to the market.</summary>
    public SceneObject NotEnoughItems = null!;

    ImageWidget? _barImage;
    // The hint of the first row's shelf item, kept so the time-over frames need no lookup by name.
    SceneObject? _firstRowHint;

    static GameManager Play =>
        Singleton<GameManager>.Instance ?? throw new InvalidOperationException("The picking floor needs the game manager.");

    static bool FreeMode => ConstantsClass.GameMode == PlayMode.Free;

    ImageWidget BarImage => _barImage ??= TimeBar.GetComponent<ImageWidget>()
        ?? throw new InvalidOperationException("The time bar needs an image widget to fill.");

    protected override void Awake()
    {
        focusLost = OnFocusLost;
        // On a fresh install the market has not run yet: the starter items must be owned before the first list.
        StarterItems.CreateMissingKeys(Device.Store);
    }

    protected override void Start()
    {
        if (Play.reference is { } reference)
        {
            Owner.LocalPosition = reference.LocalPosition;
            Owner.LocalScale = reference.LocalScale;
        }
        SetTargetLevel();
        value = AisleLeftEnd;
        CheckTime = false;
        MaincheckLeft = false;
        MaincheckRight = false;
        timecounter = 1f;
        Array.Fill(FiveItems, ItemIds.Empty);
    }

    protected override void Update()
    {
        // Pause stops the clock and the movement.
        if (World.TimeScale != 1f) return;
        if (value is >= AisleRightEnd and <= AisleLeftEnd) BG.LocalPosition = new Vector3(value, 0f, 0f);
        if (MaincheckLeft)
        {
            if (value < AisleLeftEnd) value += ScrollStep;
            else StandPose(CurrentCustomer);
        }
        if (MaincheckRight)
        {
            if (value <= AisleRightEnd) StandPose(CurrentCustomer);
            else value -= ScrollStep;
        }
        if (TimeBar.ActiveSelf && CheckTime) RunClock();
        if (ListComplete())
        {
            Play.Listcounter = 0;
            CheckTime = false;
            StartSequence(SetCustomer());
        }
    }

    void RunClock()
    {
        if (timecounter == 0f)
        {
            TimeOver();
            return;
        }
        BarImage.FillAmount = timecounter;
        timecounter = MathF.Max(0f, timecounter - ClockStep);
        if (timecounter <= HurryUpAt && !HurryUp.ActiveSelf) HurryUp.SetActive(true);
    }

    // Repeats on every frame until Reset; the repeats change nothing further.
    void TimeOver()
    {
        HurryUp.SetActive(false);
        if (ConstantsClass.GameMode == PlayMode.Normal) LevelFail.SetActive(true);
        else if (FreeMode) LevelFailFree.SetActive(true);
        if (_firstRowHint is { ActiveSelf: true }) _firstRowHint.SetActive(false);
        TimeBar.Parent?.SetActive(false);
        CurrentCustomer.SetActive(false);
        Left.SetActive(false);
        Right.SetActive(false);
        CurrentList?.SetActive(false);
        BG.LocalPosition = new Vector3(AisleLeftEnd, 0f, 0f);
    }

    bool ListComplete()
    {
        var game = Play;
        return game.ListLength > 0 && game.Listcounter == game.ListLength;
    }

    /// <summary>The customer being served; past the last one, the last one, who stays in view.</summary>
    SceneObject CurrentCustomer => Customer[Math.Min(count, Customer.Count - 1)];
}
