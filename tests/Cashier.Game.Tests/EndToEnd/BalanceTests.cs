/*
 * Checks the data tables alone, with no game running: for each level, the starter items allowed on
 * lists must be enough to fill the list and dear enough to reach its coin target.
 */
using Cashier.Game.Content;

namespace Cashier.Game.Tests.EndToEnd;

/// <summary>What the tables promise a newcomer who never buys anything.</summary>
public sealed class BalanceTests
{
    static readonly CatalogueItem[] Starters = [.. StarterItems.Ids.Select(id => Catalogue.All[id])];

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, LevelTable.Count)];

    [Theory, MemberData(nameof(Levels))]
    public void The_starter_items_alone_fill_every_list_and_can_pass_the_level(int level)
    {
        var length = LevelTable.ItemsOnList(level);
        var listable = Starters.Where(i => i.OnLists).ToArray();
        // The dearest items, each used once, give the highest total a starter list can reach.
        var best = listable.OrderByDescending(i => i.Price).Take(length).Sum(i => i.Price);

        Assert.True(listable.Length >= length, $"level {level + 1} lists {length} items, only {listable.Length} are owned");
        Assert.True(best >= LevelTable.All[level].CoinsTarget, $"no starter list reaches level {level + 1}'s target");
    }
}
