/*
 * Checks when a return to the game window may bring an app-open ad. The tests call
 * AdsHost.WindowRegainedFocus directly and look at the overlay straight after, moving simulated
 * time on between returns to test the pause between two ads.
 */
using Cashier.Game.Ads;

namespace Cashier.Game.Tests.Ads;

public class ForegroundTests : GameTest
{
    static FirstStart ServingWithoutTheStartAd()
    {
        // The app-open ad of the start leaves AdShown set, and a return made with it set shows
        // nothing and only clears it. Clearing it here lets a test's first return count.
        var start = FirstStart.Serving();
        start.Ads.AdShown = false;
        return start;
    }

    [Fact]
    public void Before_the_service_is_up_a_return_shows_nothing()
    {
        var start = new FirstStart(FirstStart.AnsweredStore(yes: true));

        AdsHost.WindowRegainedFocus();

        Assert.False(start.Overlay.IsOpen);
    }

    [Fact]
    public void The_first_return_shows_an_app_open_ad_and_one_20_s_later_shows_none()
    {
        var start = ServingWithoutTheStartAd();

        AdsHost.WindowRegainedFocus();
        Assert.Equal(HouseAdKind.AppOpen, start.Overlay.Source?.Kind);
        start.Host.RunSeconds(HouseAdOverlay.PlainSeconds + 0.1f);
        start.CloseAd();
        // This return comes 20.1 s after the ad opened and is refused; the one after 11 more
        // seconds, at 31.1 s, is served.
        start.Host.RunSeconds(20 - HouseAdOverlay.PlainSeconds);
        AdsHost.WindowRegainedFocus();
        Assert.False(start.Overlay.IsOpen);

        start.Host.RunSeconds(11);
        AdsHost.WindowRegainedFocus();
        Assert.Equal(HouseAdKind.AppOpen, start.Overlay.Source?.Kind);
    }

    [Fact]
    public void A_return_straight_after_a_full_screen_ad_shows_none_and_the_next_may()
    {
        var start = ServingWithoutTheStartAd();
        start.Ads.ShowInterstitial();
        start.Host.RunSeconds(HouseAdOverlay.PlainSeconds + 0.1f);
        start.CloseAd();

        AdsHost.WindowRegainedFocus();
        Assert.False(start.Overlay.IsOpen);
        Assert.False(start.Ads.AdShown);

        AdsHost.WindowRegainedFocus();
        Assert.Equal(HouseAdKind.AppOpen, start.Overlay.Source?.Kind);
    }
}
