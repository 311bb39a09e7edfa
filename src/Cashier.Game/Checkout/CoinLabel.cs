using Cashier.Game.Core;
using Cashier.Game.Platform;
using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>The stored coin balance on an object's label.</summary>
static class CoinLabel
{
    public static void Show(SceneObject owner) =>
        owner.GetComponent<Label>()?.Text = FloatText.Format(Device.Store.GetInt(ProgressKeys.TotalCoins));
}
