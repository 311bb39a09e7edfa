using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>
/// On a payment piece: while held it draws over the other pieces (so what shows under the pointer is
/// what is held); let go over the drawer, it goes to the slot under the pointer if that slot takes it.
/// </summary>
public sealed class DropInDrawer : Behaviour
{
    public int restDepth;
    public int heldDepth;

    protected override void OnPress(bool isPressed)
    {
        var sprite = Owner.GetComponent<SpriteWidget>();
        sprite?.Depth = isPressed ? heldDepth : restDepth;
        if (!isPressed) CurrencyPlacementDrawer.DropAt(World, Owner, World.Input.Position);
    }
}
