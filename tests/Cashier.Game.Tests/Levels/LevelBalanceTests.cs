/*
 * Checks the level table's difficulty by arithmetic, without running the game. Bills enumerates
 * the total of each possible shopping list, and ThreeStarChance turns those totals into the share
 * that StarsFor rates at three stars. Changing a price, a list length or a coin target can
 * therefore move the percentages expected here.
 */
using Cashier.Game.Checkout;
using Cashier.Game.Content;

namespace Cashier.Game.Tests.Levels;

public class LevelBalanceTests
{
    /// <summary>
    /// Yields the sum of each choice of length different positions, order ignored, by fixing one
    /// price and recursing on those after it. For prices 1, 2, 3 and length 2 it gives 3, 4 and 5.
    /// A length of 0 yields the sum gathered so far.
    /// </summary>
    static IEnumerable<float> Bills(float[] prices, int length, int start = 0, float sum = 0f)
    {
        if (length == 0) { yield return sum; yield break; }
        // Stops where too few prices remain to complete the list.
        for (var i = start; i <= prices.Length - length; i++)
            foreach (var bill in Bills(prices, length - 1, i + 1, sum + prices[i]))
                yield return bill;
    }

    /// <summary>
    /// The ascending order matters to the poorest-list check, which takes the first prices as the
    /// cheapest; the chances do not depend on it.
    /// </summary>
    static float[] Listed() => Catalogue.All.Where(i => i.OnLists).Select(i => i.Price).Order().ToArray();

    /// <summary>The share of every list of the level's length, drawn from the whole catalogue, that earns three stars when served to the end.</summary>
    static double ThreeStarChance(int level)
    {
        var bills = Bills(Listed(), LevelTable.ItemsOnList(level)).ToArray();
        var target = LevelTable.All[level].CoinsTarget;
        return bills.Count(b => CustomerManager.StarsFor(b, target) == 3) / (double)bills.Length;
    }

    // The table the README states: a steady chance in each band of list lengths, a little higher with each
    // band, where the clock is shorter and the list longer.
    [Theory]
    [InlineData(0, 45)]
    [InlineData(1, 45)]
    [InlineData(2, 45)]
    [InlineData(3, 55)]
    [InlineData(4, 55)]
    [InlineData(5, 55)]
    [InlineData(6, 63)]
    [InlineData(7, 63)]
    [InlineData(8, 63)]
    [InlineData(9, 63)]
    public void A_customer_served_to_the_end_earns_three_stars_at_the_stated_chance(int level, int percent) =>
        Assert.Equal(percent, (int)Math.Round(ThreeStarChance(level) * 100));

    [Fact]
    public void On_every_level_the_poorest_list_served_to_the_end_passes_and_the_chance_of_three_stars_never_falls()
    {
        var listed = Listed();
        Assert.All(Enumerable.Range(0, LevelTable.Count), level =>
        {
            var target = LevelTable.All[level].CoinsTarget;
            Assert.True(listed[..LevelTable.ItemsOnList(level)].Sum() >= target, $"level {level}: the poorest list falls short of {target}");
        });
        // Starts at 1 so that each level has a predecessor to compare with.
        Assert.All(Enumerable.Range(1, LevelTable.Count - 1), level => Assert.True(ThreeStarChance(level) >= ThreeStarChance(level - 1)));
    }

    [Fact]
    public void A_new_players_starter_items_earn_three_stars_on_the_first_level_as_often_as_the_catalogue_does()
    {
        // Indexing by id works because the catalogue's ids equal their positions.
        var starters = StarterItems.Ids.Select(id => Catalogue.All[id].Price).ToArray();
        var bills = Bills(starters, LevelTable.ItemsOnList(0)).ToArray();
        var threeStars = bills.Count(b => CustomerManager.StarsFor(b, LevelTable.All[0].CoinsTarget) == 3) / (double)bills.Length;

        // The margin is ten percentage points either way, so about 35 to 55 percent around the
        // first level's 45.
        Assert.InRange(threeStars, ThreeStarChance(0) - 0.1, ThreeStarChance(0) + 0.1);
    }

    [Fact]
    public void Targets_never_fall_and_clocks_shorten_from_level_to_level()
    {
        var levels = LevelTable.All;

        Assert.Equal(10, levels.Length);
        Assert.All(levels.Zip(levels.Skip(1)), pair =>
        {
            // Equal neighbours pass in both checks: a target may stay level but not drop, and a
            // clock may stay level but not grow.
            Assert.True(pair.Second.CoinsTarget >= pair.First.CoinsTarget);
            Assert.True(pair.Second.Minutes <= pair.First.Minutes);
        });
        Assert.All(levels, l => Assert.InRange(l.Minutes, 2, 4));
    }
}
