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

    /// <summary>
    /// Prices end in .0 or .5, or in .3 from 10 up, and a five-item bill stays under 64. The till adds
    /// them in single precision; with these endings every sum of up to five still reads back as its own
    /// tenths, so the meter, the payment laid out and the earnings agree to the cent, and the 0.1, 0.2
    /// and 0.5 coins all come up. Other endings, or bills of 64 and more, drift by a few millionths: the
    /// meter would cut 72.899994 to 72.8 and the payment round 49.100002 up to 49.2.
    /// </summary>
    static readonly float[] PriceById =
    [
        12.3f, 11.5f, 10.5f, 11.3f, 12.3f, 10.5f, 9.5f, 10f, 12.5f, 12.5f,
        9.5f, 10f, 12.3f, 9f, 9f, 9.5f, 10f, 10.5f, 8f, 9f,
        10.3f, 11.3f, 9.5f, 11f, 8.5f, 10f, 12f, 11.5f, 10.5f, 11f,
        9f, 8.5f, 11.3f, 10f, 9.5f, 13.3f, 11.3f, 12.3f, 13f, 12f,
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
