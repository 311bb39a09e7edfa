using System.Globalization;
using Cashier.Game.Core;
using Cashier.Game.Platform;
using Cashier.Runtime;

namespace Cashier.Game.Market;

/// <summary>The stored coin balance, read fresh each time: the market keeps no copy of it.</summary>
static class Coins
{
    public static int Balance => Device.Store.GetInt(ProgressKeys.TotalCoins);

    public static void Pay(int price) => Device.Store.SetInt(ProgressKeys.TotalCoins, Balance - price);

    public static void ShowBalance(Label? label) => Show(label, Balance);

    public static void Show(Label? label, int amount)
    {
        if (label is not null) label.Text = amount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>1 once what the key names is bought or unlocked; a missing key reads 0.</summary>
    public static bool Owned(string key) => Device.Store.GetInt(key) == 1;
}
