/*
 * Checks how ordered goods are chosen on the Free mode order screen and how picked goods land in
 * the basket. The basket tests go through FloorWithOrder, which places the order and starts the
 * shift, while the order tests open the floor and stay on the order screen. Items are found by
 * their id, used as the object name. The chosen slots are read from SAveArray, whose array is
 * shared with the running game.
 */
using Cashier.Game.Core;
using Cashier.Game.Picking;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Picking;

public sealed class BasketAndOrderTests : GameTest
{
    static readonly int[] Ordered = [1, 3, 7, 9, 20];

    /// <summary>
    /// The order of these calls matters: Order ends by tapping Next, which leads on to the floor,
    /// and StartShift then waits until the customer has arrived and the clock runs.
    /// </summary>
    static PickingFloor FloorWithOrder(int level = 8)
    {
        var floor = PickingFloor.Open(PlayMode.Free, level, PickingFloor.StoreWithUnlocked(Ordered));
        floor.Order(Ordered);
        floor.StartShift();
        return floor;
    }

    [Theory]
    [InlineData(40, -19f)]
    [InlineData(CosmeticItemsCloning.UpperShelfSize, 19f)]
    public void The_shelf_size_sets_the_height_in_the_basket(int size, float y)
    {
        var floor = FloorWithOrder();
        var id = floor.Screen.FiveItems[0];
        // Set before the pick, because the size is what decides the height: 40 gives -19 and
        // UpperShelfSize gives 19.
        floor.Shelf(id).GetComponent<CosmeticItemsCloning>()!.size = size;

        floor.Pick(id);
        floor.Host.Frame();

        // The picked copy is the newest child of the basket, hence the last one.
        Assert.Equal(y, floor.Screen.basket[0].Children.Last().LocalPosition.Y);
    }

    [Fact]
    public void Picking_item_1_shows_the_basket_tag_for_it()
    {
        var floor = FloorWithOrder();
        var tag = floor.Screen.basket[0].FindChild("1")!;
        Assert.False(tag.ActiveSelf);
        floor.Pick(1);
        floor.Host.Frame();
        Assert.True(tag.ActiveSelf);
    }

    [Fact]
    public void A_full_basket_takes_no_seventh_copy_but_the_row_is_still_ticked()
    {
        var floor = FloorWithOrder();
        // Fills the basket by its counter alone, which saves making six real picks.
        floor.Game.countitem = 6;
        var id = floor.Screen.FiveItems[0];

        floor.Pick(id);
        floor.Host.Frame();

        Assert.True(floor.Ticked(1, id));
        Assert.Equal(1, floor.Game.Listcounter);
        // Copies are recognised by their tag, since the basket also has fixed children such as the
        // tag object "1".
        Assert.DoesNotContain(floor.Screen.basket[0].Children, c => c.Tag == CosmeticItemsCloning.CloneTag);
    }

    [Fact]
    public void The_fifth_choice_saves_the_slots_in_order_and_a_sixth_refills_the_first_slot()
    {
        var floor = PickingFloor.Open(PlayMode.Free, 0, PickingFloor.StoreWithUnlocked([.. Ordered, 31]));
        var order = floor.Screen.Owner.FindChild("MyOrder")!;
        // Taps the items one by one instead of calling Order, which would also tap Next and leave
        // this screen.
        foreach (var id in Ordered) floor.Tap(order.FindChild("Order" + id)!);

        var saved = SAveArray.Instance!.Arr;
        Assert.Equal(Ordered.Select(id => id.ToString()), saved.Select(s => s!.Name));
        Assert.True(order.FindChild("Next")!.ActiveSelf);
        Assert.True(order.FindChild("NextScreen")!.ActiveSelf);
        // The slot counter has wrapped from the fifth slot to 0, so the sixth choice overwrites
        // slot 0: item 1 gives way to item 31.
        Assert.Equal(0, OnClickMakeOrder.counter);

        floor.Tap(order.FindChild("Order31")!);
        // Reads the array fetched before the sixth tap, so this also relies on the game changing
        // that array in place.
        Assert.Equal("31", saved[0]!.Name);
        Assert.Same(order.FindPath("Slot1")!.GetChild(0), saved[0]);
    }

    [Fact]
    public void The_back_key_over_a_half_made_order_asks_to_leave_and_No_keeps_the_order_going()
    {
        var floor = PickingFloor.Open(PlayMode.Free, 0, PickingFloor.StoreWithUnlocked(Ordered));
        var order = floor.Screen.Owner.FindChild("MyOrder")!;
        floor.Tap(order.FindChild("Order1")!);
        floor.Tap(order.FindChild("Order3")!);

        floor.Host.Back();
        Assert.True(floor.Screen.Exit.ActiveInHierarchy);
        // Gives the panel time to come in before No is tapped.
        floor.Host.RunSeconds(0.5f);
        floor.Tap(floor.Screen.Exit, "Panel/No");
        // Adds three items to the 1 and 3 chosen earlier; had the question cleared the order, the
        // five saved names would not match.
        floor.Order(7, 9, 20);

        Assert.Equal(GameState.PickingScene, floor.Top);
        Assert.Equal(Ordered.Select(id => id.ToString()), SAveArray.Instance!.Arr.Select(s => s!.Name));
    }

    [Fact]
    public void Locked_items_show_their_lock_on_the_order_screen_and_cannot_be_chosen()
    {
        var floor = PickingFloor.Open(PlayMode.Free, 0, PickingFloor.StoreWithUnlocked(Ordered));
        var locked = floor.Screen.Owner.FindPath("MyOrder/Order12")!;
        Assert.True(locked.FindChild("Lock")!.ActiveSelf);
        // The tap helper throws when its target cannot be touched, so the exception itself is the
        // proof that the item is locked.
        Assert.Throws<InvalidOperationException>(() => floor.Tap(locked));
        Assert.False(floor.Screen.Owner.FindPath("MyOrder/Order1/Lock")!.ActiveSelf);
    }
}
