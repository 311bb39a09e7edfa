using Cashier.Game.Ads;
using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Levels;
using Cashier.Game.Scenes;
using Cashier.Game.Tests.Ads;
using Cashier.Game.Tests.Front;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.EndToEnd;

/// <summary>Every full-screen house ad a player meets along a real play, when it opens, what is under it, and whether a screen fade dims it.</summary>
public sealed class AdWatch : Behaviour
{
    public readonly record struct Seen(HouseAdKind Kind, double At, bool OverAResult);

    public readonly List<Seen> Opened = [];
    /// <summary>Frames in which the screen fade was drawn while an ad was up.</summary>
    public int DimmedFrames { get; private set; }

    HouseAdOverlay? _overlay;
    bool _wasOpen;

    protected override void Update()
    {
        _overlay ??= AdsManagerWrapper.Instance?._inter.overlay;
        if (_overlay is null) return;
        // The commands are still last frame's: the ad was drawn under any of them.
        if (_wasOpen && _overlay.IsOpen)
        {
            var commands = World.Gui.Commands;
            for (var i = 0; i < commands.Count; i++)
                if (commands[i].Picture == UiPictures.Fade && commands[i].Color.A > 0f) DimmedFrames++;
        }
        if (_overlay.IsOpen && !_wasOpen)
            Opened.Add(new(_overlay.Source!.Kind, Time.RealTime, GamePlayScene.Instance is { ShowsResult: true }));
        _wasOpen = _overlay.IsOpen;
    }

    public static AdWatch In(World world)
    {
        var holder = new SceneObject("AdWatch");
        world.DontDestroyOnLoad(holder);
        return holder.AddComponent(new AdWatch());
    }
}

public sealed class AdsInPlayTests : GameTest
{
    [Theory]
    [InlineData("Yes")]
    [InlineData("No")]
    public void A_newcomer_meets_the_start_s_ad_and_then_none_for_five_minutes_of_play(string answer)
    {
        var player = new Shopper(new MemoryStore(), ads: answer);
        var watch = AdWatch.In(player.World);
        player.ToLevelList(PlayMode.Normal);
        // A level failed: the customer is left waiting until they go; then Try again.
        player.Pick(player.ChooseLevel(0));
        Assert.Equal(Outcome.Failed, player.AwaitResult(CounterCustomer.PatienceSeconds + 20));
        player.Host.RunSeconds(5);
        player.NextFromResult();
        player.Host.RunSeconds(5);
        // A level passed, and Next.
        Assert.Equal(Outcome.Passed, player.PlayLevel(0));
        player.NextFromResult();
        player.Host.RunSeconds(5);

        // The start's app-open ad came before the watch did; the title's Play, the loading screen, the
        // fresh level lists and the pause all come inside the five minutes after it.
        Assert.InRange(player.World.Time.RealTime, 0, 5 * 60);
        Assert.Empty(watch.Opened);
        Assert.Equal(answer == "Yes" ? 1 : 0, player.Ads.Closed);
    }

    [Theory]
    [InlineData("pause button")]
    [InlineData("window loses focus")]
    public void With_ads_accepted_a_pause_brings_its_corner_banner_and_no_full_screen_ad_even_when_one_is_due(string how)
    {
        var player = new Shopper(new MemoryStore(), ads: "Yes");
        player.ToLevelList(PlayMode.Normal);
        player.WaitOutAds();
        // Long enough on the level list for the next interstitial to be allowed.
        player.Host.RunSeconds(AdsManagerWrapper.Instance!._inter.minSecondsBetween + 1);
        player.Pick(player.ChooseLevel(0));
        var watch = AdWatch.In(player.World);
        player.Host.RunSeconds(2);

        if (how == "pause button") player.Host.Tap(player.Screen.pauseButton);
        else player.World.RaiseFocusLost();
        player.Host.RunSeconds(3);

        Assert.True(player.Screen.pauseDialog.ActiveInHierarchy);
        Assert.NotNull(AdsManagerWrapper.Instance._rectBanner.BannerView);
        Assert.Empty(watch.Opened);
    }

    [Fact]
    public void Level_after_level_with_ads_accepted_full_screen_ads_come_at_most_once_in_five_minutes()
    {
        var player = new Shopper(new MemoryStore(), ads: "Yes");
        var watch = AdWatch.In(player.World);
        player.ToLevelList(PlayMode.Normal);
        var start = player.World.Time.RealTime;
        // Every Next brings a fresh level list, which asks for an interstitial.
        while (player.World.Time.RealTime - start < 12 * 60)
        {
            player.WaitOutAds();
            Assert.Equal(Outcome.Passed, player.PlayLevel(0));
            player.NextFromResult();
        }

        var shown = watch.Opened.Where(a => a.Kind == HouseAdKind.Interstitial).Select(a => a.At).ToArray();
        Assert.InRange(shown.Length, 2, 3);
        // Never on a result card, never dimmed by a screen fade.
        Assert.DoesNotContain(watch.Opened, a => a.OverAResult);
        Assert.Equal(0, watch.DimmedFrames);
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 5 * 60, $"ads {pair.Second - pair.First:0} s apart"));
    }

    [Fact]
    public void The_ad_the_title_s_Play_brings_is_not_dimmed_by_the_fade_of_the_mode_screen_coming_in_under_it()
    {
        var start = FirstStart.Serving();
        var watch = AdWatch.In(start.World);
        var front = FrontGame.In(start.Host);
        front.Tap(GameState.MainMenuScene, "Play");
        start.Host.RunUntil(() => start.Overlay.IsOpen, 3, "the ad after Play");
        var fade = start.World.Find("ScreenFade")!.GetComponent<Fading>()!;

        start.Host.RunUntil(() => fade.alpha > 0.3f, 3, "the mode screen's dip");
        Assert.True(start.Overlay.IsOpen);
        start.Host.RunUntil(() => fade.alpha <= 0f, 3, "the dip to end");

        Assert.Equal(0, watch.DimmedFrames);
        // Once the ad is gone, the next push dips as always.
        start.Host.RunUntil(() => start.Overlay.closeButton.ActiveInHierarchy, 3, "the ad's close button");
        start.CloseAd();
        front.Tap(GameState.GameModeScene, "Bg/Normal/Go");
        start.Host.RunUntil(() => fade.alpha > 0.3f, 3, "the loading screen's dip");
        start.Host.Frame();
        Assert.Contains(start.World.Gui.Commands, c => c.Picture == UiPictures.Fade);
    }

    [Fact]
    public void Coming_back_to_the_window_over_a_result_card_brings_no_ad_until_the_card_is_gone()
    {
        var player = new Shopper(new MemoryStore(), ads: "Yes");
        player.ToLevelList(PlayMode.Normal);
        // The first return only clears the start's ad.
        AdsHost.WindowRegainedFocus();
        Assert.Equal(Outcome.Passed, player.PlayLevel(0));
        player.Ads.Enabled = false;

        AdsHost.WindowRegainedFocus();
        player.Host.Frame();
        Assert.Null(player.World.Find("HouseAd"));

        player.Ads.Enabled = true;
        player.NextFromResult();
        AdsHost.WindowRegainedFocus();
        player.Host.Frame();
        Assert.Equal(HouseAdKind.AppOpen, AdsManagerWrapper.Instance!._inter.overlay.Source?.Kind);
    }
}
