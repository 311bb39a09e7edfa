namespace Cashier.Game.Ads;

/// <summary>
/// A full-screen ad between screens. Never sooner than five minutes after the last full-screen ad of any kind
/// was closed, the start's app-open ad included: the title's Play, the loading screen and every fresh level
/// list ask for one, and each asking would otherwise bring a poster.
/// </summary>
public sealed class InterstitialAd : FullScreenAd
{
    public float minSecondsBetween = 300f;

    public override HouseAdKind Kind => HouseAdKind.Interstitial;

    public void Show()
    {
        if (overlay.SecondsSinceLastAd < minSecondsBetween) return;
        Present(null);
    }
}
