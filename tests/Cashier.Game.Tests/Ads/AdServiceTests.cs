/*
 * Plays the ad service on a simulated host and checks when each kind of ad may appear, close, pay
 * and load again. Most tests begin with FirstStart.Serving, and those about the start itself build
 * a FirstStart and step it forward. Time moves only through the host's RunSeconds and RunUntil, so
 * waits of five minutes cost no real time and limits can be tested from just below and just above.
 * What is on screen is read from the overlay, whose Source tells the kind of ad.
 */
using System.Numerics;
using Cashier.Game.Ads;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Ads;

public class AdServiceTests : GameTest
{
    [Fact]
    public void An_interstitial_asked_for_before_the_first_load_sequence_ends_is_not_shown()
    {
        var start = new FirstStart(FirstStart.AnsweredStore(yes: true));
        // Fast loads make the interstitial ready while the whole first sequence is still
        // unfinished, which is the gap this test needs.
        start.Ads.network.loadSeconds = 0.05f;
        start.Host.RunUntil(() => start.Ads._inter.IsAvailable(), 5, "the interstitial");
        Assert.False(start.Ads.InitSucceded);

        start.Ads.ShowInterstitial();
        Assert.False(start.Overlay.IsOpen);
        // The service answers no although the interstitial itself is loaded, because it also waits
        // for the end of the first loads.
        Assert.False(start.Ads.IsInterstitialAvailable());

        start.Host.RunUntil(() => start.Ads.InitSucceded, 2, "the end of the first loads");
        start.Ads.ShowInterstitial();
        Assert.Equal(HouseAdKind.Interstitial, start.Overlay.Source?.Kind);
        Assert.True(start.Ads.AdShown);
    }

    [Fact]
    public void An_interstitial_can_be_closed_only_when_its_countdown_ends_and_then_loads_again()
    {
        var start = FirstStart.Serving();
        start.Ads.ShowInterstitial();

        start.Host.RunSeconds(HouseAdOverlay.PlainSeconds - 0.1f);
        Assert.False(start.Overlay.closeButton.ActiveSelf);
        // The two waits add up to 0.1 s past the countdown, so the button is looked at on one side
        // of the limit and pressed on the other.
        start.Host.RunSeconds(0.2f);
        start.CloseAd();

        Assert.False(start.Overlay.IsOpen);
        Assert.True(start.Ads._inter.IsLoading);
    }

    /// <summary>
    /// The limit is 300 s after the closing: 298 s is still too early and 302 s is enough.
    /// </summary>
    [Theory]
    [InlineData(10f, false)]
    [InlineData(298f, false)]
    [InlineData(302f, true)]
    public void A_second_interstitial_comes_only_five_minutes_after_the_first_was_closed(float later, bool shown)
    {
        var start = FirstStart.Serving();
        start.Ads.ShowInterstitial();
        start.Host.RunSeconds(HouseAdOverlay.PlainSeconds + 0.1f);
        start.CloseAd();

        start.Host.RunSeconds(later);
        start.Ads.ShowInterstitial();

        Assert.Equal(shown, start.Overlay.IsOpen);
    }

    [Theory]
    [InlineData(10f, false)]
    [InlineData(298f, false)]
    [InlineData(302f, true)]
    public void The_start_s_app_open_ad_counts_an_interstitial_waits_five_minutes_after_it(float later, bool shown)
    {
        var start = new FirstStart(FirstStart.AnsweredStore(yes: true));
        // The close button becomes active when the ad may be closed, so waiting for both
        // conditions lets CloseAd work at once.
        start.Host.RunUntil(() => start.Overlay.Source?.Kind == HouseAdKind.AppOpen && start.Overlay.closeButton.ActiveInHierarchy, 20, "the app-open ad");
        start.CloseAd();
        start.WaitUntilServing();

        // Waiting to be served has used up part of the interval. If 3 s have passed since the ad,
        // the 298 s row runs 295 s more and arrives at 298 s in all.
        start.Host.RunSeconds(later - (float)start.Overlay.SecondsSinceLastAd);
        start.Ads.ShowInterstitial();

        Assert.Equal(shown, start.Overlay.IsOpen);
    }

    [Fact]
    public void The_full_screen_ad_takes_every_tap_meant_for_the_screen_under_it()
    {
        var start = FirstStart.Serving();
        start.Ads.ShowInterstitial();

        var dimmer = start.Overlay.Owner.FindChild("Dimmer")!;
        start.Host.TapAt(new Vector2(-600, -330));

        Assert.True(dimmer.ActiveInHierarchy);
        Assert.True(start.Overlay.IsOpen);
    }

    [Fact]
    public void The_top_banner_is_shown_once_per_run_even_after_it_is_hidden()
    {
        var start = FirstStart.Serving();
        var ads = start.Ads;

        ads.ShowBanner(AdPosition.Top, AdSize.Banner);
        // The repeated call must not add a second view, which the count of active views below
        // confirms.
        ads.ShowBanner(AdPosition.Top, AdSize.Banner);
        start.Host.RunSeconds(2);
        var view = ads._banner.BannerView!;
        Assert.Equal(new Vector3(0, 335, 0), view.LocalPosition);
        Assert.Single(start.World.FindObjectsOfType<SpriteWidget>(), w => w.Owner.Name.StartsWith("TopBannerView") && w.Owner.ActiveInHierarchy);

        ads.HideBanner();
        ads.ShowBanner(AdPosition.Top, AdSize.Banner);
        start.Host.RunSeconds(2);

        // Hiding removed the view, and the later call made no new one because TopBannerCalled
        // stays set for the run.
        Assert.Null(ads._banner.BannerView);
        Assert.True(ads.TopBannerCalled);
    }

    [Fact]
    public void A_rectangle_banner_hidden_while_it_loads_never_appears()
    {
        var start = FirstStart.Serving();

        start.Ads.ShowRectBanner(AdPosition.BottomRight, AdSize.MediumRectangle);
        start.Ads.HideRectBanner();
        // Two seconds let the load that was under way come to its end, when the banner would
        // otherwise appear.
        start.Host.RunSeconds(2);

        Assert.Null(start.Ads._rectBanner.BannerView);
        Assert.True(start.Ads._rectBanner.hideRequested);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_rewarded_video_pays_once_and_only_when_watched_to_the_end(bool watchToTheEnd, int paid)
    {
        var start = FirstStart.Serving();
        var rewards = new Counter();

        start.Ads.ShowRewardedVideo(rewards.Add);
        start.Host.RunSeconds(watchToTheEnd ? HouseAdOverlay.RewardSeconds + 0.1f : 2f);
        start.CloseAd();
        // The further ten seconds would show a payment that came late or came twice.
        start.Host.RunSeconds(10);

        Assert.Equal(paid, rewards.Count);
        Assert.False(start.Overlay.IsOpen);
    }

    [Fact]
    public void The_offer_falls_back_to_an_interstitial_when_no_rewarded_interstitial_is_ready()
    {
        var start = FirstStart.Serving();
        // Uses up the rewarded interstitial that was ready, so the format has to load again.
        start.Ads.ShowRewardedInterStitial(null);
        // Its next loads get no fill, so none is ready by the time an interstitial may come again.
        start.Ads._rewardInter.AdUnitIds = ["none/1", "none/2", "none/3"];
        start.Host.RunSeconds(HouseAdOverlay.RewardSeconds + 0.1f);
        start.CloseAd();
        // Counted from the closing of the last ad, this is the least time before an interstitial
        // may be shown again. Without the wait the fallback would be held back by that rule.
        start.Host.RunSeconds(start.Ads._inter.minSecondsBetween);
        Assert.False(start.Ads._rewardInter.IsAvailable());

        // NoThanksAd is true here, and with nothing rewarded ready an interstitial opens in place
        // of the panel.
        start.Ads.ShowRewardedInterStitialHandler(null, "Double coins", NoThanksAd: true);

        Assert.False(start.Ads.RewardPanel.Owner.ActiveSelf);
        Assert.Equal(HouseAdKind.Interstitial, start.Overlay.Source?.Kind);
    }

    [Fact]
    public void With_a_rewarded_interstitial_ready_the_offer_opens_its_countdown_panel()
    {
        var start = FirstStart.Serving();
        var rewards = new Counter();

        start.Ads.ShowRewardedInterStitialHandler(rewards.Add, "Double coins", NoThanksAd: false);

        var panel = start.Ads.RewardPanel;
        // The panel opens first and the ad does not start at once; the message and the NoThanksAd
        // choice are handed to it unchanged.
        Assert.True(panel.Owner.ActiveInHierarchy);
        Assert.Equal("Double coins", panel.RewardMsg.Text);
        Assert.False(panel.NothankAd);
    }

    /// <summary>Counts the rewards paid; bound as a method, as the scenes bind them.</summary>
    sealed class Counter
    {
        public int Count;
        public void Add() => Count++;
    }
}
