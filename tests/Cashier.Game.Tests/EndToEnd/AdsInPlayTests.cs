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
    public void A_newcomer_meets_the_start_s_ad_then_none_for_two_minutes_none_on_a_result_and_none_dimmed(string answer)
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

        if (answer == "No")
        {
            Assert.Empty(watch.Opened);
            return;
        }
        // The start's app-open ad came before the watch did; the next one waits two minutes from its close,
        // and comes with the fresh level list after the fail, not on the card.
        var interstitial = Assert.Single(watch.Opened);
        Assert.Equal(HouseAdKind.Interstitial, interstitial.Kind);
        Assert.False(interstitial.OverAResult);
        Assert.Equal(2, player.Ads.Closed);
        Assert.Equal(0, watch.DimmedFrames);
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
