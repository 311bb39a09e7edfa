namespace Cashier.Game.Ads;

public sealed class InterstitialAd : FullScreenAd
{
    public override HouseAdKind Kind => HouseAdKind.Interstitial;

    public void Show() => Present(null);
}
