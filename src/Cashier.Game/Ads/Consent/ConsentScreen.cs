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
            // The question was whether the game may show its ads: a No stands on later starts too, until the
            // player turns house ads on in the settings.
            if (HouseAdsConsent.Given) AdsManagerWrapper.Instance!.initialize(true);
            StartLeaving();
        }
        else termsPanel.SetActive(true);
    }

    public void OnYes()
    {
        HouseAdsConsent.Keep(true);
        AdsManagerWrapper.Instance!.initialize(true);
        termsPanel.SetActive(false);
        if (World.ActiveSceneIndex == FirstSceneIndex) StartLeaving();
    }

    /// <summary>No ad service, until the player turns house ads on in the settings.</summary>
    public void OnNo()
    {
        HouseAdsConsent.Keep(false);
        termsPanel.SetActive(false);
        if (World.ActiveSceneIndex == FirstSceneIndex) StartLeaving();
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
