using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>
/// The light over one drop place: its picture where the held piece would be taken, and where it would be
/// refused. The two differ in shape (a framed tick, a striped frame and a cross), not in colour alone.
/// </summary>
public sealed class DropLight : Behaviour
{
    public SpriteWidget? widget;
    public Picture? takes;
    public Picture? refuses;

    public void Show(bool taken) => widget!.Sprite = taken ? takes : refuses;
}
