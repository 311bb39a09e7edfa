using System.Globalization;
using Cashier.Game.Platform;
using Cashier.Runtime;

namespace Cashier.Game.Core;

/// <summary>A label on a shown screen that holds the coin balance, told at once when the balance changes.</summary>
public interface IBalanceDisplay
{
    void ShowBalance();
}

/// <summary>
/// The player's coin balance in the progress store, and how a label shows it: every coin label of the game
/// is written here, and every change reaches each balance on the shown screens in the same frame. The
/// balance stops at the largest a save holds instead of wrapping round to a negative one.
/// </summary>
public static class CoinBalance
{
    public static int Stored => Device.Store.GetInt(ProgressKeys.TotalCoins);

    /// <summary>Adds <paramref name="coins"/> (fewer when negative) without a flush, and shows the new balance everywhere.</summary>
    public static void Add(int coins)
    {
        Device.Store.SetInt(ProgressKeys.TotalCoins, Sum(Stored, coins));
        Refresh();
    }

    public static int Sum(int balance, int coins) => (int)Math.Clamp((long)balance + coins, int.MinValue, int.MaxValue);

    /// <summary>Shows the stored balance on every balance display of the shown screens.</summary>
    public static void Refresh()
    {
        if (World.Current is not { } world) return;
        foreach (var display in world.FindObjectsOfType<IBalanceDisplay>()) display.ShowBalance();
    }

    /// <summary>Writes the stored balance on <paramref name="label"/>; a coin label's box (its <see cref="Label.MaxWidth"/>) fits any balance.</summary>
    public static void Show(Label? label) => Show(label, Stored);

    public static void Show(Label? label, int coins)
    {
        if (label is not null) label.Text = coins.ToString(CultureInfo.InvariantCulture);
    }
}
