namespace Cashier.Game.Picking;

// The move buttons: while one is held the aisle scrolls and the customer walks on the spot; the other
// button hides until it is let go.
public sealed partial class CosmeticsScene
{
    bool AisleInRange => value is >= AisleRightEnd and <= AisleLeftEnd;

    public void LeftMove()
    {
        Right.SetActive(false);
        MaincheckLeft = true;
        var customer = CurrentCustomer;
        if (!AisleInRange)
        {
            Frames(customer).Pause();
            return;
        }
        PlayWalk(customer);
        FaceLeft(customer);
    }

    public void RighMove()
    {
        Left.SetActive(false);
        MaincheckRight = true;
        var customer = CurrentCustomer;
        if (!AisleInRange)
        {
            Frames(customer).Pause();
            return;
        }
        PlayWalk(customer);
        FaceRight(customer);
    }

    public void LeftStop()
    {
        Right.SetActive(true);
        MaincheckLeft = false;
        if (MaincheckRight) return;
        StopWalking();
    }

    public void RightStop()
    {
        Left.SetActive(true);
        MaincheckRight = false;
        if (MaincheckLeft) return;
        StopWalking();
    }

    void StopWalking()
    {
        var frames = Frames(CurrentCustomer);
        frames.ResetToBeginning();
        frames.Enabled = false;
        frames.ShowFrame(1);
    }
}
