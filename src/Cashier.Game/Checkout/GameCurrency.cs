using Cashier.Game.Core;
using Cashier.Game.Platform;
using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>A coin balance label that can also pay coins in.</summary>
public sealed class GameCurrency : Behaviour
{
    public static GameCurrency? Instance;

    public Label? GameTotalCurrency;

    protected override void Start() => Instance = this;

    public void ShowCurrency() => GameTotalCurrency?.Text = FloatText.Format(Device.Store.GetInt(ProgressKeys.TotalCoins));

    /// <summary>Adds <paramref name="i"/> coins to the stored balance (no flush) and shows it.</summary>
    public void AddCurrency(int i)
    {
        var store = Device.Store;
        store.SetInt(ProgressKeys.TotalCoins, store.GetInt(ProgressKeys.TotalCoins) + i);
        ShowCurrency();
    }

    internal static void ResetForTests() => Instance = null;
}
