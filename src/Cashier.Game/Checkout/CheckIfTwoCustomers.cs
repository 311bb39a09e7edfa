using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>Swaps what a screen shows while the second customer of a two-customer level is pending.</summary>
public sealed class CheckIfTwoCustomers : Behaviour
{
    public SceneObject[] ObjectsToOff = [];
    public SceneObject[] ObjectsToOn = [];

    protected override void Start()
    {
        if (GameManager.GameCustomer != 1) return;
        foreach (var obj in ObjectsToOff) obj.SetActive(false);
        foreach (var obj in ObjectsToOn) obj.SetActive(true);
    }
}
