using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>Shows the stored coin balance on its own label when it first runs and whenever asked.</summary>
public sealed class ShowText : Behaviour
{
    protected override void Start() => TotalCoins();

    public void TotalCoins() => CoinLabel.Show(Owner);
}
