using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>Plays its object's scale tween from the start each time the object is shown: a laid-out piece pops up.</summary>
public sealed class GrowWhenShown : Behaviour
{
    protected override void OnEnable()
    {
        var grow = Owner.GetComponent<ScaleTween>();
        grow?.ResetToBeginning();
        grow?.PlayForward();
    }
}
