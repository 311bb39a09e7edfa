using Cashier.Game.Platform;
using Cashier.Runtime;

namespace Cashier.Game.Market;

/// <summary>An item picture named by the item id that is seen only once the item is unlocked.</summary>
public sealed class OnIten : Behaviour
{
    protected override void Start() => UnlockItem();

    protected override void OnEnable() => UnlockItem();

    protected override void OnDisable() => UnlockItem();

    public void UnlockItem()
    {
        if (Device.Store.GetInt(Owner.Name) == 0) Owner.SetActive(false);
    }
}
