using Cashier.Game.Content;

namespace Cashier.Game.Tests.Levels;

public class LevelBalanceTests
{
    const float ThreeStarMargin = 20f;

    /// <summary>The bill of an average shopping list at the level: its item count times the average listed price.</summary>
    static float AverageBill(int level)
    {
        var listed = Catalogue.All.Where(i => i.OnLists).ToArray();
        return LevelTable.ItemsOnList(level) * listed.Average(i => i.Price);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_steady_cashier_earns_three_stars_on_the_early_levels(int level) =>
        Assert.True(AverageBill(level) > LevelTable.All[level].CoinsTarget + ThreeStarMargin,
            $"level {level}: an average bill of {AverageBill(level):0.##} against a target of {LevelTable.All[level].CoinsTarget}");

    [Theory]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void The_late_levels_ask_for_more_than_an_average_list_gives_three_stars_for(int level)
    {
        Assert.True(AverageBill(level) < LevelTable.All[level].CoinsTarget + ThreeStarMargin + 15,
            $"level {level}: an average bill of {AverageBill(level):0.##} against a target of {LevelTable.All[level].CoinsTarget}");
        Assert.True(AverageBill(level) >= LevelTable.All[level].CoinsTarget, $"level {level} must still be passable");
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
