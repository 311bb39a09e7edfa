using Cashier.Game.Checkout;
using Cashier.Runtime;

namespace Cashier.Game.Levels;

/// <summary>
/// Says on a result dialog why it came out so. A pass gives the target, what three stars needed and
/// whether the earnings went into the coin balance; a fail names the cause: the customer ran out of
/// patience, or the earnings fell short of the target. (The shop floor's own clock fails on its panel.) Written each time the dialog is shown,
/// on two labels, so each line keeps its own room on the card.
/// </summary>
public sealed class ResultExplanation : Behaviour
{
    /// <summary>Three stars need more than the target plus this.</summary>
    const int ThreeStarMargin = 20;

    public Label? line;
    /// <summary>The second line: the coins banked on a pass, the coins earned against the target on a fail.</summary>
    public Label? detail;
    public Label? title;
    public bool passed;

    protected override void OnEnable()
    {
        if (line is null || GamePlayScene.Instance is not { cache_level: { } level } screen) return;
        var target = level.Coins_Target;
        var earnings = screen.todayEarnings;
        if (passed)
        {
            // The target and the three-star mark, then whether the coins were banked and how many.
            line.Text = $"Target {FloatText.Format(target)}  ·  3 stars over {FloatText.Format(target + ThreeStarMargin)}";
            detail?.Text = CustomerManager.StarsFor(earnings, target) == 3
                ? $"{FloatText.Format(CustomerManager.BankedCoins(earnings))} coins banked"
                : "No coins banked (3 stars only)";
            return;
        }
        title?.Text = screen.customerLeftUnpaid ? "Out of patience" : "Not enough coins";
        line.Text = screen.customerLeftUnpaid ? "The customer waited too long and left without paying." : "The bill fell short of the target.";
        detail?.Text = $"Earned {FloatText.Format(earnings)} of the {FloatText.Format(target)} coins needed.";
    }
}
