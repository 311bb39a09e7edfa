namespace Cashier.Game.Content;

/// <summary>
/// One level of the list: minutes on its clock, the coins to earn to pass it, and how many seconds a
/// customer at the counter waits for the whole shopping to be scanned and bagged.
/// </summary>
public readonly record struct LevelInfo(int Minutes, int CoinsTarget, int PatienceSeconds);

/// <summary>
/// The ten levels. Early targets sit well under a three-item bill of the starter items, so a steady
/// cashier earns three stars; late targets sit close under an average five-item bill, so three stars
/// take a rich list, while the clock gets shorter. Patience follows the same road: the first customer
/// waits 40 s an item, so a newcomer who stops to read each hint is not shouted at, and each level
/// gives less time per item, down to 14 s on the last.
/// </summary>
public static class LevelTable
{
    public static readonly LevelInfo[] All =
    [
        new(4, 2, 120),
        new(4, 3, 110),
        new(4, 5, 100),
        new(3, 10, 100),
        new(3, 14, 95),
        new(3, 18, 90),
        new(3, 30, 90),
        new(2, 44, 80),
        new(2, 48, 75),
        new(2, 52, 70),
    ];

    public static int Count => All.Length;

    /// <summary>The first level (0-based) of Normal play served over two visits, one customer each.</summary>
    public const int FirstTwoVisitLevel = 4;

    /// <summary>Customers served over the whole level: two from <see cref="FirstTwoVisitLevel"/> on in Normal play.</summary>
    public static int CustomersIn(int level, bool normalMode) => normalMode && level >= FirstTwoVisitLevel ? 2 : 1;

    /// <summary>The clock runs one lap more than its minutes (4 shows 04:59), so the player is told the time they get.</summary>
    public static int MinutesGiven(int clockMinutes) => clockMinutes + 1;

    /// <summary>Items on a shopping list, and so bought at the counter, at this level: 3 for levels 0-2, 4 for 3-5, 5
    /// otherwise. The picking floor, the counter and the tests all ask here.</summary>
    public static int ItemsOnList(int level) => level switch
    {
        >= 0 and <= 2 => 3,
        >= 3 and <= 5 => 4,
        _ => 5,
    };
}
