/*
 * Follows customers who run out of patience in a real level played through CounterGame. The first
 * test goes through the whole decline, from anger to the walk-out, and checks that a scan caught
 * by the end earns nothing and unlocks nothing. The second checks that a retry reads the list from
 * its start. Both watch state that outlives one customer: the store, the screen's totals and the
 * static read position in CustomerProperties.
 */
using Cashier.Game.Checkout;
using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Levels;
using Cashier.Game.Scenes;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Checkout;

public class PatienceTests : GameTest
{
    [Fact]
    public void A_customer_left_waiting_gets_angry_once_then_walks_out_unpaid_when_the_clock_runs_out_mid_scan()
    {
        var store = new MemoryStore();
        var game = new CounterGame(store).ToLevelList();
        game.ChooseLevel(0, CounterGame.Bill25);
        var customer = game.Customer;
        var clock = customer.timer!.GetComponent<InverseDigitalClock>()!;
        game.WaitUntilScannable();

        game.Host.RunUntil(() => customer.angerOn, CounterCustomer.PatienceSeconds, "the customer to get angry");
        // Dividing the time left by the full bar gives the share of patience remaining, which must
        // lie between 0.1 and 0.3 when anger sets in.
        var r = clock.currentDifference / customer.maxBarValue;
        Assert.InRange(r, 0.1f, 0.3f);
        Assert.True(customer.angryAnimation!.ActiveSelf);
        Assert.False(customer.lipsAnimation!.ActiveSelf);
        Assert.Equal(1, game.Host.Audio.CountOf("play " + SoundTable.PatienceBeep.Name));
        // The cloud is sampled twice: at full size half a second into the anger, and shrunk to
        // nothing four seconds later.
        game.Host.RunSeconds(0.5f);
        Assert.Equal(1f, customer.cloud!.LocalScale.X, 0.01f);
        game.Host.RunSeconds(4f);
        Assert.Equal(0f, customer.cloud.LocalScale.X, 0.01f);

        // The last moment: the scan's second is still running when the clock runs out.
        game.Host.RunUntil(() => clock.currentDifference is > 0 and < 0.4f, CounterCustomer.PatienceSeconds, "the last moment");
        // The flush count is taken just before the end, so the later comparison shows that a lost
        // visit causes no flush.
        var flushes = store.FlushCount;
        game.Scan();
        // The item is renamed as soon as the scan registers, which proves the scan had begun
        // before the clock ran out.
        Assert.Equal(ScanDetect.Scanned, game.Item.Name);
        game.Host.RunUntil(() => !game.Item.ActiveSelf, 2, "the clock to run out");
        // This outlasts the second a scan takes, so a price still added by the interrupted scan
        // would show in the bill and on the meter.
        game.Host.RunSeconds(1.2f);

        Assert.Equal("stop " + SoundTable.PatienceBeep.Name, game.Host.Audio.Events.Last(e => e.EndsWith(SoundTable.PatienceBeep.Name)));
        Assert.Equal(0f, game.Screen.totalBill);
        Assert.Equal("$ 0", game.Screen.meterText.Text);
        Assert.False(customer.bag!.ActiveSelf);
        Assert.False(game.Screen.holderForScanner!.ActiveSelf);

        game.Host.RunUntil(() => !game.Screen.windowEngaged, 4, "the walk-out");
        Assert.Equal(0f, game.Screen.todayEarnings);
        Assert.True(game.Screen.levelFail.ActiveSelf);
        Assert.False(game.Screen.levelPass.ActiveSelf);
        Assert.Equal(0, GameManager.GameCustomer);
        Assert.Equal(flushes, store.FlushCount);
        Assert.Equal(0, store.GetInt(ProgressKeys.IsLocked(1)));
    }

    [Fact]
    public void After_a_customer_walks_out_mid_list_the_next_try_starts_from_the_top_of_its_list()
    {
        var game = new CounterGame().ToLevelList();
        int[] five = [1, 2, 15, 13, 14];
        game.Screen.Levels[0].Coins_Target = 5;
        // Eight seconds is enough to serve one item but not the list, so the customer leaves
        // partway through.
        game.WithPatience(8);
        game.ChooseLevel(0, five);
        game.ServeItem();
        game.Host.RunUntil(() => game.Screen.levelFail.ActiveSelf, 15, "the customer to give up");
        // The position moves on as each item is brought out: the first was bagged and the second
        // had come up, hence 2.
        Assert.Equal(2, CustomerProperties.counter);

        var failed = game.Screen;
        game.Tap(game.Gameplay, "levelFail/Card/Retry");
        // Retry replaces the screen object, so the test waits for a different instance before it
        // chooses the level again.
        game.Host.RunUntil(() => game.Screen != failed, 2, "a fresh level list");
        game.Host.Frame();
        game.ChooseLevel(0, five);
        game.WaitUntilScannable();

        // Item id 1 heads the list, and a position of 1 means only that item has been taken; a
        // leftover 2 would have brought out a later one.
        Assert.Same(ItemPictures.All[1], game.Item.GetComponent<SpriteWidget>()!.Sprite);
        Assert.Equal(1, CustomerProperties.counter);
    }
}
