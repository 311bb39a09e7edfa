/*
 * Puts one level's counter together and does the cross-wiring between its parts. Build creates the
 * customer manager first, because the opening trigger and both customers need it, then the
 * fittings, the cash pieces and the hints. Only when these exist does it hand them to the
 * customers, the bag collision and the drawer slots, which refer to one another. Both customers
 * share a single bag, scanner, belt, drawer and bill, while items and price tags are made per
 * customer. Most steps read objects made by earlier ones, so their order matters.
 */
using System.Numerics;
using Cashier.Game.Checkout;
using Cashier.Game.Content;
using Cashier.Game.Levels;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.CounterLayout;

namespace Cashier.Game.Scenes;

/// <summary>
/// The checkout counter inside the gameplay screen: two customers, their items, the belt, scanner, bag,
/// drawer, payment, bill and receipt, the hints, and the level result wired to the screen's dialogs.
/// </summary>
public static class CounterScene
{
    public static void Build(SceneObject levelLogic, SceneObject uiLogic, GamePlayScene screen, ResultParts result)
    {
        var manager = new CustomerManager
        {
            star1 = result.Star1, star2 = result.Star2, star3 = result.Star3,
            cup = result.Cup, cups = result.Cups, earnedCoins = result.EarnedCoins, particles = result.Particles,
            EndLevelBubble = result.EndLevelBubble, playAgainButton = result.PlayAgainButton,
            playAgainButtonSprite = result.PlayAgainButtonSprite,
            clock = screen.levelTimer, seconds = screen.levelTimer.Secs?.Owner,
        };
        // The manager's customer fields are still unset here; NextCustomer is only stored as the
        // opener's callback, and the fields are filled further down.
        levelLogic.With(manager).With(new OpenCounter { Open = manager.NextCustomer });

        CounterFittings.Shop(levelLogic);
        var customers = Obj("Customers", levelLogic);
        var first = CounterCustomer.Build("Customer", CharacterPictures.OfLevelCustomer(0), customers, manager);
        var second = CounterCustomer.Build("Customer2", CharacterPictures.OfLevelCustomer(1), customers, manager);
        manager.customers = [first.Owner, second.Owner];
        manager.customer = first.Owner;
        manager.customerSprite = CharacterPictures.OfLevelCustomer(0).Walk[0];
        manager.customerSprite2 = CharacterPictures.OfLevelCustomer(1).Walk[0];

        var conveyor = CounterFittings.Belt(levelLogic);
        var scanner = CounterFittings.Scanner(levelLogic);
        // The fittings are looked up by name under the level object, so Shop has to run first, and
        // renaming one of these children breaks the lookup.
        levelLogic.UpgradesCounter(levelLogic.FindChild("Shop")!, scanner, levelLogic.FindChild("Till")!, levelLogic.FindChild("CounterTop")!);
        var bag = CounterFittings.Bag(levelLogic, out var bagCollision, out var bagGlow);

        var cash = Obj("Cash", levelLogic);
        var drawer = CounterCash.BuildDrawer(cash);
        var currency = CounterCash.CurrencyTemplate(cash);
        var bill = CounterCash.Bill(levelLogic);
        // The receipt takes the bag's collision component, which is why the bag is built before
        // it.
        var receipt = CounterCash.Receipt(levelLogic, bagCollision);

        screen.holder = CounterHints.Guide("BagHint", BagIn + CounterHints.Under(CounterPictures.Bag.Height), "Drag the item into the bag", levelLogic);
        screen.holderForScanner = CounterHints.Guide("ScannerHint", ScannerRest + CounterHints.Under(CounterPictures.Scanner.Height), "Hold the scanner over the item", levelLogic);
        // Under the first piece laid out, the one at the bottom of the pile.
        var firstPiece = new Vector3(CustomerProperties.FirstStep + CustomerProperties.Step, CustomerProperties.RowY, 0);
        screen.holderForCurrency = CounterHints.Pointer("MoneyHint", firstPiece + CounterHints.Under(MoneyPictures.Note1.Height), levelLogic);
        var receiptHint = CounterHints.Guide("ReceiptHint", ReceiptRest + CounterHints.Under(CounterPictures.Receipt.Height * ReceiptScale), "Tap the receipt to hand it over", levelLogic);
        screen.panel = CounterHints.MoneyNote(uiLogic);
        CounterHints.SecondCustomerNote(levelLogic);
        // Free play always has one customer: no count to show.
        if (uiLogic.FindChild("Customers") is { } count) Obj("FreeCount", uiLogic).With(new FreeNormalCheck { TotalCustomers = count });
        screen.cashDrawerParticles = drawer.Sparkle;
        // Every laid-out piece counts: the packing screen opens once the last one is in the drawer.
        screen.currencyCount = 0;

        foreach (var customer in new[] { first, second })
        {
            // Build sets the customer's MainItemController, priceTag and totalPrice. It must
            // therefore come before the next two lines, which rely on the controller being there.
            CounterItem.Build(levelLogic, customer);
            customer.MainItemController!.showBag = bag;
            customer.MainItemController.slip = bill.GetComponent<BillSlip>();
            customer.currencyNotes = Denominations.Pictures();
            customer.currencyDisplayed = currency;
            customer.drawer = drawer.Root;
            customer.bill = bill;
            customer.bag = bag;
            customer.scanner = scanner;
            customer.railer = conveyor;
        }

        // The bag collision starts out bound to the first customer. These reads have to follow the
        // loop above, since the tag and the price text are created there.
        bagCollision.priceTag = first.priceTag;
        bagCollision.totalPrice = first.totalPrice;
        bagCollision.holderForItem = screen.holder;
        bagCollision.holderBill = receiptHint;
        bagCollision.cProperties = first;
        bagCollision.billPanel = bill;

        foreach (var slot in drawer.Slots)
        {
            slot.particle2 = drawer.Sparkle.Owner;
            slot.receipt = receipt;
            slot.holdingForReceipt = receiptHint;
        }

        // Two parallel arrays: entry i of the glows belongs to entry i of the targets. The drawer
        // slots come first and the bag takes the extra last place, so 8 slots would give 9 entries
        // with the bag at index 8.
        var targets = new SceneObject[drawer.Slots.Length + 1];
        var glows = new DropLight[targets.Length];
        for (var i = 0; i < drawer.Slots.Length; i++)
        {
            // The same index picks the slot and its glow, so the drawer must supply its glows in
            // slot order and at least as many of them as slots.
            targets[i] = drawer.Slots[i].Owner;
            glows[i] = drawer.Glows[i];
        }
        targets[^1] = bag;
        glows[^1] = bagGlow;
        levelLogic.With(new DropHints { Targets = targets, Glows = glows });
    }
}
