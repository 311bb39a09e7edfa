using Cashier.Game.Core;
using Cashier.Game.Platform;
using Cashier.Runtime;

namespace Cashier.Game.Market;

/// <summary>The stored coin balance, read fresh each time: the market keeps no copy of it.</summary>
static class Coins
{
    public static int Balance => CoinBalance.Stored;

    public static void Pay(int price) => CoinBalance.Add(-price);

    public static void ShowBalance(Label? label) => CoinBalance.Show(label);

    public static void Show(Label? label, int amount) => CoinBalance.Show(label, amount);

    /// <summary>1 once what the key names is bought or unlocked; a missing key reads 0.</summary>
    public static bool Owned(string key) => Device.Store.GetInt(key) == 1;
}
