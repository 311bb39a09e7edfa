/*
 * Builds the picking floor's pictures once, when the class is first used, and gathers them in All,
 * which PictureTable joins to the other themes for painting at start-up. The "Aisle/" prefix keeps
 * its Background apart from the counter's and the front screens'.
 */
using Cashier.Runtime;

namespace Cashier.Game.Content;

/// <summary>The picking floor: the long aisle wall, shelf units, basket and list.</summary>
public static class AislePictures
{
    /// <summary>Scrolls sideways behind the racks.</summary>
    public static readonly Picture Background = Aisle("Background", 3400, 720);
    public static readonly Picture BackgroundUpgraded = Aisle("BackgroundUpgraded", 3400, 720);

    /// <summary>Three shelf boards.</summary>
    public static readonly Picture Rack = Aisle("Rack", 560, 520);
    public static readonly Picture RackUpgraded = Aisle("RackUpgraded", 560, 520);

    public static readonly Picture Basket = Aisle("Basket", 240, 150);
    public static readonly Picture List = Aisle("List", 550, 180);
    public static readonly Picture Tick = Aisle("Tick", 40, 40);
    public static readonly Picture Hurry = Aisle("Hurry", 260, 110);

    /// <summary>
    /// Stays below the fields it lists, because static initialisers run in textual order and a
    /// field further down would still be unset here.
    /// </summary>
    public static readonly IReadOnlyList<Picture> All =
        [Background, BackgroundUpgraded, Rack, RackUpgraded, Basket, List, Tick, Hurry];

    static Picture Aisle(string name, float width, float height) => new("Aisle/" + name, width, height);
}
