namespace Cashier.Game.Ads;

/// <summary>
/// A full-screen ad between screens. At most one a minute: the title's Play, the loading screen and a pause
/// a few seconds apart would otherwise bring one poster after another.
/// </summary>
public sealed class InterstitialAd : FullScreenAd
{
    public float minSecondsBetween = 60f;

    double _lastShown = double.NegativeInfinity;

    public override HouseAdKind Kind => HouseAdKind.Interstitial;

    public void Show()
    {
        var now = Time.RealTime;
        if (now - _lastShown < minSecondsBetween) return;
        Present(null);
        if (overlay.Source == this) _lastShown = now;
    }
}
