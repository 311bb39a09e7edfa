using Cashier.Game.Core;
using Cashier.Game.Platform;
using Cashier.Runtime;

namespace Cashier.Game.Ads;

/// <summary>
/// The first scene's consent screen: it asks once whether the game may show its house ads, starts the ad
/// service with the answer, and then leaves for the game scene over a title card with a filling bar.
/// </summary>
public sealed class ConsentScreen : Behaviour
{
    public const float AppOpenSeconds = 13f, LoadSeconds = 3f;
    public const float LeaveSeconds = AppOpenSeconds + LoadSeconds;
    const int FirstSceneIndex = 0;

    public SceneObject termsPanel = null!;
    /// <summary>The title card's loading bar, shown while the game scene is on its way.</summary>
    public SceneObject leaving = null!;

    protected override void Start()
    {
        if (World.ActiveSceneIndex != FirstSceneIndex) return;
        var store = Device.Store;
        if (store.GetInt(ProgressKeys.TermsShown) != 0)
        {
            // The question was whether the game may show its ads: a No stands on every later start too.
            if (store.GetInt(ProgressKeys.UserConsent) != 0) AdsManagerWrapper.Instance!.initialize(true);
            StartLeaving();
        }
        else termsPanel.SetActive(true);
    }

    public void OnYes()
    {
        Answer(1);
        AdsManagerWrapper.Instance!.initialize(true);
        termsPanel.SetActive(false);
        if (World.ActiveSceneIndex == FirstSceneIndex) StartLeaving();
    }

    /// <summary>No ad service, this run or any later one.</summary>
    public void OnNo()
    {
        Answer(0);
        termsPanel.SetActive(false);
        if (World.ActiveSceneIndex == FirstSceneIndex) StartLeaving();
    }

    static void Answer(int consent)
    {
        var store = Device.Store;
        store.SetInt(ProgressKeys.UserConsent, consent);
        store.SetInt(ProgressKeys.TermsShown, 1);
        // Kept at once, so a player who quits during the leave step is not asked again.
        store.Flush();
    }

    void StartLeaving()
    {
        leaving.SetActive(true);
        StartSequence(Leave());
    }

    IEnumerator<Wait> Leave()
    {
        yield return Wait.Seconds(AppOpenSeconds);
        AdsManagerWrapper.Instance?.ShowAppOpen();
        yield return Wait.Seconds(LoadSeconds);
        World.LoadScene(World.ActiveSceneIndex + 1);
    }
}
