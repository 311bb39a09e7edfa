using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Tests.EndToEnd;

/// <summary>Once a level's result card is up, the result stands and the level clock behind it is still.</summary>
public sealed class ResultStandsTests : GameTest
{
    public static TheoryData<Outcome> Outcomes => [Outcome.Passed, Outcome.Failed];

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void The_level_clock_stops_when_the_result_card_comes_and_the_result_never_changes(Outcome wanted)
    {
        var player = new Shopper(new MemoryStore());
        player.ToLevelList(PlayMode.Normal);
        var floor = player.ChooseLevel(0);
        if (wanted == Outcome.Passed) Assert.Equal(Outcome.Passed, player.PlayVisit(floor));
        else
        {
            // Picked, then the customer is left waiting until they give up.
            player.Pick(floor);
            Assert.Equal(Outcome.Failed, player.AwaitResult(LevelTable.All[0].Minutes * 60));
        }

        var screen = player.Screen;
        var clock = screen.levelTimer;
        var shown = clock.Mins!.Text + ":" + clock.Secs!.Text;
        var stars = player.Store.GetInt(ProgressKeys.Stars(0));
        var coins = player.Store.GetInt(ProgressKeys.TotalCoins);

        // Past the end of the level's own time, with the card left up.
        player.Host.RunSeconds(LevelTable.MinutesGiven(LevelTable.All[0].Minutes) * 60 + 30);

        Assert.Equal(shown, clock.Mins.Text + ":" + clock.Secs.Text);
        Assert.True(clock.STOP_WATCH);
        Assert.Equal(wanted == Outcome.Passed, screen.levelPass.ActiveInHierarchy);
        Assert.Equal(wanted == Outcome.Failed, screen.levelFail.ActiveInHierarchy);
        Assert.Equal(stars, player.Store.GetInt(ProgressKeys.Stars(0)));
        Assert.Equal(coins, player.Store.GetInt(ProgressKeys.TotalCoins));
        // The stars and sounds run on scaled time: the clock is stopped, not the game.
        Assert.Equal(1f, player.World.TimeScale);
    }
}
