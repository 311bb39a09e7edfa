/*
 * Walks the real menus to a locked customer and takes up the offer to unlock it by watching a
 * video. AtTheCustomerOffer does the walk and returns once a rewarded video is ready; the tests
 * then tap the offer and either watch long enough for the reward or close early. The outcome is
 * read from both the store and the market screen.
 */
using Cashier.Game.Ads;
using Cashier.Game.Core;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Ads;

public class WatchVideoOfferTests : GameTest
{
    /// <summary>From the title screen, past the interstitial that Play brings, to the locked customer's offer.</summary>
    static (FirstStart Start, SceneObject Market) AtTheCustomerOffer()
    {
        var start = FirstStart.Serving();
        var menus = Singleton<MenuManager>.Instance!;
        // Looks the screen up at each call, because a menu is in the dictionary only once it has
        // been created. That is why a wait for its key comes before the first use of each state.
        SceneObject Screen(GameState state) => menus.createdMenus[state].Owner;
        start.Host.RunUntil(() => menus.createdMenus.ContainsKey(GameState.MainMenuScene), 5, "the title screen");
        start.Host.Tap(Screen(GameState.MainMenuScene).FindPath("Play")!);
        // The mode screen is reached past this ad, which can be closed only when its button has
        // appeared.
        start.Host.RunUntil(() => start.Overlay.closeButton.ActiveInHierarchy, 10, "Play's interstitial to be closable");
        start.CloseAd();
        start.Host.RunUntil(() => menus.createdMenus.ContainsKey(GameState.GameModeScene), 5, "the mode screen");
        var mode = Screen(GameState.GameModeScene);
        start.Host.Tap(mode.FindPath("Bg/MarketButton")!);
        var market = mode.FindPath("Market")!;
        start.Host.Tap(market.FindPath("Shop/Characters/ChooseCh2/Locked")!);
        // Without this wait the tap on the offer could come before a video is loaded, and no ad
        // would open.
        start.Host.RunUntil(() => start.Ads.IsRewardedVideoAvailable(), 5, "a rewarded video");
        return (start, market);
    }

    [Fact]
    public void Watching_the_video_to_the_end_unlocks_the_customer_for_good()
    {
        var (start, market) = AtTheCustomerOffer();

        start.Host.Tap(market.FindPath("CharacterOffer/Panel/WatchVideo")!);
        Assert.Equal(HouseAdKind.Rewarded, start.Overlay.Source?.Kind);
        // Just past the point where the reward is earned; the customer is checked after the ad has
        // been closed.
        start.Host.RunSeconds(HouseAdOverlay.RewardSeconds + 0.1f);
        start.CloseAd();

        Assert.Equal(1, start.Host.Store.GetInt(ConstantsClass.Character));
        // Saved at once, as a purchase is: a game ended the next moment keeps it.
        Assert.Equal(1, start.Host.Store.Flushed.GetValueOrDefault(ConstantsClass.Character));
        Assert.False(market.FindPath("Shop/Characters/ChooseCh2/Locked")!.ActiveSelf);
        Assert.False(market.FindPath("CharacterOffer")!.ActiveSelf);
    }

    [Fact]
    public void Closing_the_video_early_leaves_the_customer_locked()
    {
        var (start, market) = AtTheCustomerOffer();

        start.Host.Tap(market.FindPath("CharacterOffer/Panel/WatchVideo")!);
        // Two seconds falls short of the reward time. The five seconds after closing give a reward
        // that arrives late the chance to show itself.
        start.Host.RunSeconds(2);
        start.CloseAd();
        start.Host.RunSeconds(5);

        Assert.Equal(0, start.Host.Store.GetInt(ConstantsClass.Character));
        Assert.True(market.FindPath("Shop/Characters/ChooseCh2/Locked")!.ActiveSelf);
    }
}
