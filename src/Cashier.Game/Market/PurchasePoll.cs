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

    /// <summary>Says how many coins a purchase of <paramref name="price"/> still needs, on the dialog the scene gave.</summary>
    protected static void TooFewCoins(SceneObject? dialog, int price)
    {
        if (dialog?.GetComponent<CoinsShort>() is { } shortBy) shortBy.Tell(price);
        else dialog?.SetActive(true);
    }

    void CheckOwnership()
    {
        if (!Coins.Owned(Owner.Name)) return;
        CancelInvoke();
        Owner.SetActive(false);
    }
}
