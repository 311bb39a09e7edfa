using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>Conducts the checkout counter and carries its three events between the clocks, the bag and the customer.</summary>
public sealed class CustomerManager : Behaviour
{
    /// <summary>The live manager, set when it is created.</summary>
    public static CustomerManager? instance;

    /// <summary>An item went into the bag.</summary>
    [NotCopied] public readonly ListenerList OnItemReset = new();
    /// <summary>The customer clock ran out.</summary>
    [NotCopied] public readonly ListenerList OnCustomerTimerEnd = new();
    /// <summary>The level clock ran out.</summary>
    [NotCopied] public readonly ListenerList OnGameTimerEnd = new();

    protected override void Awake() => instance = this;

    internal static void ResetForTests() => instance = null;
}
