namespace Cashier.Game.Content;

/// <summary>How the packing screen wraps an item.</summary>
public enum ItemPacking { Wrapper, Bag, Box }

/// <summary>One thing the shop sells; its id is its index in the catalogue.</summary>
public readonly record struct CatalogueItem(int Id, string Name, float Price, ItemPacking Packing)
{
    public bool IsShirt => Id is Catalogue.TShirt or Catalogue.Shirt;
    public bool OnLists => Id != Catalogue.NeverListed;
}

/// <summary>
/// The item catalogue by id: 0-12 gifts that get wrapped, 13-34 goods that go in bags (21 and 26 are
/// shirts), 35-39 goods that go in boxes. Item 16 is stocked but never asked for.
/// </summary>
public static class Catalogue
{
    public const int TShirt = 21, Shirt = 26, NeverListed = 16;
    const int FirstBagged = 13, FirstBoxed = 35;

    static readonly float[] PriceById =
    [
        14.99f, 12.5f, 8.75f, 11.25f, 24.99f, 9.5f, 6.75f, 8.5f, 19.99f, 29.99f,
        7.25f, 8.5f, 26.5f, 6f, 6.75f, 7.25f, 6.5f, 7.75f, 6.25f, 7f,
        8.75f, 15.99f, 7.49f, 8.25f, 6.49f, 9f, 21.5f, 9.75f, 6.25f, 7.5f,
        8.25f, 7f, 10.25f, 9.25f, 8f, 34.99f, 16.5f, 13.75f, 39.99f, 18.25f,
    ];

    public static readonly CatalogueItem[] All = Enumerable.Range(0, PriceById.Length)
        .Select(id => new CatalogueItem(id, ItemNames.All[id], PriceById[id], KindOf(id)))
        .ToArray();

    /// <summary>Prices by item id, as the gameplay screen holds them.</summary>
    public static float[] Prices() => (float[])PriceById.Clone();

    public static int Count => All.Length;

    static ItemPacking KindOf(int id) =>
        id < FirstBagged ? ItemPacking.Wrapper : id < FirstBoxed ? ItemPacking.Bag : ItemPacking.Box;
}
