using Cashier.Game.Content;
using Cashier.Runtime;

namespace Cashier.Game.Levels;

/// <summary>The briefing's line for the chosen level's clock, in the minutes the player really gets.</summary>
public sealed class BriefingTime : Behaviour
{
    public Label? line;

    protected override void OnEnable()
    {
        if (line is null || GamePlayScene.Instance?.cache_level is not { } level) return;
        line.Text = "Then " + FloatText.Format(LevelTable.MinutesGiven(level.Level_Timer)) + " min on the counter's clock";
    }
}
