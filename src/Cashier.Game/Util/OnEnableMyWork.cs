using Cashier.Game.Checkout;
using Cashier.Runtime;

namespace Cashier.Game.Util;

/// <summary>Draws a new bonus from the checkout's shared generator each time the object is shown.</summary>
public sealed class OnEnableMyWork : Behaviour
{
    protected override void OnEnable() => RandomGenerator.instance?.Generate();
}
