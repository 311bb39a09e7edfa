/*
 * Binds each checkout picture's name to its size and its drawing method. Most plain and upgraded
 * pairs share one method and differ only in the flag passed to it, so both versions keep the same
 * size and can stand in for each other.
 */
namespace Cashier.Art.Pictures.Counter;

/// <summary>"Counter/...": the checkout: the shop behind, the counter top, belt, scanner, till, bag and money drawer.</summary>
internal static class CounterArt
{
    public static void Register(PictureRegistry r)
    {
        r.Add("Counter/Background", 1280, 720, (c, w, h) => ShopWall.Draw(c, w, h, upgraded: false));
        r.Add("Counter/BackgroundUpgraded", 1280, 720, (c, w, h) => ShopWall.Draw(c, w, h, upgraded: true));
        r.Add("Counter/Table", 1280, 260, (c, w, h) => CounterTop.Draw(c, w, h, upgraded: false));
        r.Add("Counter/TableUpgraded", 1280, 260, (c, w, h) => CounterTop.Draw(c, w, h, upgraded: true));
        r.Add("Counter/Belt", Belt.Draw);
        // The scanner and till take no size, so changing the numbers here alone would not scale
        // their drawing.
        r.Add("Counter/Scanner", 150, 110, (c, w, h) => Scanner.Draw(c, upgraded: false));
        r.Add("Counter/ScannerUpgraded", 150, 110, (c, w, h) => Scanner.Draw(c, upgraded: true));
        r.Add("Counter/Computer", 260, 220, (c, w, h) => Till.Draw(c, upgraded: false));
        r.Add("Counter/ComputerUpgraded", 260, 220, (c, w, h) => Till.Draw(c, upgraded: true));
        r.Add("Counter/Bag", 200, 220, PaperBag.Draw);
        // The width follows from the drawer's layout: 2 x 10 for the ends, 8 x 84 for the trays
        // and 7 x 4 for the gaps make 720.
        r.Add("Counter/Drawer", 720, 180, CashDrawer.Draw);
        r.Add("Counter/DrawerSlot", 84, 150, CashDrawer.Slot);
        r.Add("Counter/Bill", 160, 220, Slips.Bill);
        r.Add("Counter/Receipt", 110, 150, Slips.Receipt);
        r.Add("Counter/PriceTag", 90, 50, Slips.PriceTag);
        r.Add("Counter/Meter", 240, 70, Slips.Meter);
    }
}
