/*
 * Turns an item id into the painter for its icon. Register hooks Resolve to the "Items/" prefix,
 * and Resolve uses the id as a position in ById, returning null for a name it rejects. Table order
 * is therefore the contract: an entry inserted in the middle shifts the icon of each id after it.
 */
namespace Cashier.Art.Pictures.Items;

/// <summary>"Items/&lt;id&gt;": one icon per catalogue item, drawn in a 120-unit box on a clear background.</summary>
internal static class ItemArt
{
    public const float Box = 120;

    /// <summary>Index = item id.</summary>
    static readonly PaintAction[] ById =
    [
        Toys.TeddyBear, Toys.ToyCar, Toys.BeachBall, Home.Book, Cosmetics.Perfume,
        Cosmetics.Lipstick, Cosmetics.NailPolish, Toys.RubberDuck, Toys.ToyRobot, Home.WristWatch,
        Home.Mug, Home.Candle, Home.Headphones, Fruit.Apple, Fruit.Banana,
        Fruit.Orange, Fruit.Watermelon, Groceries.MilkCarton, Groceries.WaterBottle, Groceries.SodaCan,
        Groceries.JamJar, Clothes.TShirt, Groceries.Bread, Groceries.Cheese, Fruit.Carrots,
        Fruit.Grapes, Clothes.CollaredShirt, Groceries.HoneyJar, Groceries.CerealBox, Cosmetics.Shampoo,
        Cosmetics.Toothpaste, Cosmetics.Soap, Cosmetics.Lotion, Groceries.CookiePack, Groceries.SoupCan,
        Clothes.Sneakers, Clothes.SunHat, Home.AlarmClock, Home.Camera, Home.Teapot,
    ];

    public static void Register(PictureRegistry registry) => registry.AddFamily("Items/", Resolve);

    /// <summary>Only plain ids in range: "07", "+7" or "7 " are not item names.</summary>
    static PaintAction? Resolve(string id)
    {
        // The length test runs first, so id[0] is not read on an empty string, and its cap of
        // three digits keeps int.Parse below 1000, clear of overflow.
        if (id.Length is 0 or > 3 || id[0] == '0' && id.Length > 1) return null;
        foreach (var ch in id)
            if (ch is < '0' or > '9') return null;
        var index = int.Parse(id);
        // With 40 painters, "39" gives the teapot and "40" gives null.
        return index < ById.Length ? PictureRegistry.InDesignBox(Box, Box, ById[index]) : null;
    }
}
