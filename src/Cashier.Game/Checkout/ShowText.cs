using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>Shows the stored coin balance on its own label when it first runs and whenever the balance changes.</summary>
public sealed class ShowText : Behaviour, IBalanceDisplay
{
    protected override void Start() => TotalCoins();

    public void TotalCoins() => CoinBalance.Show(Owner.GetComponent<Label>());

    void IBalanceDisplay.ShowBalance() => TotalCoins();
}
