/*
 * Puts the ad components on bare scene objects in a game that is already running, to test each
 * without the screen it belongs to. AdsScript is driven by showing and hiding its owner,
 * RewardedVideoButton by calling ShowVideo, and the results are read from the overlay, the banner
 * and a counter.
 */
using Cashier.Game.Ads;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Ads;

public class PlacementTests : GameTest
{
    [Fact]
    public void An_AdsScript_object_brings_a_corner_rectangle_that_goes_when_it_is_hidden_and_never_a_full_screen_ad()
    {
        var start = FirstStart.Serving();
        var spot = new SceneObject("ResultPanel");
        // Hidden before the component goes on, so that the later SetActive(true) is what brings
        // the banner.
        spot.SetActive(false);
        spot.AddComponent(new AdsScript());

        spot.SetActive(true);
        start.Host.RunSeconds(1.1f);
        Assert.False(start.Overlay.IsOpen);
        var banner = start.Ads._rectBanner.BannerView!;
        Assert.Equal((490f, -235f), (banner.LocalPosition.X, banner.LocalPosition.Y));

        spot.SetActive(false);
        start.Host.Frame();

        Assert.Null(start.Ads._rectBanner.BannerView);
        // Either is enough: the old banner is inactive, or no sprite found in the world belongs to
        // it any more.
        Assert.False(banner.ActiveInHierarchy && start.World.FindObjectsOfType<SpriteWidget>().Any(w => w.Owner == banner));
    }

    [Fact]
    public void The_watch_video_offer_unlocks_the_character_only_when_the_video_is_watched_to_the_end()
    {
        var start = FirstStart.Serving();
        var button = new SceneObject("WatchVideo");
        var unlock = new Unlocks();
        var note = new SceneObject("NotReady", button);
        note.SetActive(false);
        var video = button.AddComponent(new RewardedVideoButton { onRewarded = [unlock.Unlock], notReadyNote = note });

        video.ShowVideo();
        // The reward is due between the two waits: none at 0.1 s before RewardSeconds, and it must
        // have come by 0.1 s after, once the ad is closed.
        start.Host.RunSeconds(HouseAdOverlay.RewardSeconds - 0.1f);
        Assert.Equal(0, unlock.Count);
        start.Host.RunSeconds(0.2f);
        start.CloseAd();

        Assert.Equal(1, unlock.Count);
        Assert.False(note.ActiveSelf);
    }

    [Fact]
    public void With_no_video_ready_yet_the_offer_says_so_for_a_moment()
    {
        // A yes on an earlier run, and the ad service not up yet.
        var start = new FirstStart(FirstStart.AnsweredStore(yes: true));
        // Only the constructor's single frame has run, so the service has had no time to load a
        // video.
        var button = new SceneObject("WatchVideo");
        var note = new SceneObject("NotReady", button);
        note.SetActive(false);
        var video = button.AddComponent(new RewardedVideoButton { notReadyNote = note });

        video.ShowVideo();
        Assert.True(note.ActiveSelf);
        start.Host.RunSeconds(RewardedVideoButton.NoteSeconds + 0.1f);

        Assert.False(note.ActiveSelf);
        Assert.False(start.Overlay.IsOpen);
    }

    sealed class Unlocks
    {
        /// <summary>
        /// A count rather than a flag, so that a reward given twice fails the test too.
        /// </summary>
        public int Count;
        public void Unlock() => Count++;
    }
}
