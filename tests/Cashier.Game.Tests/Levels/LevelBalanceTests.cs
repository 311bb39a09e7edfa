using Cashier.Game.Content;

namespace Cashier.Game.Tests.Levels;

public class LevelBalanceTests
{
    const float ThreeStarMargin = 20f;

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

    [Theory]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void On_the_late_levels_an_average_list_passes_but_three_stars_take_a_richer_one(int level)
    {
        var listed = Catalogue.All.Where(i => i.OnLists).ToArray();
        var averageBill = LevelTable.ItemsOnList(level) * listed.Average(i => i.Price);
        var target = LevelTable.All[level].CoinsTarget;

        Assert.InRange(averageBill, target, target + ThreeStarMargin);
    }

    [Fact]
    public void Targets_rise_and_clocks_shorten_from_level_to_level()
    {
        var levels = LevelTable.All;

        Assert.Equal(10, levels.Length);
        Assert.All(levels.Zip(levels.Skip(1)), pair =>
        {
            Assert.True(pair.Second.CoinsTarget > pair.First.CoinsTarget);
            Assert.True(pair.Second.Minutes <= pair.First.Minutes);
        });
        Assert.All(levels, l => Assert.InRange(l.Minutes, 2, 4));
    }
}
