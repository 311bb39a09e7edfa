using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>The receipt: handed to the customer when it touches the object named "Customer1".</summary>
public sealed class ReceiptHandOver : Behaviour
{
    public const string CustomerName = "Customer1";

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (other.Name != CustomerName) return;
        // Handed over once: a second tap or drag on the way would hand the gifts over again.
        Owner.GetComponent<TouchArea>()?.Enabled = false;
        var grow = Owner.GetComponent<ScaleTween>();
        var turn = Owner.GetComponent<RotationTween>();
        grow?.ResetToBeginning();
        turn?.ResetToBeginning();
        grow?.PlayForward();
        turn?.PlayForward();
    }
}
