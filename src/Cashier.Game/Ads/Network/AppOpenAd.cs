namespace Cashier.Game.Ads;

/// <summary>The ad shown when the game opens or comes back to the front.</summary>
public sealed class AppOpenAd : FullScreenAd
{
    public const double MinSecondsBetweenReturns = 30;

    double _lastReturnAd = double.NegativeInfinity;

    public override HouseAdKind Kind => HouseAdKind.AppOpen;

    public void Show() => Present(null);

    /// <summary>
    /// The window is back in front: an ad, unless the player is just coming back from one or saw one this way
    /// in the last 30 s of play.
    /// </summary>
    public void ReturnedToForeground(AdsManagerWrapper service)
    {
        if (!service.InitSucceded) return;
        var now = Time.RealTime;
        if (!service.AdShown && now - _lastReturnAd > MinSecondsBetweenReturns)
        {
            Show();
            if (overlay.Source == this) _lastReturnAd = now;
        }
        service.AdShown = false;
    }
}
