namespace Cashier.Game.Ads;

/// <summary>
/// A full-screen ad between screens. Never sooner than two minutes after the last full-screen ad of any kind
/// was closed, the start's app-open ad included: the start, the title's Play, the loading screen, the level
/// list and a pause a few seconds apart would otherwise bring one poster after another.
/// </summary>
public sealed class InterstitialAd : FullScreenAd
{
    public float minSecondsBetween = 120f;

    public override HouseAdKind Kind => HouseAdKind.Interstitial;

    public void Show()
    {
        if (overlay.SecondsSinceLastAd < minSecondsBetween) return;
        Present(null);
    }
}
