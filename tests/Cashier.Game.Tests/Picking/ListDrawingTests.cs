/*
 * Checks how one row of the shopping list is drawn: which ids may come out, and how evenly. Each
 * draw gets the pool, the five entries so far and a seeded random source, so a failure repeats
 * exactly. When no id is eligible the result must be ItemIds.Empty.
 */
using Cashier.Game.Picking;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Picking;

public sealed class ListDrawingTests
{
    const int E = ItemIds.Empty;

    public static TheoryData<string, int[], int[], int[]> Pools => new()
    {
        // what, pool, five entries before, ids that may come out
        { "a fresh list takes any pool id", [3, 7, 9], [E, E, E, E, E], [3, 7, 9] },
        { "item 16 is never drawn", [16, 4], [E, E, E, E, E], [4] },
        { "ids standing anywhere in the five entries are refused", [1, 2, 3, 4], [2, E, 4, 9, 1], [3] },
        { "an exhausted pool leaves the row empty", [5, 16], [5, E, E, E, E], [E] },
        { "an empty pool leaves the row empty", [], [E, E, E, E, E], [E] },
    };

    [Theory]
    [MemberData(nameof(Pools))]
    public void A_row_is_drawn_from_the_eligible_ids_or_left_empty(string what, int[] pool, int[] five, int[] possible)
    {
        var drawing = new ListDrawing(pool.Length);
        var random = new RandomSource(5);
        // One draw could miss a forbidden id by luck, so each pool is drawn from fifty times.
        for (var i = 0; i < 50; i++) Assert.True(possible.Contains(drawing.DrawRow(pool, five, random)), what);
    }

    [Fact]
    public void Each_eligible_pool_entry_is_about_equally_likely()
    {
        int[] pool = [10, 11, 12, 13];
        var drawing = new ListDrawing(pool.Length);
        var random = new RandomSource(9);
        var seen = new Dictionary<int, int>();
        for (var i = 0; i < 4000; i++)
        {
            var id = drawing.DrawRow(pool, [11, E, E, E, E], random);
            seen[id] = seen.GetValueOrDefault(id) + 1;
        }
        Assert.Equal([10, 12, 13], seen.Keys.Order());
        // With 11 already taken, three ids share 4000 draws, about 1333 each; the range leaves
        // room for chance.
        Assert.All(seen.Values, n => Assert.InRange(n, 1150, 1520));
    }
}
