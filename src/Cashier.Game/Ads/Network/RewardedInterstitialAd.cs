/*
 * Differs from the rewarded format only in Kind; the overlay counts both as rewarded.
 */
namespace Cashier.Game.Ads;

public sealed class RewardedInterstitialAd : FullScreenAd
{
    public override HouseAdKind Kind => HouseAdKind.RewardedInterstitial;

    public void Show(Action? reward) => Present(reward);
}
