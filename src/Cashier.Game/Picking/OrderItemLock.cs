using Cashier.Game.Platform;
using Cashier.Runtime;

namespace Cashier.Game.Picking;

/// <summary>
/// An order button whose item is not unlocked yet: it shows its lock and cannot be chosen, since
/// Free mode orders only owned items. Its first child is named by the item id.
/// </summary>
public sealed class OrderItemLock : Behaviour
{
    static readonly Rgba Locked = new(0.72f, 0.72f, 0.72f, 1f);

    public SceneObject Lock = null!;

    protected override void OnEnable()
    {
        var owned = Device.Store.GetInt(Owner.GetChild(0).Name) == 1;
        Lock.SetActive(!owned);
        if (owned) return;
        if (Owner.GetComponent<TouchArea>() is { } button) button.Enabled = false;
        if (Owner.GetComponent<Widget>() is { } look) look.Color = Locked;
    }
}
