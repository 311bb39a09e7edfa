using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Platform;
using Cashier.Runtime;

namespace Cashier.Game.Picking;

// The shopping lists: drawing the five items, showing their entries in all three lists, and clearing them.
public sealed partial class CosmeticsScene
{
    const int Rows = 5;
    static readonly string[] RowNames = ["1", "2", "3", "4", "5"];

    /// <summary>The list in use by <see cref="GameManager.ListNo"/>, or none before a list is shown.</summary>
    SceneObject? CurrentList => ListNumbered(Play.ListNo);

    /// <summary>List 1, 2 or 3, of <see cref="LevelTable.RowsOf"/> rows.</summary>
    SceneObject? ListNumbered(int listNo) => listNo switch
    {
        1 => List1,
        2 => List2,
        3 => List3,
        _ => null,
    };

    void SetLists()
    {
        var store = Device.Store;
        counter = 0;
        for (var i = 0; i < items.ChildCount; i++)
            if (store.GetInt(items.GetChild(i).Name) == 1) counter++;

        var pool = FreeMode ? OrderedPool() : UnlockedPool(store);
        var drawing = new ListDrawing(pool.Length);
        var game = Play;
        // A second visit opens a fresh floor (count 0) for the level's second customer.
        var forCheckout = (game.GloballyCouningCustomers + count) switch
        {
            0 => game.ItemsFromShopping4Customer1,
            1 => game.ItemsFromShopping4Customer2,
            2 => game.ItemsFromShopping4Customer3,
            _ => null,
        };
        for (var row = 1; row <= Rows; row++)
        {
            var id = drawing.DrawRow(pool, FiveItems, World.Random);
            if (id != ItemIds.Empty)
            {
                var name = ItemIds.Name(id);
                for (var listNo = 1; listNo <= LevelTable.ListCount; listNo++)
                    if (row <= LevelTable.RowsOf(listNo)) ShowEntry(ListNumbered(listNo), row, name);
            }
            FiveItems[row - 1] = id;
            forCheckout?[row - 1] = id;
        }
        Array.Copy(FiveItems, GameManager.ItemsArray, Rows);
        _firstRowHint = MainItems.FindChild(ItemIds.Name(FiveItems[0])) is { ChildCount: > 0 } shelfItem ? shelfItem.GetChild(0) : null;
    }

    /// <summary>Normal mode: the unlocked items, in the pool's child order.</summary>
    int[] UnlockedPool(IProgressStore store)
    {
        var pool = new List<int>(counter);
        for (var i = 0; i < items.ChildCount; i++)
        {
            var child = items.GetChild(i);
            if (store.GetInt(child.Name) == 1 && ItemIds.TryParse(child.Name, out var id)) pool.Add(id);
        }
        return [.. pool];
    }

    /// <summary>Free mode: the five ordered items in slot order; an unfilled slot gives nothing.</summary>
    static int[] OrderedPool()
    {
        var pool = new List<int>(SAveArray.Slots);
        if (SAveArray.Instance is { } order)
            foreach (var slot in order.Arr)
                if (slot is not null && ItemIds.TryParse(slot.Name, out var id)) pool.Add(id);
        return [.. pool];
    }

    static void ShowEntry(SceneObject? list, int row, string itemName) =>
        list?.FindChild(RowNames[row - 1])?.FindChild(itemName)?.SetActive(true);

    /// <summary>Hides every entry of every list, and its tick.</summary>
    void ResetAllLists()
    {
        World.TimeScale = 1f;
        for (var r = 1; r <= Rows; r++)
            for (var e = 0; e < Number; e++)
            {
                for (var listNo = 1; listNo <= LevelTable.ListCount; listNo++)
                    if (r <= LevelTable.RowsOf(listNo)) HideEntry(ListNumbered(listNo), r, e);
            }
    }

    static void HideEntry(SceneObject? list, int row, int entryIndex)
    {
        if (list?.FindChild(RowNames[row - 1]) is not { } rowObject || entryIndex >= rowObject.ChildCount) return;
        var entry = rowObject.GetChild(entryIndex);
        if (entry.ChildCount > 0) entry.GetChild(0).SetActive(false);
        entry.SetActive(false);
    }
}
