namespace Cashier.Game.Content;

/// <summary>One level of the list: minutes on its clock and the coins to earn to pass it.</summary>
public readonly record struct LevelInfo(int Minutes, int CoinsTarget);

/// <summary>
/// The ten levels. Early targets sit well under a three-item bill, so a steady cashier earns three
/// stars; later targets close in on a five-item bill while the clock gets shorter.
/// </summary>
public static class LevelTable
{
    public static readonly LevelInfo[] All =
    [
        new(4, 5),
        new(4, 8),
        new(4, 10),
        new(3, 16),
        new(3, 20),
        new(3, 24),
        new(3, 30),
        new(2, 36),
        new(2, 40),
        new(2, 45),
    ];

    public static int Count => All.Length;

    /// <summary>Items on a shopping list at this level: 3 for levels 0-2, 4 for 3-5, 5 from 6 on.</summary>
    public static int ItemsOnList(int level) => level <= 2 ? 3 : level <= 5 ? 4 : 5;
}
