/*
 * Follows one customer's visit through the counter step by step: the walk-in, scanning and
 * bagging, laying out the payment, sorting it into the drawer, packing, and handing over the
 * receipt. Each stage opens the next, so tests of later stages reach them through helpers that
 * play the earlier ones. The tests act through simulated pointer input and simulated time, and
 * judge by what is active on the screen, by positions and by counters. Several of them pin down
 * exact delays and layout coordinates, so a change of timing or layout in the game shows up here.
 */
using System.Numerics;
using Cashier.Game.Checkout;
using Cashier.Game.Content;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Checkout;

/// <summary>
/// The counters checked here, such as items bagged, pieces left and pushes of the packing screen,
/// matter as much as the pictures: they show that a step happened once and not twice.
/// </summary>
public class VisitTests : GameTest
{
    [Fact]
    public void A_customer_walks_in_and_every_item_rides_in_is_scanned_onto_the_meter_and_bagged()
    {
        var game = new CounterGame().ToLevelList();
        game.ChooseLevel(0, CounterGame.Bill25);
        var customer = game.Customer;

        game.Host.RunUntil(() => customer.Owner.ActiveSelf, 2, "the customer");
        // The patience timer is switched on only when the walk-in ends, so it serves as the signal
        // that the customer has reached the counter and the position can be checked.
        game.Host.RunUntil(() => customer.timer!.ActiveSelf, 3, "the walk-in to end");
        Assert.Equal(CounterLayoutAt, customer.Owner.LocalPosition);

        var meter = new List<string>();
        var pictures = new List<Picture?>();
        for (var i = 0; i < 3; i++)
        {
            game.WaitUntilScannable();
            pictures.Add(game.Item.GetComponent<SpriteWidget>()!.Sprite);
            // The item's name carries its state: it changes from Waiting to Scanned when the
            // scanner has read it.
            Assert.Equal(ScanDetect.Waiting, game.Item.Name);
            game.Scan();
            Assert.Equal(ScanDetect.Scanned, game.Item.Name);
            game.Host.RunUntil(() => game.BagIsIn, 3, "the bag");
            // The meter is read after each scan and shows the running total, not the price of the
            // single item.
            meter.Add(game.Screen.meterText.Text);
            var bagged = game.ItemsBagged;
            game.BagTheItem();
            game.Host.RunUntil(() => game.ItemsBagged > bagged, 5, "the item in the bag");
        }

        Assert.Equal(["$ 12.5", "$ 21.2", "$ 25"], meter);
        Assert.Equal([ItemPictures.All[1], ItemPictures.All[2], ItemPictures.All[15]], pictures);
        Assert.Equal(25f, game.Screen.todayEarnings);
        // The takings are on the meter; the coin box keeps the balance.
        Assert.Equal("0", game.Screen.totalCoins!.Text);
        Assert.Equal(1, game.Manager.customerCount);
        Assert.Equal("1/1", game.Screen.customerCountText.Text);
        // With the last item bagged the visit turns to payment: patience no longer runs, and the
        // panel and the bill appear.
        Assert.False(customer.timer!.ActiveSelf);
        Assert.True(game.Screen.panel!.ActiveSelf);
        Assert.True(customer.bill!.ActiveSelf);
        Assert.Equal([1, 2, 15], game.Game.itemForPacking[..3]);
    }

    /// <summary>
    /// Where a customer must stand once the walk-in is over, in the customer's local coordinates.
    /// </summary>
    static readonly Vector3 CounterLayoutAt = new(-360, 40, 0);

    /// <summary>
    /// The first half tries to bag an item that has not been scanned, which must change nothing.
    /// The second half drags a scanned one by hand, because BagTheItem would not tell at which
    /// frame the bag took it.
    /// </summary>
    [Fact]
    public void An_item_counts_as_bagged_3_4_s_after_it_drops_into_the_bag_and_only_a_scanned_one_is_taken()
    {
        var game = new CounterGame().ToLevelList();
        game.ChooseLevel(0, CounterGame.Bill25);
        game.WaitUntilScannable();

        // The bag's touch area is off until there is a scanned item to take, and goes off again as
        // soon as it has taken one. The drag below relies on this to find the moment of the drop.
        var bagArea = game.Bag.GetComponent<TouchArea>()!;
        Assert.False(bagArea.Enabled);
        game.BagTheItem();
        Assert.Equal(ScanDetect.Waiting, game.Item.Name);
        Assert.Equal(0, game.ItemsBagged);

        game.Host.RunSeconds(1);
        game.Scan();
        game.Host.RunUntil(() => game.BagIsIn, 3, "the bag");
        var item = game.Item;
        game.Host.PointerDown(HeadlessHost.CentreOf(item));
        // A negative value means not dropped yet; it ends the loop early once a time is set, and
        // fails the check below if the bag took nothing.
        var dropped = -1.0;
        var target = HeadlessHost.CentreOf(game.Bag);
        for (var f = 1; f <= 12 && dropped < 0; f++)
        {
            // Each step starts from the item's present centre, so the moves close in faster than
            // even twelfths, and the twelfth puts the pointer on the bag itself.
            game.Host.PointerMove(Vector2.Lerp(HeadlessHost.CentreOf(item), target, f / 12f));
            if (!bagArea.Enabled) dropped = game.World.Time.Time;
        }
        game.Host.PointerUp();
        Assert.True(dropped >= 0, "the bag took the item");

        game.Host.RunUntil(() => game.ItemsBagged == 1, 5, "the item in the bag");
        // The count rises only after the item has finished dropping in, so code that waits for a
        // bagged item must allow for these 3.4 seconds. The tolerance is a little over one frame
        // at 60 frames a second.
        Assert.Equal(3.4, game.World.Time.Time - dropped, 0.02);
    }

    /// <summary>
    /// Whole units are paid in notes and the rest in coins of 5, 2 and 1 tenths, the largest piece
    /// first: 37.25 gives 20 + 10 + 5 + 2 and three tenths as 2 + 1. A part of a tenth still costs
    /// a coin, so 12.01 pays one tenth, while 12.94 pays nine and does not move up to 13. In the
    /// log lines a coin's number is its tenths, so "1 COIN of 5" is 0.5.
    /// </summary>
    [Theory]
    [InlineData(37.25f, new[] { "Coin02", "Coin01", "Note20", "Note10", "Note5", "Note2" }, "1 COIN of 2|1 COIN of 1|1 NOTE of 20|1 NOTE of 10|1 NOTE of 5|1 NOTE of 2")]
    [InlineData(12.3f, new[] { "Coin02", "Coin01", "Note10", "Note2" }, "1 COIN of 2|1 COIN of 1|1 NOTE of 10|1 NOTE of 2")]
    [InlineData(12.0f, new[] { "Note10", "Note2" }, "1 NOTE of 10|1 NOTE of 2")]
    [InlineData(12.01f, new[] { "Coin01", "Note10", "Note2" }, "1 COIN of 1|1 NOTE of 10|1 NOTE of 2")]
    [InlineData(12.94f, new[] { "Coin05", "Coin02", "Coin02", "Note10", "Note2" }, "1 COIN of 5|2 COIN of 2|1 NOTE of 10|1 NOTE of 2")]
    [InlineData(40.0f, new[] { "Note20", "Note20" }, "2 NOTE of 20")]
    [InlineData(0.5f, new[] { "Coin05" }, "1 COIN of 5")]
    [InlineData(16.6f, new[] { "Coin05", "Coin01", "Note10", "Note5", "Note1" }, "1 COIN of 5|1 COIN of 1|1 NOTE of 10|1 NOTE of 5|1 NOTE of 1")]
    [InlineData(18.75f, new[] { "Coin05", "Coin02", "Coin01", "Note10", "Note5", "Note2", "Note1" }, "1 COIN of 5|1 COIN of 2|1 COIN of 1|1 NOTE of 10|1 NOTE of 5|1 NOTE of 2|1 NOTE of 1")]
    [InlineData(4.375f, new[] { "Coin02", "Coin02", "Note2", "Note2" }, "2 COIN of 2|2 NOTE of 2")]
    public void The_bill_is_laid_out_as_coins_then_twenties_the_ten_and_unit_notes_from_x_minus_412(float bill, string[] pieces, string lines)
    {
        var game = new CounterGame().ToLevelList().ChooseBill(bill);
        // Drops what was logged while the bill was being set up, so that only lines from serving
        // and paying are compared.
        game.World.Log.Clear();

        game.ServeAllItems();
        game.Host.RunSeconds(0.5f);

        var laid = game.Pieces();
        Assert.Equal(pieces.Select(p => "Money/" + p), laid.Select(p => p.GetComponent<SpriteWidget>()!.Sprite!.Name));
        // Pieces lie in one row in the order they were laid, 40 apart, so the third one is at -412
        // + 80 = -332.
        Assert.Equal(laid.Select((_, i) => -412f + 40 * i), laid.Select(p => p.LocalPosition.X));
        Assert.All(laid, p => Assert.Equal(-154f, p.LocalPosition.Y));
        Assert.All(laid, p => Assert.Equal(Vector3.One, p.LocalScale));
        // "No Coins" passes the filter on purpose: if it were logged at this level for a bill
        // without coins, such as 12.0, the comparison would fail.
        Assert.Equal(lines.Split('|'), game.World.Log.Lines.Where(l => l.Level == LogLevel.Debug && (l.Text.Contains(" of ") || l.Text == "No Coins")).Select(l => l.Text));
        // The screen counts single pieces and not kinds, so two twenties count as 2.
        Assert.Equal(laid.Count, game.Screen.currencyCount);
    }

    /// <summary>
    /// Single throws if the picture is missing or occurs twice, so this only suits bills that use
    /// it once. The bill of 16.6 does: it is paid with five different pieces.
    /// </summary>
    static SceneObject PieceOf(List<SceneObject> pieces, Picture picture) =>
        pieces.Single(p => p.GetComponent<SpriteWidget>()!.Sprite == picture);

    /// <summary>
    /// The ten is held first above the slot for ones and then above its own, without being let go
    /// between. Only one of the two slots may be lit at a time, and letting go must clear the
    /// light.
    /// </summary>
    [Fact]
    public void A_held_piece_lights_the_slot_it_would_land_in_with_a_tick_and_a_wrong_one_with_a_cross()
    {
        var game = CounterGame.AtThePayment(16.6f);
        var ten = PieceOf(game.Pieces(), MoneyPictures.Note10);
        var glowOf = (SceneObject slot) => slot.FindChild("Glow")!;
        var one = game.SlotFor(PieceOf(game.Pieces(), MoneyPictures.Note1)).Owner;
        var own = game.SlotFor(ten).Owner;

        game.Host.PointerDown(HeadlessHost.CentreOf(ten));
        // Above the slots, in their columns: close enough to light up, not yet over them.
        game.Host.PointerMove(HeadlessHost.CentreOf(one) + new Vector2(0, 100));
        Assert.True(glowOf(one).ActiveSelf);
        Assert.Equal(UiPictures.SlotRefuses, glowOf(one).GetComponent<SpriteWidget>()!.Sprite);
        game.Host.PointerMove(HeadlessHost.CentreOf(own) + new Vector2(0, 105));
        Assert.False(glowOf(one).ActiveSelf);
        Assert.True(glowOf(own).ActiveSelf);
        Assert.Equal(UiPictures.SlotTakes, glowOf(own).GetComponent<SpriteWidget>()!.Sprite);
        game.Host.PointerUp();
        game.Host.Frame();
        Assert.False(glowOf(own).ActiveSelf);
    }

    /// <summary>
    /// Covers a wrong drop, an almost complete payment and the last piece in turn, as the packing
    /// screen may open only after the last.
    /// </summary>
    [Fact]
    public void Every_piece_must_go_into_its_own_slot_and_the_packing_screen_opens_once_a_second_after_the_last()
    {
        var game = CounterGame.AtThePayment(16.6f);
        var pieces = game.Pieces();
        var ten = PieceOf(pieces, MoneyPictures.Note10);
        var rest = ten.LocalPosition;
        var oneSlot = game.SlotFor(PieceOf(pieces, MoneyPictures.Note1));

        game.Host.DragTo(ten, oneSlot.Owner);
        game.Host.RunSeconds(1.5f);

        // A piece dropped into the wrong slot goes back to where it lay and is still counted as
        // unpaid.
        Assert.True(ten.ActiveSelf);
        Assert.Equal(rest.X, ten.LocalPosition.X, 1f);
        Assert.Equal(rest.Y, ten.LocalPosition.Y, 1f);
        Assert.Equal(pieces.Count, game.Screen.currencyCount);

        // Piece 0 is left out on purpose. The two seconds that follow are longer than the usual
        // delay, so they prove that one missing piece holds the packing screen back.
        for (var i = pieces.Count - 1; i >= 1; i--) game.Host.DragTo(pieces[i], game.SlotFor(pieces[i]).Owner);
        game.Host.RunSeconds(2);
        Assert.Equal(0, game.PackingPushes);
        Assert.Equal(1, game.Screen.currencyCount);
        Assert.All(pieces.Skip(1), p => Assert.False(p.ActiveSelf));

        game.Host.DragTo(pieces[0], game.SlotFor(pieces[0]).Owner);
        Assert.Equal(0, game.Screen.currencyCount);
        // Brackets the delay: nothing has opened 1.4 seconds after the last drag, and the screen
        // is there at 1.6.
        game.Host.RunSeconds(1.4f);
        Assert.Equal(0, game.PackingPushes);
        game.Host.RunSeconds(0.2f);
        Assert.Equal(1, game.PackingPushes);
        Assert.Equal(GameState.PackingScene, game.Top);

        game.Pack();
        game.Host.RunSeconds(3);
        // Coming back from packing must not open the packing screen a second time.
        Assert.Equal(1, game.PackingPushes);
    }

    /// <summary>A level of three items served, paid for and packed: the receipt comes next.</summary>
    static CounterGame Packed()
    {
        var game = new CounterGame().ToLevelList();
        game.ChooseLevel(0, CounterGame.Bill25);
        // The order is fixed by the game: the payment appears once all items are bagged, and
        // packing opens once the drawer has taken every piece.
        game.ServeAllItems();
        game.PayIntoDrawer();
        game.Pack();
        return game;
    }

    [Fact]
    public void After_packing_the_receipt_goes_to_the_customer_the_gifts_follow_and_the_customer_leaves()
    {
        var game = Packed();
        var receipt = game.Receipt;
        // The receipt does not take touches at once after packing, so the test gives it a little
        // over a second to become ready.
        game.Host.RunSeconds(1.1f);
        Assert.True(receipt.GetComponent<TouchArea>()!.Enabled);
        Assert.False(game.Screen.panel!.ActiveSelf);

        game.HandOverReceipt();
        // The first gift's picture marks the start of the measured time; the customer takes the
        // bag 2.1 seconds later.
        game.Host.RunUntil(() => game.Screen.itemFromPacking.Sprite is not null, 2, "the first gift");
        var handed = game.World.Time.Time;
        game.Host.RunUntil(() => !game.Customer.bag!.ActiveSelf, 3, "the customer to take the bag");
        Assert.Equal(2.1, game.World.Time.Time - handed, 0.05);

        // windowEngaged turns false when the customer has gone. By then the visit has been counted
        // and the pass card is already up.
        game.Host.RunUntil(() => !game.Screen.windowEngaged, 3, "the customer to walk out");
        Assert.False(game.Manager.customers[0].ActiveSelf);
        Assert.Equal(1, game.Game.GloballyCouningCustomers);
        Assert.True(game.Screen.levelPass.ActiveSelf);
    }

    /// <summary>
    /// A second handover would show as another sparkle sound or as a second counted customer, so
    /// both counts are checked.
    /// </summary>
    [Fact]
    public void The_receipt_is_handed_over_once_however_often_it_is_tapped_or_dragged()
    {
        var game = Packed();
        var receipt = game.Receipt;
        // Earlier stages may have played the same sound, so the test compares with the count taken
        // just before the handover.
        var sparkles = game.Host.Audio.CountOf("shot " + SoundTable.Sparkle.Name);
        game.HandOverReceipt();
        // The receipt shrinks on its way, and a scale below 0.69 tells that it has arrived. It is
        // then tapped again while the customer is still there, which is when a repeat could do
        // harm.
        game.Host.RunUntil(() => receipt.LocalScale.X < 0.69f, 1, "the receipt to reach the customer");

        game.Host.TapAt(HeadlessHost.CentreOf(receipt));
        game.Host.RunUntil(() => !game.Screen.windowEngaged, 8, "the customer to leave");
        game.Host.RunSeconds(4);

        Assert.Equal(sparkles + 1, game.Host.Audio.CountOf("shot " + SoundTable.Sparkle.Name));
        Assert.Equal(1, game.Game.GloballyCouningCustomers);
        Assert.True(game.Screen.levelPass.ActiveSelf);
    }
}
