/*
 * Runs the bagging of one scanned item as a timed chain, then reports it through CustomerManager's
 * OnItemReset. The trigger contact starts the drop and stores the item in tempObj, which the later
 * steps read; handReturn, Delay and itemReset follow in that order. OnTapBill stands apart from
 * the chain and starts the packing step on the screen.
 */
using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>
/// The customer's bag: takes the scanned item, plays its drop, slides out and counts the item as bagged
/// 3.4 s after the drop. A tap on the bill hands the packed gifts to the customer.
/// </summary>
public sealed class BagCollision : Behaviour
{
    const int ItemDepth = 18, PriceTagDepth = 3, PriceTextDepth = 4;
    const int CarryTween = 5;

    public PositionTween[] colliderTween = [];
    public ScaleTween[] colliderScaleTween = [];
    public SceneObject? priceTag;
    public SceneObject? totalPrice;
    public SceneObject? holderForItem;
    public SceneObject? holderBill;
    public CustomerProperties? cProperties;
    public SceneObject? billPanel;
    public SceneObject? tempObj;

    protected override void OnEnable()
    {
        var animation = billPanel?.GetComponent<Animator>();
        if (animation is null) return;
        animation.Restart();
        // Held still after the restart until OnTapBill enables it.
        animation.Enabled = false;
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (other.Name != ScanDetect.Scanned) return;
        // The new name fails the check above, so a further contact with the same item cannot start
        // a second chain.
        other.Name = ScanDetect.Waiting;
        other.GetComponent<ToolController>()?.Enabled = false;
        other.GetComponent<Drag>()?.Enabled = false;
        other.GetComponent<TouchArea>()?.Enabled = false;
        colliderScaleTween = other.GetComponents<ScaleTween>();
        colliderTween = other.GetComponents<PositionTween>();
        if (other.GetComponent<Animator>() is { } drop)
        {
            drop.Restart();
            drop.Enabled = true;
        }
        other.GetComponent<SpriteWidget>()?.Depth = ItemDepth;
        priceTag?.GetComponent<Widget>()?.Depth = PriceTagDepth;
        totalPrice?.GetComponent<Widget>()?.Depth = PriceTextDepth;
        Live.Hide(holderForItem);
        Owner.GetComponent<TouchArea>()?.Enabled = false;
        tempObj = other;
        Invoke(handReturn, 1f);
    }

    public void handReturn()
    {
        CancelInvoke();
        tempObj?.GetComponent<Animator>()?.Enabled = false;
        StartSequence(Delay());
    }

    IEnumerator<Wait> Delay()
    {
        yield return Wait.Seconds(0.7f);
        if (tempObj?.GetComponent<PositionTween>(CarryTween) is { } carry)
        {
            // Read only now, after the drop, so the slide begins where the item lies.
            carry.From = tempObj.LocalPosition;
            carry.ResetToBeginning();
            carry.PlayForward();
        }
        Owner.GetComponent<PositionTween>()?.PlayReverse();
        // Completes the 3.4 s: 1 s before handReturn, 0.7 s above and 1.7 s here.
        Invoke(itemReset, 1.7f);
    }

    public void itemReset()
    {
        CancelInvoke(itemReset);
        Live.PlayOnce(static s => s.ItemInBag);
        // Without a manager the sound still plays, but nobody is told of the item.
        CustomerManager.instance?.OnItemReset.Raise();
    }

    public void OnTapBill()
    {
        if (billPanel is not null)
        {
            billPanel.GetComponent<Animator>()?.Enabled = true;
            var turn = billPanel.GetComponent<RotationTween>();
            turn?.ResetToBeginning();
            turn?.PlayForward();
        }
        Live.Hide(holderBill);
        Live.PlayOnce(static s => s.sparkle);
        var screen = Live.Screen;
        // Hidden first so that showing it activates it afresh, even if it was already visible.
        Live.Hide(screen.ParticleOnButton);
        Live.Show(screen.ParticleOnButton);
        // Zeroed before the call below, which therefore starts with the counter at 0.
        screen.counter = 0;
        screen.ItemFromPackingCheckAndRun();
    }
}
