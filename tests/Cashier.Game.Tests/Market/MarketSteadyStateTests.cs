using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Tests.Picking;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Market;

/// <summary>Frames that only wait allocate nothing: the market's once-a-second polls and the customers' blinks.</summary>
public sealed class MarketSteadyStateTests : GameTest
{
    [Fact]
    public void The_open_market_polling_its_locked_items_allocates_nothing()
    {
        var market = new MarketGame(new MemoryStore()).Open();
        market.Host.RunSeconds(1.5f);

        Assert.Equal(0, SteadyState.Allocated(() => market.Host.RunSeconds(3)));
    }

    [Fact]
    public void A_dressed_customer_blinking_on_the_aisle_allocates_nothing()
    {
        Assert.Equal(0, SteadyState.AllocatedOnce(() =>
        {
            var floor = PickingFloor.Open(PlayMode.Normal, 0, PickingFloor.StoreWithUnlocked(StarterItems.Ids));
            ConstantsClass.Customer = "Ch2";
            floor.StartShift();
            floor.Host.RunSeconds(0.2f);

            // One whole blink, and over before the aisle's hints first show.
            return SteadyState.Measure(() => floor.Host.RunSeconds(3.4f));
        }));
    }
}
