using Cashier.Game.Ads;
using Cashier.Game.Core;
using Cashier.Game.Scenes;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Ads;

/// <summary>The real game from its first scene, headless: the consent screen, the ad service and the house-ad overlay.</summary>
public sealed class FirstStart
{
    public readonly HeadlessHost Host;

    /// <summary>The game with this progress and the remote values of the file at <paramref name="remoteConfigPath"/>, if any.</summary>
    public FirstStart(MemoryStore? store = null, string? remoteConfigPath = null)
    {
        Host = new HeadlessHost(s => GameScenes.CreateWorld(s, remoteConfigPath), store ?? new MemoryStore());
        Host.Frame();
    }

    public World World => Host.World;
    public AdsManagerWrapper Ads => AdsManagerWrapper.Instance!;
    public HouseAdOverlay Overlay => Ads._inter.overlay;
    public SceneObject Terms => World.FindObjectOfType<ConsentScreen>()!.termsPanel;

    public void Answer(bool yes) => Host.Tap(Terms.FindChild(yes ? "Yes" : "No")!);

    /// <summary>Runs until the ad service's first load is done: every request can be served from then on.</summary>
    public void WaitUntilServing() => Host.RunUntil(() => Ads.InitSucceded && Ads._inter.IsAvailable() && Ads._rewarded.IsAvailable()
        && Ads._rewardInter.IsAvailable() && Ads._appOpen.IsAvailable(), 10, "the first loads");

    public void CloseAd() => Host.Tap(Overlay.closeButton);

    /// <summary>
    /// A game whose consent was given on an earlier run, in its game scene with the start's app-open ad closed
    /// long enough ago for an interstitial, and every format loaded again.
    /// </summary>
    public static FirstStart Serving()
    {
        var start = new FirstStart(AnsweredStore(yes: true));
        start.Host.RunUntil(() => start.World.ActiveSceneIndex == GameScenes.GameSceneIndex, 20, "the game scene");
        start.Host.RunUntil(() => start.Overlay.closeButton.ActiveInHierarchy, 5, "the app-open ad's close button");
        start.CloseAd();
        start.WaitUntilServing();
        start.Host.RunSeconds(start.Ads._inter.minSecondsBetween);
        return start;
    }

    public static MemoryStore AnsweredStore(bool yes)
    {
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.TermsShown, 1);
        store.SetInt(ProgressKeys.UserConsent, yes ? 1 : 0);
        return store;
    }
}
