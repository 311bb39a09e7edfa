/*
 * Pins the counter's pure calculations with tables of cases: the tenths of a payment, the meter's
 * text, the list length and the stars. Each test calls one static method directly, with no world
 * or level, so a failing row points straight at the rule.
 */
using Cashier.Game.Checkout;
using Cashier.Game.Content;

namespace Cashier.Game.Tests.Checkout;

public class PaymentArithmeticTests : GameTest
{
    /// <summary>
    /// Any remainder lifts the tenths digit: 37.25 gives 3 and 3.05 gives 1, while 12.8 stays at 8.
    /// A nine is kept, so 12.94 gives 9 and never 10.
    /// </summary>
    [Theory]
    [InlineData(37.25f, 3)]
    [InlineData(12.3f, 3)]
    [InlineData(12.0f, 0)]
    [InlineData(12.01f, 1)]
    [InlineData(12.94f, 9)]
    [InlineData(12.91f, 9)]
    [InlineData(12.81f, 9)]
    [InlineData(12.8f, 8)]
    [InlineData(9.96f, 9)]
    [InlineData(3.05f, 1)]
    [InlineData(0.5f, 5)]
    public void The_tenths_paid_go_up_when_anything_follows_except_after_a_nine(float bill, int tenths) =>
        Assert.Equal(tenths, CustomerProperties.Tenths(bill));

    /// <summary>
    /// The text is cut, not rounded, and the decimal point takes a place: 12.39 shows 12.3 and
    /// 123.45 shows 123 with a bare point.
    /// </summary>
    [Theory]
    [InlineData(7.5f, "7.5")]
    [InlineData(12.35f, "12.3")]
    [InlineData(12.39f, "12.3")]
    [InlineData(123.45f, "123.")]
    [InlineData(1234.5f, "1234")]
    [InlineData(25f, "25")]
    public void The_meter_shows_the_first_four_characters_of_the_bill(float bill, string shown) =>
        Assert.Equal(shown, ScanDetect.MeterText(bill));

    /// <summary>
    /// The rows sit on the edges of each band: 0 to 2, 3 to 5, and 6 upward; -1 gets five as well.
    /// </summary>
    [Theory]
    [InlineData(-1, 5)]
    [InlineData(0, 3)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    [InlineData(5, 4)]
    [InlineData(6, 5)]
    [InlineData(9, 5)]
    public void Customers_buy_three_four_or_five_items_by_level(int level, int items) =>
        Assert.Equal(items, LevelTable.ItemsOnList(level));

    /// <summary>
    /// Upper edges belong to the lower band: with a target of 10, earnings of 20 still give one
    /// star and 30 still give two.
    /// </summary>
    [Theory]
    [InlineData(10f, 10f, 1)]
    [InlineData(20f, 10f, 1)]
    [InlineData(20.5f, 10f, 2)]
    [InlineData(30f, 10f, 2)]
    [InlineData(30.5f, 10f, 3)]
    public void Stars_go_by_how_far_the_earnings_pass_the_target(float earnings, float target, int stars) =>
        Assert.Equal(stars, CustomerManager.StarsFor(earnings, target));
}
