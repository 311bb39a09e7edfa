using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>Hides the customer count in Free mode, which always has one customer.</summary>
public sealed class FreeNormalCheck : Behaviour
{
    public SceneObject? TotalCustomers;

    protected override void Start() => CheckforMode();

    public void CheckforMode()
    {
        if (ConstantsClass.GameMode == PlayMode.Free) Live.Hide(TotalCustomers);
    }
}
