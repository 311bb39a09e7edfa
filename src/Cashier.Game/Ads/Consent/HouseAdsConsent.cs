using Cashier.Game.Core;
using Cashier.Game.Platform;

namespace Cashier.Game.Ads;

/// <summary>
/// The player's answer to house ads: given on the first start, changed at any time in the settings. A change
/// takes effect at once: a yes starts the ad service if it is not up, a no takes every ad off the screen.
/// </summary>
public static class HouseAdsConsent
{
    public static bool Given => Device.Store.GetInt(ProgressKeys.UserConsent) != 0;

    /// <summary>Keeps the answer, flushed at once so a player who quits straight after is not asked again.</summary>
    public static void Keep(bool yes)
    {
        var store = Device.Store;
        store.SetInt(ProgressKeys.UserConsent, yes ? 1 : 0);
        store.SetInt(ProgressKeys.TermsShown, 1);
        store.Flush();
    }

    /// <summary>The settings' switch: keeps the new answer and tells the ad service.</summary>
    public static void Change(bool yes)
    {
        Keep(yes);
        if (AdsManagerWrapper.Instance is not { } service) return;
        if (yes) service.StartServing();
        else service.StopEveryAd();
    }
}
