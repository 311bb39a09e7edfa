/*
 * Checks that two idle moments at the counter, an item waiting to be scanned and a payment piece
 * held in the air, run without allocating memory.
 */
using System.Numerics;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Checkout;

public class CounterSteadyStateTests : GameTest
{
    [Fact]
    public void A_customer_waiting_at_the_scan_spot_and_a_piece_held_over_the_drawer_allocate_nothing()
    {
        var game = new CounterGame().ToLevelList();
        game.ChooseLevel(0, CounterGame.Bill25);
        game.WaitUntilScannable();
        // A second of settling keeps one-off work on arrival out of the measurement.
        game.Host.RunSeconds(1);

        Assert.Equal(0, SteadyState.Allocated(() => game.Host.RunSeconds(3)));

        game.ServeAllItems();
        game.Host.RunSeconds(0.8f);
        var piece = game.Pieces()[^1];
        game.Host.PointerDown(HeadlessHost.CentreOf(piece));
        // The pointer is never released, so the piece stays held, 125 units above the centre of
        // its slot.
        game.Host.PointerMove(HeadlessHost.CentreOf(game.SlotFor(piece).Owner) + new Vector2(0, 125));
        game.Host.Frame(10);

        Assert.Equal(0, SteadyState.Allocated(() => game.Host.Frame(120)));
    }
}
