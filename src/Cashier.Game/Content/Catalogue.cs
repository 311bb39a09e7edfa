namespace Cashier.Game.Content;

/// <summary>How the packing screen wraps an item; <see cref="None"/> for an id outside the catalogue.</summary>
public enum PackingKind { None, Wrapper, Bag, Box }

/// <summary>One thing the shop sells; its id is its index in the catalogue.</summary>
public readonly record struct CatalogueItem(int Id, string Name, float Price, PackingKind Packing)
{
    /// <summary>Shirts keep the picture their packing queue button was given in the scene.</summary>
    public bool IsShirt => Id is Catalogue.TShirt or Catalogue.Shirt;

    /// <summary>Item 0 stands on the shelf but the shelf matches ids from 1 up; item 16 is asked for by nobody.
    /// Neither makes a list, so neither is sold in the market nor ordered in Free mode.</summary>
    public bool OnLists => Id is not (Catalogue.ShelfOnly or Catalogue.NeverAskedFor);
}

/// <summary>
/// The item catalogue by id, the one place the game reads an item's rules from: 0-12 gifts that get
/// wrapped, 13-34 goods that go in bags (21 and 26 are shirts), 35-39 goods that go in boxes.
/// </summary>
public static class Catalogue
{
    public const int TShirt = 21, Shirt = 26, ShelfOnly = 0, NeverAskedFor = 16;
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
        .Select(id => new CatalogueItem(id, ItemNames.All[id], PriceById[id], BandOf(id)))
        .ToArray();

    /// <summary>The ids a shopping list can hold, in id order: the market, the Free order, the lists' entries
    /// and the Normal pool all show these.</summary>
    public static ReadOnlySpan<int> ListedIds => Listed;

    static readonly int[] Listed = [.. All.Where(i => i.OnLists).Select(i => i.Id)];

    /// <summary>Prices by item id, as the gameplay screen holds them.</summary>
    public static float[] Prices() => (float[])PriceById.Clone();

    public static int Count => All.Length;

    public static bool Has(int id) => id >= 0 && id < All.Length;

    /// <summary>False for an id outside the catalogue (an empty list row) as well as for an unlisted item.</summary>
    public static bool IsListed(int id) => Has(id) && All[id].OnLists;

    public static PackingKind PackingOf(int id) => Has(id) ? All[id].Packing : PackingKind.None;

    public static bool IsShirt(int id) => Has(id) && All[id].IsShirt;

    static PackingKind BandOf(int id) =>
        id < FirstBagged ? PackingKind.Wrapper : id < FirstBoxed ? PackingKind.Bag : PackingKind.Box;
}
