using Cashier.Runtime;

namespace Cashier.Game.Ads;

/// <summary>An interstitial each time the object it sits on is shown.</summary>
public sealed class AdsScript1 : Behaviour
{
    protected override void OnEnable() => AdsManagerWrapper.Instance?.ShowInterstitial();
}
