using Cashier.Runtime;

namespace Cashier.Game.Content;

/// <summary>One picture per item; the index is the item id.</summary>
public static class ItemPictures
{
    public const float Size = 120;

    public static readonly Picture[] All = Enumerable.Range(0, ItemNames.All.Length)
        .Select(id => new Picture("Items/" + id, Size, Size))
        .ToArray();
}
