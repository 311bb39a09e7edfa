using System.Globalization;
using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Market;

/// <summary>The "not enough coins" dialog: it says how many coins a purchase still needs.</summary>
public sealed class CoinsShort : Behaviour
{
    public Label message = null!;

    /// <summary>Opens the dialog for a purchase of <paramref name="price"/> coins.</summary>
    public void Tell(int price)
    {
        // In long: a balance far below zero would wrap the difference round.
        var missing = Math.Max(0L, (long)price - CoinBalance.Stored);
        message.Text = "You need " + missing.ToString(CultureInfo.InvariantCulture) + (missing == 1 ? " more coin." : " more coins.")
            + "\nEarn three stars on a level\nto bank its takings.";
        Owner.SetActive(true);
    }
}
