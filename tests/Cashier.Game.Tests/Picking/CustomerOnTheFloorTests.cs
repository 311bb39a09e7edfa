/*
 * Follows the customer number on the picking floor and the customer count at the counter through a
 * level that needs two visits, and checks the briefing text and the basket's place on screen. The
 * level tests drive a Shopper from the level list, after storing the progress keys that let the
 * level be chosen. The basket test opens the floor directly. In a two-visit level the order is
 * pick, serve, pick, serve, and each visit has its own gameplay screen.
 */
using Cashier.Game.Core;
using Cashier.Game.Levels;
using Cashier.Game.Tests.EndToEnd;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Picking;

public sealed class CustomerOnTheFloorTests : GameTest
{
    [Fact]
    public void The_floor_and_the_counter_count_the_customers_of_a_two_visit_level_over_both_visits()
    {
        var store = new MemoryStore();
        // Covers levels 0 to 4, since the level chosen below is number 4.
        for (var n = 0; n <= 4; n++) store.SetInt(ProgressKeys.IsLocked(n), 1);
        var player = new Shopper(store);
        player.ToLevelList(PlayMode.Normal);
        // Kept because the second visit replaces the gameplay screen; comparing against this one
        // shows when that has happened.
        var first = player.Screen;

        var floor = player.ChooseLevel(4);
        floor.StartShift();
        Assert.Equal("1", floor.Screen.CurrCustomer.Text);
        floor.PickTheList();
        // Through the celebration, until the floor closes: no further customer is announced.
        var label = floor.Screen.CurrCustomer;
        // Stops on either event, so a label that changes too early ends the wait and fails the
        // next check. The label is held in a variable because floor.Screen cannot be looked up
        // once the floor has closed.
        player.Host.RunUntil(() => label.Text != "1" || !floor.IsOpen, 10, "the floor to close");
        Assert.Equal("1", label.Text);

        player.Host.RunUntil(() => player.Screen.LevelLogic!.ActiveInHierarchy, 10, "the counter to open");
        Assert.Equal("0/2", player.Screen.customerCountText.Text);
        player.Serve();
        Assert.Equal("1/2", first.customerCountText.Text);
        // Waits for both a new gameplay screen and the floor on top, as either alone could be true
        // before the second visit is ready.
        player.Host.RunUntil(() => GamePlayScene.Instance != first && player.Top == GameState.PickingScene, 20, "the second visit");
        var second = player.OnTheFloor();
        // Already under the second visit's briefing.
        Assert.Equal("2", second.Screen.CurrCustomer.Text);
        second.StartShift();
        Assert.Equal("2", second.Screen.CurrCustomer.Text);
        second.PickTheList();
        player.Host.RunUntil(() => !second.IsOpen && player.Screen.LevelLogic!.ActiveInHierarchy, 10, "the second counter");
        // The new screen starts from the one customer already served, not from zero.
        Assert.Equal("1/2", player.Screen.customerCountText.Text);
        player.Serve();
        Assert.Equal("2/2", player.Screen.customerCountText.Text);
    }

    /// <summary>
    /// Levels 3 and 4 ask for the same 22 coins but differ in customers, so the count is checked
    /// apart from the coins.
    /// </summary>
    [Theory]
    [InlineData(0, "EARN 12  COINS BY SERVING 1CUSTOMER(S)")]
    [InlineData(3, "EARN 22  COINS BY SERVING 1CUSTOMER(S)")]
    [InlineData(4, "EARN 22  COINS BY SERVING 2CUSTOMER(S)")]
    [InlineData(9, "EARN 32  COINS BY SERVING 2CUSTOMER(S)")]
    public void The_briefing_counts_the_customers_of_the_whole_level(int level, string said)
    {
        var store = new MemoryStore();
        for (var n = 0; n <= level; n++) store.SetInt(ProgressKeys.IsLocked(n), 1);
        var player = new Shopper(store);
        player.ToLevelList(PlayMode.Normal);

        var floor = player.ChooseLevel(level);

        Assert.Equal(said, floor.Screen.TargetLevel.FindPath("Customers/Text")!.GetComponent<Label>()!.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_basket_stays_on_the_floor_right_of_the_customer_whichever_way_the_aisle_scrolls(bool left)
    {
        var floor = PickingFloor.Open(PlayMode.Normal, 0);
        floor.StartShift();
        var screen = floor.Screen;
        var basket = screen.basket[0];
        floor.Pick(floor.ListedItems()[0]);
        floor.Host.Frame();
        var copy = basket.Children.Last();
        // Recorded after the pick, because picking may itself scroll the aisle to reach the item.
        var (basketAt, copyAt) = (basket.WorldPosition, copy.WorldPosition);

        floor.Host.PointerDown(HeadlessHost.CentreOf(left ? screen.Left : screen.Right));
        floor.Host.Frame(10);

        AssertAt(basketAt, basket);
        AssertAt(copyAt, copy);
        // M11 is the X scale of an unrotated object, so a mirrored parent would make it negative.
        Assert.True(basket.WorldMatrix.M11 > 0, "the basket is not drawn mirrored");
        Assert.True(basket.WorldPosition.X > screen.Customer[0].WorldPosition.X);
        floor.Host.PointerUp();
        // Checks again after the release, when a step still under way could move the basket.
        floor.Host.Frame(10);
        AssertAt(basketAt, basket);
    }

    /// <summary>
    /// Compares to two decimals and leaves out Z, which does not affect the place on screen.
    /// </summary>
    static void AssertAt(System.Numerics.Vector3 expected, SceneObject obj)
    {
        Assert.Equal(expected.X, obj.WorldPosition.X, 2);
        Assert.Equal(expected.Y, obj.WorldPosition.Y, 2);
    }
}
