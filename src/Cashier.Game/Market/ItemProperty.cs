using Cashier.Game.Core;
using Cashier.Game.Platform;
using Cashier.Runtime;

namespace Cashier.Game.Market;

/// <summary>
/// The lock cover over one item in the market, named by the item id: it creates the item's key, shows the
/// price, and on a tap with enough coins unlocks the item and goes away.
/// </summary>
public sealed class ItemProperty : PurchasePoll
{
    /// <summary>The value the item's key is created with: 1 owned from the start, 0 locked.</summary>
    public int isLocked;
    public int Price;
    /// <summary>The label of the cover's first child, found at first run.</summary>
    public Label? PriceText;
    public Label? TotalCoinsText;
    /// <summary>Shown once the item is unlocked in Free mode: the way to order it.</summary>
    public SceneObject? OrderItem;
    /// <summary>Shown when the coins do not reach the price, with how many are missing.</summary>
    public SceneObject? TooFewCoinsPanel;

    protected override void Start()
    {
        Coins.ShowBalance(TotalCoinsText);
        PriceText = Owner.GetChild(0).GetComponent<Label>();
        var store = Device.Store;
        if (!store.HasKey(Owner.Name)) store.SetInt(Owner.Name, isLocked);
        Coins.Show(PriceText, Price);
    }

    protected override void OnEnable()
    {
        if (Coins.Owned(Owner.Name)) Owner.SetActive(false);
        StartOwnershipPoll();
        Coins.ShowBalance(TotalCoinsText);
    }

    protected override void OnDisable() => Coins.ShowBalance(TotalCoinsText);

    public void UnLock()
    {
        if (!Buy(Owner.Name, Price, TooFewCoinsPanel)) return;
        Owner.SetActive(false);
        Coins.ShowBalance(TotalCoinsText);
        if (ConstantsClass.GameMode == PlayMode.Free) OrderItem?.SetActive(true);
    }
}
