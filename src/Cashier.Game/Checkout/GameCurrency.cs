using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>A coin balance label that can also pay coins in; it shows the balance from its first run on.</summary>
public sealed class GameCurrency : Behaviour, IBalanceDisplay
{
    public static GameCurrency? Instance
    {
        get => PerWorld<GameCurrency, GameCurrency>.Value;
        set => PerWorld<GameCurrency, GameCurrency>.Value = value;
    }

    public Label? GameTotalCurrency;

    protected override void Start()
    {
        Instance = this;
        ShowCurrency();
    }

    public void ShowCurrency() => CoinBalance.Show(GameTotalCurrency);

    /// <summary>Adds <paramref name="i"/> coins to the stored balance (no flush) and shows it.</summary>
    public void AddCurrency(int i) => CoinBalance.Add(i);

    void IBalanceDisplay.ShowBalance() => ShowCurrency();
}
