using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Market;

/// <summary>One upgrade button of the market (rack, scanner, computer or table), named like its key: bought once, then gone.</summary>
public sealed class Upgrade : PurchasePoll
{
    public int Price;
    public Label? Text;
    public bool isScanner, isRack, isComputer, isTable;
    public Label? TotalCoinsText;
    /// <summary>Shown instead when the coins do not reach the price, with how many are missing.</summary>
    public SceneObject? OnRewardedVideoPanel;

    protected override void OnEnable()
    {
        Coins.Show(Text, Price);
        Coins.ShowBalance(TotalCoinsText);
        if (Bought) Owner.SetActive(false);
        StartOwnershipPoll();
    }

    protected override void OnDisable() => Coins.ShowBalance(TotalCoinsText);

    bool Bought =>
        (isScanner && Coins.Owned(ConstantsClass.Scanner))
        || (isRack && Coins.Owned(ConstantsClass.Rack))
        || (isComputer && Coins.Owned(ConstantsClass.Computer))
        || (isTable && Coins.Owned(ConstantsClass.Table));

    public void UpgradeRack()
    {
        if (!Buy(ConstantsClass.Rack)) return;
        Coins.ShowBalance(TotalCoinsText);
        Owner.SetActive(false);
    }

    public void UpgradeScanner() => BuyAndHide(ConstantsClass.Scanner);

    public void UpgradeComputer() => BuyAndHide(ConstantsClass.Computer);

    public void UpgradeTable() => BuyAndHide(ConstantsClass.Table);

    void BuyAndHide(string key)
    {
        if (Buy(key)) Owner.SetActive(false);
    }

    bool Buy(string key) => Buy(key, Price, OnRewardedVideoPanel);
}
