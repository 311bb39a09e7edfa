using Cashier.Game.Checkout;
using Cashier.Game.Core;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Checkout;

public class VisitTests : CheckoutTest
{
    // 12.5 + 8.75 + 3.75: a bill of 25 exactly.
    static readonly int[] ThreeItems = [1, 2, 15, 0, 0];

    [Fact]
    public void A_customer_is_served_paid_packed_and_sent_home()
    {
        var game = new CounterGame().ToLevelList();
        game.ChooseLevel(0, ThreeItems);

        game.ServeAllItems();

        Assert.Equal(25f, game.Screen.todayEarnings);
        Assert.Equal(1, game.PackingPushes == 0 ? game.Manager.customerCount : -1);
        game.PayIntoDrawer();
        game.Pack();
        game.HandOverReceipt();
        game.Host.RunUntil(() => !game.Screen.windowEngaged, 15, "the customer to leave");
        game.Host.RunSeconds(4);

        Assert.Equal(1, game.PackingPushes);
        Assert.True(game.Screen.levelPass.ActiveSelf);
    }
}
