using Cashier.Game.Core;

namespace Cashier.Game.Content;

/// <summary>One level of the list: minutes on its clock and the coins to earn to pass it.</summary>
public readonly record struct LevelInfo(int Minutes, int CoinsTarget);

/// <summary>
/// The ten levels. Each customer's bill is judged on its own, and the bill is the list the game drew, so
/// every target sits under the poorest list of its length: a customer served to the end always passes.
/// Three stars take more than the target plus 20, and the targets set how often a full list gets there:
/// 45 % of the lists of three items (levels 1-3), 55 % of four (4-6) and 63 % of five (7-10),
/// a little more each time the list grows and the clock shortens.
/// </summary>
public static class LevelTable
{
    public static readonly LevelInfo[] All =
    [
        new(4, 12),
        new(4, 12),
        new(4, 12),
        new(3, 22),
        new(3, 22),
        new(3, 22),
        new(3, 32),
        new(2, 32),
        new(2, 32),
        new(2, 32),
    ];

    public static int Count => All.Length;

    /// <summary>The first level (0-based) of Normal play served over two visits, one customer each.</summary>
    public const int FirstTwoVisitLevel = 4;

    /// <summary>Customers served over the whole level: two from <see cref="FirstTwoVisitLevel"/> on in Normal play.</summary>
    public static int CustomersIn(int level, PlayMode mode) => mode == PlayMode.Normal && level >= FirstTwoVisitLevel ? 2 : 1;

    /// <summary>The clock runs one lap more than its minutes (4 shows 04:59), so the player is told the time they get.</summary>
    public static int MinutesGiven(int clockMinutes) => clockMinutes + 1;

    /// <summary>The rows of the three shopping lists, by list number 1 to 3.</summary>
    static readonly int[] RowsByList = [3, 4, 5];

    public static int ListCount => RowsByList.Length;

    /// <summary>The list a level shows: list 1 for levels 0-2, 2 for 3-5, 3 otherwise.</summary>
    public static int ListFor(int level) => level switch
    {
        >= 0 and <= 2 => 1,
        >= 3 and <= 5 => 2,
        _ => 3,
    };

    /// <summary>Rows of list <paramref name="listNo"/> (1 to <see cref="ListCount"/>).</summary>
    public static int RowsOf(int listNo) => RowsByList[listNo - 1];

    /// <summary>Items on a shopping list, and so bought at the counter and packed, at this level: 3, 4 or 5.
    /// The picking floor, the counter, the packing screen and the tests all ask here.</summary>
    public static int ItemsOnList(int level) => RowsOf(ListFor(level));
}
