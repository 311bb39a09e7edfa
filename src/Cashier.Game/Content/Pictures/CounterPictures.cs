using Cashier.Runtime;

namespace Cashier.Game.Content;

/// <summary>The checkout: shop behind, counter top, belt, scanner, till and drawer.</summary>
public static class CounterPictures
{
    public static readonly Picture Background = Counter("Background", 1280, 720);
    public static readonly Picture BackgroundUpgraded = Counter("BackgroundUpgraded", 1280, 720);
    public static readonly Picture Table = Counter("Table", 1280, 260);
    public static readonly Picture TableUpgraded = Counter("TableUpgraded", 1280, 260);

    /// <summary>Tiles seamlessly end to end.</summary>
    public static readonly Picture Belt = Counter("Belt", 1241, 90);

    public static readonly Picture Scanner = Counter("Scanner", 150, 110);
    public static readonly Picture ScannerUpgraded = Counter("ScannerUpgraded", 150, 110);
    public static readonly Picture Computer = Counter("Computer", 260, 220);
    public static readonly Picture ComputerUpgraded = Counter("ComputerUpgraded", 260, 220);
    public static readonly Picture Bag = Counter("Bag", 200, 220);

    /// <summary>
    /// One slot per note and coin, in the order of <see cref="Denominations.Drawer"/>: slot i is centred
    /// -308 + 88 i units from the drawer's centre across, 3 units above it.
    /// </summary>
    public static readonly Picture Drawer = Counter("Drawer", 720, 180);

    public static readonly Picture DrawerSlot = Counter("DrawerSlot", 84, 150);
    public static readonly Picture Bill = Counter("Bill", 160, 220);
    public static readonly Picture Receipt = Counter("Receipt", 110, 150);
    public static readonly Picture PriceTag = Counter("PriceTag", 90, 50);
    public static readonly Picture Meter = Counter("Meter", 240, 70);

    public static readonly IReadOnlyList<Picture> All =
    [
        Background, BackgroundUpgraded, Table, TableUpgraded, Belt, Scanner, ScannerUpgraded,
        Computer, ComputerUpgraded, Bag, Drawer, DrawerSlot, Bill, Receipt, PriceTag, Meter,
    ];

    static Picture Counter(string name, float width, float height) => new("Counter/" + name, width, height);
}
