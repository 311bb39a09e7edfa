namespace Cashier.Game.Packing;

/// <summary>How an item is packed, which follows from its id.</summary>
public enum PackingKind { None, Wrapper, Bag, Box }

/// <summary>The item-id bands of the packing kinds and the number of items packed per level.</summary>
public static class PackingRules
{
    public const int LastWrapped = 12;
    public const int LastBagged = 34;

    public static PackingKind KindOf(int itemId) => itemId switch
    {
        < 0 => PackingKind.None,
        <= LastWrapped => PackingKind.Wrapper,
        <= LastBagged => PackingKind.Bag,
        _ => PackingKind.Box,
    };

    /// <summary>3 items on levels 0 to 2, 4 on levels 3 to 5, 5 on every other level.</summary>
    public static int ItemsForLevel(int level) => level switch
    {
        >= 0 and <= 2 => 3,
        >= 3 and <= 5 => 4,
        _ => 5,
    };

    /// <summary>Shirts keep the picture their queue button was given in the scene.</summary>
    public static bool KeepsButtonPicture(int itemId) => itemId is 21 or 26;
}
