using Cashier.Runtime;

namespace Cashier.Game.Content;

/// <summary>Notes and coins of the till.</summary>
public static class MoneyPictures
{
    public static readonly Picture Note1 = Note("Note1");
    public static readonly Picture Note2 = Note("Note2");
    public static readonly Picture Note5 = Note("Note5");
    public static readonly Picture Note10 = Note("Note10");
    public static readonly Picture Note20 = Note("Note20");
    public static readonly Picture Coin01 = Coin("Coin01");
    public static readonly Picture Coin02 = Coin("Coin02");
    public static readonly Picture Coin05 = Coin("Coin05");

    /// <summary>The drawer's order and the values are <see cref="Denominations"/>'.</summary>
    public static readonly IReadOnlyList<Picture> All = [Note1, Note2, Note5, Note10, Note20, Coin01, Coin02, Coin05];

    /// <summary>Upright, and no wider than the 40 units between two laid-out pieces, so none hides another.</summary>
    static Picture Note(string name) => new("Money/" + name, 38, 80);
    static Picture Coin(string name) => new("Money/" + name, 38, 38);
}
