using Cashier.Game.Platform;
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

    /// <summary>
    /// Pays <paramref name="price"/> and sets <paramref name="key"/> to 1, or says how many coins are missing
    /// on <paramref name="tooFewCoins"/>. False when nothing was bought.
    /// </summary>
    protected static bool Buy(string key, int price, SceneObject? tooFewCoins)
    {
        if (Coins.Balance < price)
        {
            TooFewCoins(tooFewCoins, price);
            return false;
        }
        Coins.Pay(price);
        Device.Store.SetInt(key, 1);
        // Saved once both are written: a save between them could keep the payment and lose the purchase.
        Device.Store.Flush();
        return true;
    }

    /// <summary>Says how many coins a purchase of <paramref name="price"/> still needs, on the dialog the scene gave.</summary>
    static void TooFewCoins(SceneObject? dialog, int price)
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
