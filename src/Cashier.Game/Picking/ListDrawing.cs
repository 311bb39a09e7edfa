using Cashier.Game.Content;
using Cashier.Runtime;

namespace Cashier.Game.Picking;

/// <summary>
/// Draws one row of a shopping list from a pool of item ids. A candidate is refused when the catalogue keeps it off
/// lists (item 16; item 0 is in no pool) or stands anywhere in the five current entries; among the ids left, each pool entry is equally likely,
/// as drawing again after every refusal would give. When nothing is left the row stays empty instead of
/// drawing for ever.
/// </summary>
public sealed class ListDrawing
{
    readonly int[] _eligible;

    public ListDrawing(int poolCapacity) => _eligible = new int[poolCapacity];

    /// <summary>The drawn id, or <see cref="ItemIds.Empty"/> when the pool has no eligible id left.</summary>
    public int DrawRow(ReadOnlySpan<int> pool, int[] fiveItems, RandomSource random)
    {
        var count = 0;
        foreach (var id in pool)
            if (Catalogue.IsListed(id) && Array.IndexOf(fiveItems, id) < 0)
                _eligible[count++] = id;
        return count == 0 ? ItemIds.Empty : _eligible[random.Range(0, count)];
    }
}
