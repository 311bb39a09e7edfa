using Cashier.Runtime;

namespace Cashier.Game.Content;

/// <summary>One note or coin of the till: what it is worth in tenths, its picture, and the label on its drawer slot.</summary>
public readonly record struct Denomination(int Tenths, Picture Picture)
{
    public bool IsCoin => Tenths < TenthsPerUnit;

    /// <summary>What the payment counts it in: tenths for a coin, whole units for a note.</summary>
    public int Units => IsCoin ? Tenths : Tenths / TenthsPerUnit;

    public string Label => FloatText.Format(Tenths / (float)TenthsPerUnit);

    public const int TenthsPerUnit = 10;
}

/// <summary>
/// The notes and coins in the drawer's order, left to right: the slots and the payment's pictures
/// (<c>CustomerProperties.currencyNotes</c>) both follow it, so an entry means the same on the counter
/// and in the payment.
/// </summary>
public static class Denominations
{
    public static readonly Denomination[] Drawer =
    [
        new(10, MoneyPictures.Note1),
        new(20, MoneyPictures.Note2),
        new(50, MoneyPictures.Note5),
        new(100, MoneyPictures.Note10),
        new(200, MoneyPictures.Note20),
        new(1, MoneyPictures.Coin01),
        new(2, MoneyPictures.Coin02),
        new(5, MoneyPictures.Coin05),
    ];

    /// <summary>How a payment is laid out: its tenths in coins, then its whole part in notes, each the largest first.</summary>
    public static readonly int[] CoinsPaid = PaidOrder(coins: true), NotesPaid = PaidOrder(coins: false);

    public static Picture[] Pictures() => [.. Drawer.Select(d => d.Picture)];

    static int[] PaidOrder(bool coins) =>
        [.. Enumerable.Range(0, Drawer.Length).Where(i => Drawer[i].IsCoin == coins).OrderByDescending(i => Drawer[i].Tenths)];
}
