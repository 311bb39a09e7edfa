namespace Cashier.Game.Content;

/// <summary>
/// What the market asks, in coins. A three-star level banks its bill (about 30 coins with three items,
/// about 50 with five), so an upgrade costs two or three good levels and an item about one.
/// </summary>
public static class Prices
{
    public const int Rack = 90, Scanner = 65, Computer = 100, Table = 80;

    const int ItemFee = 10, Step = 5;

    /// <summary>A fee plus what the item sells for, rounded up to 5: dearer goods cost more to stock and earn it back at the counter.</summary>
    public static int Item(int itemId) => ItemFee + Step * (int)MathF.Ceiling(Catalogue.All[itemId].Price / Step);
}
