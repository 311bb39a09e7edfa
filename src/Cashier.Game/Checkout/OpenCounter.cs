using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>Calls the counter's first step a moment after the counter is switched on.</summary>
public sealed class OpenCounter : Behaviour
{
    public float Delay = 1f;
    public Action? Open;

    protected override void OnEnable() => Invoke(Fire, Delay);

    void Fire() => Open?.Invoke();
}
