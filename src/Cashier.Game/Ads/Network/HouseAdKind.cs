namespace Cashier.Game.Ads;

/// <summary>Which format an overlay shows, for its words and its countdown.</summary>
public enum HouseAdKind { Interstitial, Rewarded, RewardedInterstitial, AppOpen }
