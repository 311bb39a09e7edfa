/*
 * Keeps the level table winnable and progressively harder by weighing each level's coin target
 * against the prices a shopping list can add up to. Early levels are judged on every possible list
 * of starter items, all levels on their poorest and richest lists, and late ones on an average
 * bill. A change to prices, list lengths or targets can break these tests.
 */
using Cashier.Game.Content;

namespace Cashier.Game.Tests.Levels;

public class LevelBalanceTests
{
    const float ThreeStarMargin = 20f;

    /// <summary>
    /// Yields each choice of length prices once, in index order, by fixing one price and recursing
    /// on those after it. Three prices a, b, c with length 2 give ab, ac and bc. The loop stops
    /// where too few prices remain to fill the list.
    /// </summary>
    static IEnumerable<float[]> Lists(float[] prices, int length, int start = 0)
    {
        if (length == 0) { yield return []; yield break; }
        for (var i = start; i <= prices.Length - length; i++)
            foreach (var rest in Lists(prices, length - 1, i + 1))
                yield return [prices[i], .. rest];
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void On_the_early_levels_most_lists_of_the_starter_items_earn_three_stars(int level)
    {
        var starters = StarterItems.Ids.Select(id => Catalogue.All[id].Price).ToArray();
        var lists = Lists(starters, LevelTable.ItemsOnList(level)).ToArray();
        var target = LevelTable.All[level].CoinsTarget;

        var threeStars = lists.Count(l => l.Sum() > target + ThreeStarMargin) / (float)lists.Length;

        Assert.True(threeStars >= 0.75f, $"level {level}: {threeStars:P0} of the lists earn three stars");
        Assert.All(lists, l => Assert.True(l.Sum() >= target));
    }

    /// <summary>
    /// The ascending order matters: callers take the first prices as the poorest list and the last
    /// as the richest.
    /// </summary>
    static float[] Listed() => Catalogue.All.Where(i => i.OnLists).Select(i => i.Price).Order().ToArray();

    [Fact]
    public void On_every_level_the_poorest_list_served_to_the_end_passes_and_the_richest_earns_three_stars()
    {
        var listed = Listed();
        Assert.All(Enumerable.Range(0, LevelTable.Count), level =>
        {
            var items = LevelTable.ItemsOnList(level);
            var target = LevelTable.All[level].CoinsTarget;
            Assert.True(listed[..items].Sum() >= target, $"level {level}: the poorest list falls short of {target}");
            Assert.True(listed[^items..].Sum() > target + ThreeStarMargin, $"level {level}: no list earns three stars");
        });
    }

    [Theory]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void On_the_late_levels_three_stars_take_a_richer_list_than_the_average(int level)
    {
        var averageBill = LevelTable.ItemsOnList(level) * Listed().Average();

        Assert.True(averageBill <= LevelTable.All[level].CoinsTarget + ThreeStarMargin, $"level {level}: an average bill of {averageBill} earns three stars");
    }

    [Fact]
    public void Targets_rise_and_clocks_shorten_from_level_to_level()
    {
        var levels = LevelTable.All;

        Assert.Equal(10, levels.Length);
        // Each level is paired with the next, so ten levels give nine pairs. Targets must rise
        // strictly, while minutes may stay equal.
        Assert.All(levels.Zip(levels.Skip(1)), pair =>
        {
            Assert.True(pair.Second.CoinsTarget > pair.First.CoinsTarget);
            Assert.True(pair.Second.Minutes <= pair.First.Minutes);
        });
        Assert.All(levels, l => Assert.InRange(l.Minutes, 2, 4));
    }
}
