using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Levels;

/// <summary>
/// The briefing's line for the chosen level's clock, in the minutes the player really gets. On a level of two
/// customers each is served against the clock and the target alone, and the line says so: the count of
/// customers beside the target above it reads like a total.
/// </summary>
public sealed class BriefingTime : Behaviour
{
    public Label? line;

    protected override void OnEnable()
    {
        if (line is null || GamePlayScene.Instance?.cache_level is not { } level) return;
        var minutes = FloatText.Format(LevelTable.MinutesGiven(level.Level_Timer));
        var alone = LevelTable.CustomersIn(level.Level_Number, ConstantsClass.GameMode) > 1;
        line.Text = alone ? "Then " + minutes + " min at the counter; each customer must pay the target" : "Then " + minutes + " min on the counter's clock";
    }
}
