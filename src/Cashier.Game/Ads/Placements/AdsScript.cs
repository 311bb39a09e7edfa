using Cashier.Runtime;

namespace Cashier.Game.Ads;

/// <summary>On the object it sits on: an interstitial and a corner rectangle banner while shown, the banner gone when hidden.</summary>
public sealed class AdsScript : Behaviour
{
    protected override void OnEnable()
    {
        if (AdsManagerWrapper.Instance is not { } ads) return;
        ads.ShowInterstitial();
        ads.ShowRectBanner(AdPosition.BottomRight, AdSize.MediumRectangle);
    }

    protected override void OnDisable() => AdsManagerWrapper.Instance?.HideRectBanner();
}
