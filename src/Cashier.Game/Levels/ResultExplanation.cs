using Cashier.Game.Checkout;
using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Levels;

/// <summary>
/// Says on a result dialog why it came out so. A pass gives the target, what three stars needed, on a
/// two-customer level what each customer paid, and what went into the coin balance and why; in Free play,
/// that nothing opens there. A fail names the cause: the customer ran out of patience, or the earnings fell
/// short of the target; on a second customer, that the first one's takings go with the level. (The shop
/// floor's own clock fails on its panel.) Written each time the dialog is shown, one line a label, so each
/// keeps its own room on the card.
/// </summary>
public sealed class ResultExplanation : Behaviour
{
    /// <summary>Three stars need more than the target plus this.</summary>
    const int ThreeStarMargin = 20;

    public Label? line;
    /// <summary>The second line: the coins banked on a pass, the coins earned against the target on a fail.</summary>
    public Label? detail;
    /// <summary>The third line: each customer's takings on a two-customer level, the free play note.</summary>
    public Label? more;
    /// <summary>What the big number is: this customer's takings, or the level's.</summary>
    public Label? caption;
    public Label? title;
    public bool passed;

    protected override void OnEnable()
    {
        if (line is null || GamePlayScene.Instance is not { cache_level: { } level } screen) return;
        var target = level.Coins_Target;
        var earnings = screen.todayEarnings;
        var first = Singleton<GameManager>.Instance?.firstCustomerTakings ?? 0f;
        // Only a first customer who paid the target leaves takings behind: this is the second customer.
        var second = first > 0f;
        if (passed) Passed(target, earnings, first, second);
        else Failed(screen, target, earnings, first, second);
    }

    void Passed(int target, float earnings, float first, bool secondCustomer)
    {
        var stars = CustomerManager.StarsFor(earnings, target);
        var banked = FloatText.Format(CustomerManager.BankedCoins(CustomerManager.LevelTakings(earnings)));
        var free = ConstantsClass.GameMode == PlayMode.Free;
        caption?.Text = secondCustomer ? "The second customer paid" : "Coins earned";
        line!.Text = $"Target {FloatText.Format(target)}{(secondCustomer ? " each" : "")}  ·  3 stars over {FloatText.Format(target + ThreeStarMargin)}";
        var bankedLine = stars == 3
            ? secondCustomer ? $"3 stars: both customers banked, {banked} coins" : $"{banked} coins banked"
            : secondCustomer ? "No coins banked: only 3 stars bank the takings" : "No coins banked (3 stars only)";
        if (secondCustomer)
        {
            detail?.Text = $"First customer {FloatText.Format(first)}  ·  second {FloatText.Format(earnings)}";
            more?.Text = bankedLine;
            return;
        }
        detail?.Text = bankedLine;
        more?.Text = free ? "Free play: no level opens and no stars are kept" : "";
    }

    void Failed(GamePlayScene screen, int target, float earnings, float first, bool secondCustomer)
    {
        title?.Text = screen.customerLeftUnpaid ? "Out of patience" : "Not enough coins";
        line!.Text = screen.customerLeftUnpaid ? "The customer waited too long and left without paying." : "The bill fell short of the target.";
        detail?.Text = $"Earned {FloatText.Format(earnings)} of the {FloatText.Format(target)} coins needed.";
        more?.Text = secondCustomer ? $"The first customer's {FloatText.Format(first)} go with the level: nothing is banked." : "";
    }
}
