using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>Hides its object 2 s after it is shown.</summary>
public sealed class DestroyAfter : Behaviour
{
    const float ShownSeconds = 2f;

    protected override void OnEnable() => Invoke(Disable, ShownSeconds);

    public void Disable()
    {
        CancelInvoke(Disable);
        Owner.SetActive(false);
    }
}
