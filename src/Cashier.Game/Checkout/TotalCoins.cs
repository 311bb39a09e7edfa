using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>Shows the stored coin balance on its own label when it first runs.</summary>
public sealed class TotalCoins : Behaviour
{
    protected override void Start() => CoinBalance.Show(Owner.GetComponent<Label>());
}
