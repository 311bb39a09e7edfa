using Cashier.Runtime;

namespace Cashier.Game.Packing;

/// <summary>
/// One place of the packing queue: it points at itself when it slides forward as the next item, and a
/// place beyond this visit's items shows nothing, so short orders do not look longer than they are.
/// </summary>
public sealed class QueueButton : Behaviour
{
    public PackingScene screen = null!;

    protected override void Start()
    {
        if (Owner.Index() >= screen.NoOfItems) Owner.Texture().Enabled = false;
    }

    /// <summary>Bound to the end of the button's slide.</summary>
    public void OnSlideFinished() => screen.ButtonPointerShow(Owner);
}
