/*
 * Plays into a level with Shopper, pauses it and follows the corner banner through the pause. With
 * consent the banner must appear clear of the dialog's card and go on Resume; without it no banner
 * may exist and no further ad may have been closed. The banner is read from the ad service, the
 * dialog from the level's screen.
 */
using Cashier.Game.Ads;
using Cashier.Game.Core;
using Cashier.Game.Tests.EndToEnd;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Ads;

/// <summary>The house banner of the pause dialog, in a level played from the first screen.</summary>
public sealed class PauseBannerTests : GameTest
{
    /// <summary>
    /// The text does more than label a row: its ending "earlier run" selects a stored answer, and
    /// any other ending gives an empty store. Rewording a row can therefore change the case it
    /// tests.
    /// </summary>
    public static TheoryData<string, bool> Answers => new()
    {
        { "yes on an earlier run", true },
        { "no on an earlier run", false },
        { "no at this first start", false },
    };

    [Theory, MemberData(nameof(Answers))]
    public void The_pause_dialog_brings_its_corner_banner_and_takes_it_away_unless_the_player_said_no(string answer, bool consent)
    {
        // An answer given on an earlier run is stored; a first start is answered No by the player.
        var store = answer.EndsWith("earlier run") ? FirstStart.AnsweredStore(yes: consent) : new MemoryStore();
        var player = new Shopper(store);
        player.ToLevelList(PlayMode.Normal);
        player.Pick(player.ChooseLevel(0));
        var ads = AdsManagerWrapper.Instance!;
        // Taken before the pause, so that an ad closed during it shows as a higher count.
        var closedBefore = player.Ads.Closed;

        player.Host.Tap(player.Screen.pauseButton);
        // The clock stands still, but the banner still comes.
        player.Host.RunSeconds(5);
        player.WaitOutAds();

        Assert.Equal(0f, player.World.TimeScale);
        var dialog = player.Screen.pauseDialog;
        Assert.True(dialog.ActiveInHierarchy);
        var banner = ads._rectBanner.BannerView;
        if (!consent)
        {
            Assert.Null(banner);
            Assert.Equal(closedBefore, player.Ads.Closed);
            return;
        }
        Assert.NotNull(banner);
        Assert.True(banner.ActiveInHierarchy);
        Assert.False(Overlaps(banner, Shopper.FindNamed(dialog, "Card")), "the banner covers the pause card");

        player.Host.Tap(Shopper.FindNamed(dialog, "Resume"));

        Assert.False(dialog.ActiveInHierarchy);
        Assert.Null(ads._rectBanner.BannerView);
        Assert.Equal(1f, player.World.TimeScale);
    }

    /// <summary>
    /// Compares the two widgets as upright rectangles in world units, each centred on its position
    /// and sized by its world scale; rotation is not considered. The comparisons are strict, so
    /// touching edges don't count: spans 0 to 10 and 10 to 20 fail at 10 &lt; 10.
    /// </summary>
    static bool Overlaps(SceneObject a, SceneObject b)
    {
        static (float L, float R, float B, float T) Box(SceneObject o)
        {
            var size = o.GetComponent<Widget>()!.Size * new System.Numerics.Vector2(o.WorldScale.X, o.WorldScale.Y);
            var at = o.WorldPosition;
            return (at.X - size.X / 2, at.X + size.X / 2, at.Y - size.Y / 2, at.Y + size.Y / 2);
        }
        var (al, ar, ab, at) = Box(a);
        var (bl, br, bb, bt) = Box(b);
        return al < br && bl < ar && ab < bt && bb < at;
    }
}
