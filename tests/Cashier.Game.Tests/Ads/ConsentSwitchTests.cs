/*
 * Plays through the settings switch for house ads in both directions within one run. One test
 * refuses ads at the start, turns them on by either of two routes and earns a customer with a
 * rewarded video. The other starts with ads allowed, turns them off on the pause dialog and then
 * tries the places that could bring an ad. The helpers reach screens through the MenuManager
 * singleton, so they work only once the game scene is up and the screen asked for has been
 * created.
 */
using Cashier.Game.Ads;
using Cashier.Game.Core;
using Cashier.Game.Scenes;
using Cashier.Game.Tests.EndToEnd;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Ads;

/// <summary>The answer to house ads changed in the settings, in the same run as the first start's question.</summary>
public sealed class ConsentSwitchTests : GameTest
{
    const string Switch = "Card/Ads/Switch";

    static MenuManager Menus => Singleton<MenuManager>.Instance!;

    /// <summary>
    /// The indexer throws for a screen not yet created, so the waits below test ContainsKey before
    /// they call this.
    /// </summary>
    static SceneObject Screen(GameState state) => Menus.createdMenus[state].Owner;

    static string State(SceneObject settings) => settings.FindPath("Card/Ads/State")!.GetComponent<Label>()!.Text;

    /// <summary>A first start answered No, waited on until the title screen is up.</summary>
    static FirstStart NoAtTheStart()
    {
        var start = new FirstStart();
        start.Answer(false);
        start.Host.RunUntil(() => start.World.ActiveSceneIndex == GameScenes.GameSceneIndex, 20, "the game scene");
        // The scene becomes active before its title screen need exist, hence a second wait for the
        // screen to be made and shown.
        start.Host.RunUntil(() => Menus.createdMenus.ContainsKey(GameState.MainMenuScene) && Screen(GameState.MainMenuScene).ActiveInHierarchy,
            5, "the title screen");
        return start;
    }

    /// <summary>Turns house ads on in a settings dialog, checking what it says before and after.</summary>
    static void TurnOn(FirstStart start, SceneObject settings)
    {
        Assert.True(settings.ActiveInHierarchy);
        Assert.Equal(AdsSwitch.OffText, State(settings));
        start.Host.Tap(settings.FindPath(Switch)!);
        Assert.Equal(AdsSwitch.OnText, State(settings));
        // Looks at the flushed values, so the answer must have been saved at the moment of the tap
        // and not merely set in memory.
        Assert.Equal(1, start.Host.Store.Flushed[ProgressKeys.UserConsent]);
        start.Host.Tap(settings.FindPath("Card/Done")!);
    }

    /// <summary>Closes a full-screen ad, if one comes, as soon as it can be closed.</summary>
    static void CloseAnyAd(FirstStart start)
    {
        // Ends at once when no ad is open; otherwise it waits for the close button, since CloseAd
        // needs one that can be pressed.
        start.Host.RunUntil(() => !start.Overlay.IsOpen || start.Overlay.closeButton.ActiveInHierarchy, 10, "the ad to be closable");
        if (start.Overlay.IsOpen) start.CloseAd();
    }

    /// <summary>
    /// The first route turns ads on before play begins. The second meets the refusal at the locked
    /// customer and follows the note's own button to the settings.
    /// </summary>
    [Theory]
    [InlineData("the title's settings")]
    [InlineData("the way on under the offer")]
    public void After_a_no_at_the_start_house_ads_turned_on_in_the_settings_let_a_video_unlock_the_customer_in_the_same_run(string where)
    {
        var start = NoAtTheStart();
        if (where == "the title's settings")
        {
            start.Host.Tap(Screen(GameState.MainMenuScene).FindPath("Settings")!);
            TurnOn(start, Screen(GameState.MainMenuScene).FindPath("SettingsDialog")!);
        }
        start.Host.Tap(Screen(GameState.MainMenuScene).FindPath("Play")!);
        start.Host.RunUntil(() => Menus.createdMenus.ContainsKey(GameState.GameModeScene) && Screen(GameState.GameModeScene).ActiveInHierarchy,
            5, "the mode screen");
        // With ads already on, the way to the mode screen may bring one, and it would take the
        // taps meant for the screen.
        CloseAnyAd(start);
        var mode = Screen(GameState.GameModeScene);
        start.Host.Tap(mode.FindPath("Bg/MarketButton")!);
        var market = mode.FindPath("Market")!;
        start.Host.Tap(market.FindPath("Shop/Characters/ChooseCh2/Locked")!);
        var watch = market.FindPath("CharacterOffer/Panel/WatchVideo")!;
        if (where == "the way on under the offer")
        {
            // With ads refused, this tap shows the note with its reason and no video.
            start.Host.Tap(watch);
            var note = watch.FindChild("NotReady")!;
            Assert.Equal(RewardedVideoButton.AdsRefusedText, note.FindChild("Text")!.GetComponent<Label>()!.Text);
            // The reason stays until the player acts on it.
            start.Host.RunSeconds(RewardedVideoButton.NoteSeconds * 2);
            Assert.True(note.ActiveSelf);
            start.Host.Tap(note.FindChild("AdsSettings")!);
            TurnOn(start, market.FindChild("SettingsDialog")!);
            // The note is taken away on the next frame after the answer changes, not within the
            // tap.
            start.Host.Frame();
            Assert.False(note.ActiveSelf);
        }

        // Loading begins only after the change of answer, so the video needs time before the offer
        // can play it.
        start.Host.RunUntil(() => start.Ads.IsRewardedVideoAvailable(), 10, "a rewarded video");
        start.Host.Tap(watch);
        Assert.Equal(HouseAdKind.Rewarded, start.Overlay.Source?.Kind);
        start.Host.RunSeconds(HouseAdOverlay.RewardSeconds + 0.1f);
        start.CloseAd();

        // The reward is checked in the store as well as on the screen, where both the lock and the
        // offer must be gone.
        Assert.Equal(1, start.Host.Store.GetInt(ConstantsClass.Character));
        Assert.False(market.FindPath("Shop/Characters/ChooseCh2/Locked")!.ActiveSelf);
        Assert.False(market.FindPath("CharacterOffer")!.ActiveSelf);
    }

    [Fact]
    public void House_ads_turned_off_on_the_pause_dialog_take_its_poster_away_at_once_and_no_ad_comes_after()
    {
        var player = new Shopper(FirstStart.AnsweredStore(yes: true));
        player.ToLevelList(PlayMode.Normal);
        player.Pick(player.ChooseLevel(0));
        var ads = AdsManagerWrapper.Instance!;
        player.Host.Tap(player.Screen.pauseButton);
        player.Host.RunUntil(() => ads._rectBanner.BannerView is not null, 5, "the pause dialog's poster");
        var poster = ads._rectBanner.BannerView!;
        var dialog = player.Screen.pauseDialog;
        // Kept from before the switch is turned, to be compared at the end: an ad shown and closed
        // later would change it.
        var closed = player.Ads.Closed;

        player.Host.Tap(Shopper.FindNamed(dialog, "Settings"));
        var settings = Shopper.FindNamed(dialog, "SettingsDialog");
        Assert.Equal(AdsSwitch.OnText, State(settings));
        player.Host.Tap(settings.FindPath(Switch)!);

        Assert.Null(ads._rectBanner.BannerView);
        // The wrapper lets go of the poster at once, but the object itself is destroyed by the end
        // of the next frame.
        player.Host.Frame();
        Assert.True(poster.IsDestroyed);
        Assert.Equal(AdsSwitch.OffText, State(settings));
        Assert.Equal(0, player.Store.Flushed[ProgressKeys.UserConsent]);

        // Every place that brings an ad, tried again: the pause, the level list, a return to the front.
        player.Host.Tap(settings.FindPath("Card/Done")!);
        player.Host.Tap(Shopper.FindNamed(dialog, "Resume"));
        player.Host.Tap(player.Screen.pauseButton);
        player.Host.RunSeconds(5);
        Assert.Null(ads._rectBanner.BannerView);
        player.Host.Tap(Shopper.FindNamed(dialog, "Home"));
        // Stands for the player coming back to the game's window, one of the moments that can
        // bring an ad.
        AdsHost.WindowRegainedFocus();
        player.ToLevelList(PlayMode.Normal);
        // With NoThanksAd true this call could open either the reward panel or an interstitial, so
        // both are checked below.
        ads.ShowRewardedInterStitialHandler(null, "Gift", NoThanksAd: true);
        player.Host.RunSeconds(10);

        Assert.Equal(closed, player.Ads.Closed);
        Assert.False(ads._inter.overlay.IsOpen);
        Assert.False(ads.RewardPanel.Owner.ActiveSelf);
        Assert.False(ads.IsRewardedVideoAvailable() || ads.IsInterstitialAvailable());
    }
}
