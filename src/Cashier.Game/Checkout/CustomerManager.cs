using Cashier.Game.Core;
using Cashier.Game.Levels;
using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>
/// Conducts the checkout counter: brings the customers one at a time, carries the three events between
/// the clocks, the bag and the customer being served, and decides the level's result each time a
/// customer leaves.
/// </summary>
public sealed partial class CustomerManager : Behaviour
{
    const float WarningBelow = 11f;
    static readonly Rgba WarningRed = new(1f, 0f, 0f, 1f);

    /// <summary>The live manager, set when it is created.</summary>
    public static CustomerManager? instance
    {
        get => PerWorld<CustomerManager, CustomerManager>.Value;
        set => PerWorld<CustomerManager, CustomerManager>.Value = value;
    }

    public SceneObject? customer;
    /// <summary>An item went into the bag.</summary>
    [NotCopied] public readonly ListenerList OnItemReset = new();
    /// <summary>The customer clock ran out.</summary>
    [NotCopied] public readonly ListenerList OnCustomerTimerEnd = new();
    /// <summary>The level clock ran out.</summary>
    [NotCopied] public readonly ListenerList OnGameTimerEnd = new();
    public bool gameTimeEnd;
    public SceneObject? star1;
    public SceneObject? star2;
    public SceneObject? star3;
    public List<SceneObject> customers = [];
    public int random;
    public Picture? customerSprite;
    public Picture? customerSprite2;
    public int selector;
    public Label? earnedCoins;
    public SceneObject? particles;
    public InverseDigitalClock? clock;
    public SceneObject? seconds;
    public bool scaleOnce;
    public Picture[] cups = [];
    public SceneObject? cup;
    public int customerCount;
    public SceneObject? EndLevelBubble;
    public SceneObject? playAgainButton;
    public Picture? playAgainButtonSprite;
    /// <summary>This visit's result is shown (or its second visit opened); it is not decided again.</summary>
    public bool resultDecided;

    protected override void Awake() => instance = this;

    protected override void OnEnable()
    {
        Live.Hide(particles);
        selector = 1;
        Live.Hide(customers[0]);
        Live.Hide(star1);
        Live.Hide(star2);
        Live.Hide(star3);
        OnGameTimerEnd.Subscribe(OnGameTimingEnd);
        // A failed level leaves the read positions where the customer left off; every first visit
        // starts from the top of the list, or the next level would read past its end.
        if (GameManager.GameCustomer != 0) return;
        ReadPositions.ResetAll();
        Live.Game.firstCustomerTakings = 0f;
    }

    protected override void Update()
    {
        if (scaleOnce || clock is null) return;
        if (clock.FromMins != 0 || clock.currentDifference <= 0f || clock.currentDifference >= WarningBelow) return;
        scaleOnce = true;
        if (seconds is null) return;
        seconds.GetComponent<Label>()?.Color = WarningRed;
        var pulse = seconds.GetComponent<ScaleTween>();
        pulse?.ResetToBeginning();
        pulse?.PlayForward();
    }

    /// <summary>Brings the next customer to the counter, or decides the result once the level is over.</summary>
    public void NextCustomer()
    {
        if (gameTimeEnd)
        {
            OnGameEnd();
            return;
        }
        var next = customers[Live.Game.GloballyCouningCustomers];
        next.SetActive(true);
        Live.Screen.windowEngaged = true;
        var customer = next.GetComponent<CustomerProperties>();
        customer?.WalkOut?.ResetToBeginning();
        customer?.WalkIn?.ResetToBeginning();
        customer?.WalkIn?.PlayForward();
    }

    /// <summary>A customer's walk-out ended.</summary>
    public void OnCustomerFinishShopping()
    {
        var game = Live.Game;
        Live.Screen.windowEngaged = false;
        Live.Hide(customers[game.GloballyCouningCustomers]);
        game.GloballyCouningCustomers++;
        if (game.GloballyCouningCustomers == game.CustomerCount) gameTimeEnd = true;
        OnGameEnd();
    }

    public void OnGameTimingEnd() => gameTimeEnd = true;
}
