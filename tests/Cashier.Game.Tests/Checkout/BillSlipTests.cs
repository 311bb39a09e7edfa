/*
 * Serves customers at the counter through CounterGame and compares the slip with lines and totals
 * worked out from the item names and the prices in use. One test goes through scan, bill and bag
 * item by item; the other lets a customer's patience run out after one item and expects the slip
 * to be emptied.
 */
using Cashier.Game.Checkout;
using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Checkout;

/// <summary>The bill slip: each item's line as its scan goes on the bill, and the total the meter shows.</summary>
public class BillSlipTests : GameTest
{
    /// <summary>
    /// Pairs names and prices by row and leaves out rows without a name, so an unused row doesn't
    /// count as a line.
    /// </summary>
    static string[] Lines(BillSlip slip) =>
        [.. slip.names.Zip(slip.prices).Where(l => l.First.Text.Length > 0).Select(l => l.First.Text + " " + l.Second.Text)];

    /// <summary>
    /// Only the first ItemsOnList(level) entries of a list are scanned; the rest are there to fill
    /// its five places.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 2, 15, 0, 0 })]
    [InlineData(3, new[] { 15, 2, 1, 17, 18 })]
    public void Each_scanned_item_gets_its_line_with_its_price_at_once_and_the_total_follows_the_meter(int level, int[] list)
    {
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.IsLocked(level), 1);
        var game = new CounterGame(store).ToLevelList();
        // At the shop's own prices, which add up on the meter to the cent.
        var prices = game.Screen.Prices;
        // Copied into the screen's own array rather than put in its place, so the expected lines
        // and the game read the same prices.
        Catalogue.Prices().CopyTo(prices, 0);
        game.ChooseLevel(level, list);
        var slip = game.Customer.MainItemController!.slip!;
        var count = LevelTable.ItemsOnList(level);
        Assert.Empty(Lines(slip));

        var expected = new List<string>();
        for (var i = 0; i < count; i++)
        {
            game.WaitUntilScannable();
            game.Scan();
            // The line comes a little after the scan. Lines exceeds i once item i is on the bill,
            // for instance 1 after the first scan.
            game.Host.RunUntil(() => slip.Lines > i, 3, "the scan on the bill");
            expected.Add(ItemNames.All[list[i]] + " " + FloatText.Format(prices[list[i]]));
            Assert.Equal(expected, Lines(slip));
            Assert.Equal("$ " + slip.total!.Text, game.Screen.meterText.Text);
            game.Host.RunUntil(() => game.BagIsIn, 3, "the bag");
            // Noted before bagging, so the wait ends on this item's arrival and not on an earlier
            // one. The next scan starts only after that.
            var bagged = game.ItemsBagged;
            game.BagTheItem();
            game.Host.RunUntil(() => game.ItemsBagged > bagged, 5, "the item in the bag");
        }

        game.Host.RunUntil(() => game.Customer.bill!.ActiveInHierarchy, 2, "the bill");
        // The prices are added one by one in scan order, as a float sum can depend on the order of
        // its terms.
        Assert.Equal(FloatText.Format(list.Take(count).Aggregate(0f, (bill, id) => bill + prices[id])), slip.total!.Text);
        Assert.All(slip.names.Take(count), l => Assert.True(l.Owner.ActiveInHierarchy));
    }

    [Fact]
    public void A_customer_who_walks_out_leaves_no_lines_for_the_next_try()
    {
        var game = new CounterGame().ToLevelList();
        game.Screen.Levels[0].Coins_Target = 5;
        game.WithPatience(8);
        game.ChooseLevel(0, CounterGame.Bill25);
        var slip = game.Customer.MainItemController!.slip!;
        // One item is served first so that the slip has a line to lose; an untouched slip would
        // pass the last checks without proving anything.
        game.ServeItem();
        Assert.Single(Lines(slip));

        game.Host.RunUntil(() => game.Screen.levelFail.ActiveSelf, 15, "the customer to give up");

        Assert.Empty(Lines(slip));
        Assert.Equal("", slip.total!.Text);
    }
}
