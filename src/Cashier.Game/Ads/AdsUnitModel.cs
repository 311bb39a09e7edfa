namespace Cashier.Game.Ads;

/// <summary>The ad unit identifiers of every format, as the remote value "AdIds" holds them (keys with their underscore).</summary>
public sealed class AdsUnitModel
{
    public string?[]? _inter;
    public string?[]? _rewarded;
    public string?[]? _banner;
    public string?[]? _rectBanner;
    public string?[]? _appOpen;
    public string?[]? _rewardInter;
}
