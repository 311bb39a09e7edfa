using Cashier.Game.Content;

namespace Cashier.Game.Tests.Market;

/// <summary>The market's prices against what a steady player banks: a three-star level pays its whole bill.</summary>
public sealed class PricesTests
{
    static float AverageStarterPrice => StarterItems.Ids.Average(id => Catalogue.All[id].Price);

    /// <summary>Coins banked by three stars on the level with an average list of owned items.</summary>
    static float Banked(int level) => LevelTable.ItemsOnList(level) * AverageStarterPrice;

    [Theory, MemberData(nameof(MarketGame.Upgrades), MemberType = typeof(MarketGame))]
    public void An_upgrade_costs_two_to_four_good_early_levels(string upgrade, int price)
    {
        var firstThree = Banked(0) + Banked(1) + Banked(2);
        Assert.True(price > Banked(0) * 2, $"{upgrade} is bought after one level");
        Assert.True(price <= firstThree + Banked(3), $"{upgrade} needs more than four levels");
    }

    [Fact]
    public void An_item_costs_no_more_than_about_two_good_levels_and_dearer_goods_cost_more()
    {
        var ids = Enumerable.Range(0, Catalogue.Count).ToArray();
        Assert.All(ids, id => Assert.InRange(Prices.Item(id), 1, (int)(2 * Banked(5))));
        Assert.All(ids, id => Assert.Equal(0, Prices.Item(id) % 5));
        var cheapest = ids.MinBy(id => Catalogue.All[id].Price);
        var dearest = ids.MaxBy(id => Catalogue.All[id].Price);
        Assert.True(Prices.Item(dearest) > Prices.Item(cheapest));
    }
}
