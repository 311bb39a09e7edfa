using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Content;

/// <summary>
/// The items a new player owns before buying anything: enough for a five-item list from the first
/// level on, spread over wrapping, bags and boxes. The market's entries create the same keys.
/// </summary>
public static class StarterItems
{
    /// <summary>Wrapped 1, 3, 7; bagged 13, 14, 17, 19, 22; boxed 35, 37.</summary>
    public static readonly int[] Ids = [1, 3, 7, 13, 14, 17, 19, 22, 35, 37];

    public static bool IsStarter(int itemId) => Array.IndexOf(Ids, itemId) >= 0;

    /// <summary>Unlocks each starter item whose key is not stored yet; a stored key, 0 or 1, is left alone.</summary>
    public static void CreateMissingKeys(IProgressStore store)
    {
        foreach (var id in Ids)
        {
            var key = ProgressKeys.Item(id);
            if (!store.HasKey(key)) store.SetInt(key, 1);
        }
    }
}
