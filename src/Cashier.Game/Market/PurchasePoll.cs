using Cashier.Runtime;

namespace Cashier.Game.Market;

/// <summary>
/// A market button that hides itself once the key named like its object reads 1: checked a second after
/// it is shown and every second after that, so a purchase made elsewhere while it is up still takes it away.
/// </summary>
public abstract class PurchasePoll : Behaviour
{
    public const float PollSeconds = 1f;

    protected void StartOwnershipPoll()
    {
        // A button hidden by its own activation has nothing left to watch.
        if (Owner.ActiveInHierarchy) InvokeRepeating(CheckOwnership, PollSeconds, PollSeconds);
    }

    void CheckOwnership()
    {
        if (!Coins.Owned(Owner.Name)) return;
        CancelInvoke();
        Owner.SetActive(false);
    }
}
