using Cashier.Runtime;

namespace Cashier.Game.Levels;

/// <summary>
/// Says on a result dialog why it came out so: on a pass the level's target and what three stars needed,
/// on a fail what was earned against what was needed. Written each time the dialog is shown.
/// </summary>
public sealed class ResultExplanation : Behaviour
{
    /// <summary>Three stars need more than the target plus this.</summary>
    const int ThreeStarMargin = 20;

    public Label? line;
    public bool passed;

    protected override void OnEnable()
    {
        if (line is null || GamePlayScene.Instance is not { cache_level: { } level } screen) return;
        var target = level.Coins_Target;
        line.Text = passed
            ? $"Target {FloatText.Format(target)}  ·  3 stars over {FloatText.Format(target + ThreeStarMargin)}"
            : $"Earned {FloatText.Format(screen.todayEarnings)} of the {FloatText.Format(target)} coins needed.";
    }
}
