using Cashier.Game.Checkout;
using Cashier.Game.Core;
using Cashier.Game.Packing;
using Cashier.Runtime;

namespace Cashier.Game.Util;

/// <summary>At first run, starts the shared level counters from zero: the customer phase and both item read positions.</summary>
public sealed class ResetValue : Behaviour
{
    protected override void Start()
    {
        GameManager.GameCustomer = 0;
        CustomerProperties.counter = 0;
        PackingScene.counter = 0;
    }
}
