/*
 * Passes the reward to Present, which drops it when no ad can open.
 */
namespace Cashier.Game.Ads;

public sealed class RewardedAd : FullScreenAd
{
    public override HouseAdKind Kind => HouseAdKind.Rewarded;

    public void Show(Action? reward) => Present(reward);
}
