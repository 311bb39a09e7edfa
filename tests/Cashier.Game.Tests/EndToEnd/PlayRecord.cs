/*
 * Checks that the counters a level moves are back at their starting values, reading some from the
 * given GameManager and others as statics on their types.
 */
using Cashier.Game.Checkout;
using Cashier.Game.Core;
using Cashier.Game.Packing;

namespace Cashier.Game.Tests.EndToEnd;

/// <summary>The play record as a level list must find it: nothing of a level left half played.</summary>
public static class PlayRecord
{
    /// <summary>
    /// The reason is set on both outcomes: "fresh", or for example "left over: countitem 2, ListNo
    /// 1", in the order of the array.
    /// </summary>
    public static bool IsFresh(GameManager game, out string why)
    {
        (string Name, int Value)[] fields =
        [
            ("GameCustomer", GameManager.GameCustomer),
            ("GloballyCouningCustomers", game.GloballyCouningCustomers),
            ("CustomerCount", game.CustomerCount),
            ("trolleyCount", game.trolleyCount),
            ("countitem", game.countitem),
            ("ListNo", game.ListNo),
            ("Listcounter", game.Listcounter),
            ("CustomerProperties.counter", CustomerProperties.counter),
            ("PackingScene.counter", PackingScene.counter),
        ];
        var left = fields.Where(f => f.Value != 0).Select(f => $"{f.Name} {f.Value}").ToList();
        // Placing is measured against PlacingStart instead of zero, so it stays out of the array.
        if (game.Placing != GameManager.PlacingStart) left.Add($"Placing {game.Placing}");
        why = left.Count == 0 ? "fresh" : "left over: " + string.Join(", ", left);
        return left.Count == 0;
    }
}
