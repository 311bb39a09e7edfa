using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Levels;
using Cashier.Game.Scenes;
using Cashier.Game.Tests.Checkout;
using Cashier.Game.Tests.EndToEnd;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Levels;

/// <summary>How long a customer waits at the counter, played by a slow newcomer on the real screens.</summary>
public sealed class PatienceTestsForNewcomers : GameTest
{
    /// <summary>A newcomer stops to read each hint: this long before every scan and every drag into the bag.</summary>
    const float SlowThinking = 8f;

    [Theory]
    [InlineData(0, false)]
    [InlineData(9, true)]
    public void A_slow_newcomer_keeps_the_first_customer_calm_but_not_the_last_level_s(int level, bool angered)
    {
        var store = new MemoryStore();
        for (var n = 0; n <= level; n++) store.SetInt(ProgressKeys.IsLocked(n), 1);
        var player = new Shopper(store);
        player.ToLevelList(PlayMode.Normal);
        player.Pick(player.ChooseLevel(level));
        var counter = CounterGame.In(player.Host);
        var customer = counter.Customer;

        for (var i = 0; i < LevelTable.ItemsOnList(level); i++)
        {
            counter.WaitUntilScannable();
            player.Host.RunSeconds(SlowThinking);
            counter.Scan();
            player.Host.RunUntil(() => counter.BagIsIn, 3, "the bag to slide in");
            player.Host.RunSeconds(SlowThinking);
            if (customer.angerOn) break;
            var bagged = counter.ItemsBagged;
            counter.BagTheItem();
            player.Host.RunUntil(() => counter.ItemsBagged > bagged, 5, "the item to be bagged");
        }

        Assert.Equal(CounterCustomer.PatienceSeconds, customer.maxBarValue);
        Assert.Equal(angered, customer.angerOn);
        if (angered) return;
        // Every item is in the bag: the payment is laid out, and the customer still has a third of the bar.
        Assert.False(customer.timer!.ActiveSelf);
        player.Host.RunUntil(() => counter.Pieces().Count > 0, 3, "the payment");
        var left = customer.timer.GetComponent<InverseDigitalClock>()!.currentDifference / customer.maxBarValue;
        Assert.True(left > 0.3f, $"patience left {left:P0}");
    }
}
