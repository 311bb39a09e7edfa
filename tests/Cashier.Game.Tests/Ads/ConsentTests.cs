/*
 * Plays the consent screen from a headless first start and checks what the answer sets off: the
 * stored keys, the start of the ad network and the timed step that leads to the game scene. A test
 * builds a FirstStart, which runs one frame, then taps Yes or No, or hands in a store that already
 * holds an answer. A later run is played by passing the first game's store to a second FirstStart.
 * Waits are counted in the host's simulated seconds, and several checks sit just before and just
 * after the moment something is due.
 */
using Cashier.Game.Ads;
using Cashier.Game.Core;
using Cashier.Game.Scenes;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Ads;

public class ConsentTests : GameTest
{
    [Fact]
    public void A_first_start_asks_and_waits_for_the_answer()
    {
        var start = new FirstStart();
        start.Host.RunSeconds(30);

        Assert.True(start.Terms.ActiveInHierarchy);
        Assert.Equal(GameScenes.StartSceneIndex, start.World.ActiveSceneIndex);
        // Starting and started are separate states, so both must be ruled out: a network still on
        // its way up would pass a check of IsInitialized alone.
        Assert.False(start.Ads.network.IsStarting || start.Ads.network.IsInitialized);
        Assert.False(start.Host.Store.HasKey(ProgressKeys.TermsShown));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_answer_is_kept_at_once_and_the_panel_goes(bool yes, int consent)
    {
        var start = new FirstStart();

        start.Answer(yes);

        Assert.False(start.Terms.ActiveInHierarchy);
        // Flushed is read rather than the plain store value, so the answer must already be written
        // out in the same step as the tap, with no later save needed.
        Assert.Equal(1, start.Host.Store.Flushed[ProgressKeys.TermsShown]);
        Assert.Equal(consent, start.Host.Store.Flushed[ProgressKeys.UserConsent]);
        Assert.Equal(yes, start.Ads.network.IsStarting || start.Ads.network.IsInitialized);
    }

    [Fact]
    public void Yes_brings_the_service_up_and_the_app_open_ad_comes_13_s_into_the_leave_step()
    {
        var start = new FirstStart();
        start.Answer(true);

        // The two waits bracket the 13 s mark: at 12.9 s the service is up with nothing on screen,
        // at 13.1 s the ad must be open.
        start.Host.RunSeconds(12.9f);
        Assert.True(start.Ads.InitSucceded);
        Assert.False(start.Overlay.IsOpen);
        start.Host.RunSeconds(0.2f);

        Assert.Equal(HouseAdKind.AppOpen, start.Overlay.Source?.Kind);
        Assert.True(start.Ads.AdShown);
    }

    [Fact]
    public void No_means_no_ad_at_all_in_that_run()
    {
        var start = new FirstStart();
        start.Answer(false);
        // Reaching the game scene means the whole leave step has passed, including its 13 s mark,
        // where a Yes would have brought the app-open ad.
        start.Host.RunUntil(() => start.World.ActiveSceneIndex == GameScenes.GameSceneIndex, 20, "the game scene");
        var ads = start.Ads;

        ads.ShowInterstitial();
        ads.ShowRewardedVideo(null);
        ads.ShowAppOpen();
        ads.ShowRectBanner(AdPosition.BottomRight, AdSize.MediumRectangle);
        ads.ShowBanner(AdPosition.Top, AdSize.Banner);
        ads.ShowRewardedInterStitialHandler(null, "Gift", NoThanksAd: true);
        // A return to the window is a trigger of its own, apart from the direct requests above,
        // and must stay just as quiet.
        AdsHost.WindowRegainedFocus();
        start.Host.RunSeconds(60);

        Assert.False(ads.InitSucceded);
        Assert.False(ads.network.IsInitialized);
        Assert.False(start.Overlay.IsOpen);
        Assert.Null(ads._banner.BannerView);
        Assert.Null(ads._rectBanner.BannerView);
        Assert.False(ads.RewardPanel.Owner.ActiveSelf);
        Assert.False(ads.IsInterstitialAvailable() || ads.IsRewardedVideoAvailable());
    }

    [Fact]
    public void The_next_start_after_a_yes_skips_the_panel_and_starts_the_service_with_it()
    {
        var first = new FirstStart();
        first.Answer(true);

        // The shared store is what makes this a later run. Both FirstStart objects read Ads from
        // the one static Instance, so the first game's service can't be examined through first.Ads
        // once the next has taken its place.
        var next = new FirstStart(first.Host.Store);
        next.WaitUntilServing();

        Assert.False(next.Terms.ActiveSelf);
        Assert.Contains(next.World.Log.Lines, l => l.Text == "Adapter: HouseAds is initialized.");
        // The network hears the player's real answer.
        Assert.True(next.Ads.network.HasUserConsent);
    }

    [Fact]
    public void After_a_no_no_later_start_shows_an_ad_either()
    {
        var first = new FirstStart();
        first.Answer(false);

        var next = new FirstStart(first.Host.Store);
        Assert.False(next.Terms.ActiveSelf);
        next.Host.RunUntil(() => next.World.ActiveSceneIndex == GameScenes.GameSceneIndex, 20, "the game scene");
        next.Ads.ShowInterstitial();
        next.Ads.ShowRectBanner(AdPosition.BottomRight, AdSize.MediumRectangle);
        next.Host.RunSeconds(10);

        Assert.False(next.Ads.network.IsInitialized);
        Assert.False(next.Overlay.IsOpen);
        Assert.Null(next.Ads._rectBanner.BannerView);
    }

    [Fact]
    public void The_leave_step_loads_the_game_scene_16_s_after_the_answer_over_a_filling_bar()
    {
        var start = new FirstStart();
        start.Answer(true);
        // Both objects are fetched while the start scene is still active, because the consent
        // screen is looked up in the current world.
        var leaving = start.World.FindObjectOfType<ConsentScreen>()!.leaving;
        var bar = leaving.GetComponentInChildren<ProgressBar>()!;
        Assert.True(leaving.ActiveInHierarchy);

        // Half of the 16 s should fill about half the bar, hence 0.45 to 0.55 below. The next
        // waits reach 15.9 s, still in the start scene, and 16.1 s, in the game scene.
        start.Host.RunSeconds(8);
        var halfway = bar.Value;
        start.Host.RunSeconds(7.9f);
        Assert.Equal(GameScenes.StartSceneIndex, start.World.ActiveSceneIndex);
        start.Host.RunSeconds(0.2f);

        Assert.InRange(halfway, 0.45f, 0.55f);
        Assert.Equal(GameScenes.GameSceneIndex, start.World.ActiveSceneIndex);
        // The service and its overlay live on over the game scene.
        Assert.Same(start.Ads, AdsManagerWrapper.Instance);
        // The app-open ad came at 13 s and nobody closed it, so it must still be open after the
        // change of scene.
        Assert.True(start.Overlay.IsOpen);
    }

    [Fact]
    public void The_tips_under_the_bar_change_while_the_game_scene_is_on_its_way()
    {
        var start = new FirstStart(FirstStart.AnsweredStore(yes: false));
        var tip = start.World.FindObjectOfType<TipCycle>()!.label;
        var seen = new HashSet<string>();

        // The samples are taken at 0 to 14 s, all before the 16 s scene change. The set drops
        // repeats, so its size matches the number of tips only if each has had its turn.
        for (var s = 0; s < 15; s++)
        {
            seen.Add(tip.Text);
            start.Host.RunSeconds(1);
        }

        Assert.Equal(FirstScene.Tips.Length, seen.Count);
    }

    [Fact]
    public void The_time_scale_at_0_holds_the_leave_step()
    {
        var start = new FirstStart(FirstStart.AnsweredStore(yes: true));
        start.World.TimeScale = 0f;

        // Thirty seconds is well past both the 13 s ad and the 16 s scene load, so a step that
        // ignored the time scale would show up here.
        start.Host.RunSeconds(30);

        Assert.Equal(GameScenes.StartSceneIndex, start.World.ActiveSceneIndex);
        Assert.False(start.Ads.InitSucceded);
    }
}
