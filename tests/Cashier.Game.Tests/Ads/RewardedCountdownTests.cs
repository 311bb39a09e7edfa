/*
 * Follows the panel that announces a rewarded interstitial, from the offer to its two ends: the
 * countdown running out, which opens the ad, and a refusal, which may open a plain interstitial
 * instead. Offered starts the panel over a serving game; the tests then read its text, its counter
 * i and the kind of ad in the overlay.
 */
using Cashier.Game.Ads;

namespace Cashier.Game.Tests.Ads;

public class RewardedCountdownTests : GameTest
{
    static (FirstStart Start, RewardedInterPanel Panel) Offered(bool noThanksAd)
    {
        var start = FirstStart.Serving();
        start.Ads.ShowRewardedInterStitialHandler(null, "Double your coins?", noThanksAd);
        return (start, start.Ads.RewardPanel);
    }

    [Fact]
    public void The_countdown_shows_5_to_1_a_second_apart_and_asks_for_the_ad_at_0()
    {
        var (start, panel) = Offered(noThanksAd: true);
        var shown = new List<string>();

        // At 60 frames a second this is the full five seconds and two frames to spare for the ad
        // to open.
        for (var frame = 0; frame < 5 * 60 + 2; frame++)
        {
            // A text is added only when it differs from the last one noted, which turns some 300
            // frames into five entries and also exposes a number shown out of order.
            if (panel.Owner.ActiveInHierarchy && (shown.Count == 0 || shown[^1] != panel.msg.Text)) shown.Add(panel.msg.Text);
            start.Host.Frame();
        }

        Assert.Equal(["Ads Starting in 5 sec", "Ads Starting in 4 sec", "Ads Starting in 3 sec", "Ads Starting in 2 sec", "Ads Starting in 1 sec"], shown);
        Assert.False(panel.Owner.ActiveSelf);
        Assert.Equal(RewardedInterPanel.StartSeconds, panel.i);
        Assert.Equal(HouseAdKind.RewardedInterstitial, start.Overlay.Source?.Kind);
    }

    [Fact]
    public void The_countdown_runs_on_while_the_game_is_paused()
    {
        var (start, panel) = Offered(noThanksAd: true);
        start.World.TimeScale = 0f;

        // Passes the five seconds with the time scale at 0, so the countdown can't be using scaled
        // time.
        start.Host.RunSeconds(5.1f);

        Assert.False(panel.Owner.ActiveSelf);
        Assert.Equal(HouseAdKind.RewardedInterstitial, start.Overlay.Source?.Kind);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Declining_at_2_s_closes_at_once_and_shows_an_interstitial_only_if_asked(bool noThanksAd, bool interstitial)
    {
        var (start, panel) = Offered(noThanksAd);
        // The text starts at 5 and drops by one each second: 4 from 1 s, 3 from 2 s, 2 from 3 s.
        // At 3.05 s it has just turned to 2.
        start.Host.RunSeconds(3.05f);
        Assert.Equal("Ads Starting in 2 sec", panel.msg.Text);

        start.Host.Tap(panel.Owner.FindPath("Card/NoThanks")!);

        Assert.False(panel.Owner.ActiveSelf);
        Assert.Equal(RewardedInterPanel.StartSeconds, panel.i);
        // Tests both directions: an interstitial must be there when asked for and must not be when
        // it wasn't. An empty overlay gives a null kind, which counts as none.
        Assert.Equal(interstitial, start.Overlay.Source?.Kind == HouseAdKind.Interstitial);
        Assert.NotEqual(HouseAdKind.RewardedInterstitial, start.Overlay.Source?.Kind);
    }

    [Fact]
    public void Opened_again_after_a_decline_it_counts_from_5()
    {
        var (start, panel) = Offered(noThanksAd: false);
        start.Host.RunSeconds(3.05f);
        panel.Nothanks();

        start.Ads.ShowRewardedInterStitialHandler(null, "Again?", NoThanksAd: false);
        start.Host.Frame();

        Assert.Equal("Ads Starting in 5 sec", panel.msg.Text);
    }
}
