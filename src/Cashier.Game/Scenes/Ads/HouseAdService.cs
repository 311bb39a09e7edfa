/*
 * Build assembles the object tree for the ads and returns the wrapper that ties it together. One
 * AdNetwork is shared by the wrapper and the formats, and one poster overlay by the five
 * full-screen formats, while the two banners each get a view of their own. FullScreen and Banner
 * put each format on its own child object of the root. The unit lists serve twice: they are copied
 * into the formats, and DefaultAdIds writes all but the cross-promotion list as the remote
 * configuration's default.
 */
using Cashier.Game.Ads;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;

namespace Cashier.Game.Scenes;

/// <summary>
/// The ad service of the first scene: our house-ad network, every ad format with its ad units, the remote
/// configuration with its default "AdIds", the identifier loader, and the overlays the ads are drawn on.
/// The object survives scene loads, so the ads stay over whichever screen is up.
/// </summary>
public static class HouseAdService
{
    public static readonly string[] Interstitials = ["house/interstitial/market", "house/interstitial/upgrades", "house/interstitial/items"];
    public static readonly string[] Rewarded = ["house/rewarded/market", "house/rewarded/upgrades", "house/rewarded/items"];
    public static readonly string[] RewardedInterstitials = ["house/rewarded-interstitial/market", "house/rewarded-interstitial/upgrades", "house/rewarded-interstitial/items"];
    public static readonly string[] AppOpens = ["house/app-open/market", "house/app-open/upgrades", "house/app-open/items"];
    public static readonly string[] Banners = ["house/banner/market", "house/banner/upgrades", "house/banner/items"];
    public static readonly string[] RectBanners = ["house/rect-banner/market", "house/rect-banner/upgrades", "house/rect-banner/items"];
    /// <summary>
    /// The same unit fills all three places, so going from one entry to the next stays on the same
    /// ad.
    /// </summary>
    public static readonly string[] CrossPromotion = ["house/interstitial/cross-promo", "house/interstitial/cross-promo", "house/interstitial/cross-promo"];

    public static AdsManagerWrapper Build()
    {
        var root = Obj("AdsManager");
        var network = new AdNetwork();
        root.With(network);
        var service = new AdsManagerWrapper { network = network };
        root.With(service);
        // Built ahead of the formats because each FullScreen call below takes it.
        var overlay = HouseAdPoster.Build(root);

        // The spread makes a new collection, so changing the format's ids later leaves the static
        // list, which DefaultAdIds reads, as it was.
        service._inter = FullScreen(new InterstitialAd { AdUnitIds = [.. Interstitials] }, "Interstitial", root, network, overlay);
        service._cp = FullScreen(new InterstitialAd { AdUnitIds = [.. CrossPromotion] }, "CrossPromotion", root, network, overlay);
        service._rewarded = FullScreen(new RewardedAd { AdUnitIds = [.. Rewarded] }, "Rewarded", root, network, overlay);
        service._rewardInter = FullScreen(new RewardedInterstitialAd { AdUnitIds = [.. RewardedInterstitials] }, "RewardedInterstitial", root, network, overlay);
        service._appOpen = FullScreen(new AppOpenAd { AdUnitIds = [.. AppOpens] }, "AppOpen", root, network, overlay);
        service._banner = Banner("Banner", Banners, HouseAdBanners.Top(root), root, network);
        service._rectBanner = Banner("RectBanner", RectBanners, HouseAdBanners.Rectangle(root), root, network);
        service.RewardPanel = HouseAdOffer.Build(root);

        // The loader below receives this same instance together with the service, so both have to
        // exist before it is made.
        var remote = new RemoteConfig { defaults = [new RemoteDefault(RemoteConfig.AdIdsKey, DefaultAdIds)] };
        Obj("RemoteConfig", root).With(remote);
        Obj("AdsUnitLoader", root).With(new AdsUnitLoader { remoteConfig = remote, service = service });
        return service;
    }

    /// <summary>The "AdIds" value used when the player's configuration folder has none: the units above.</summary>
    public static string DefaultAdIds => JsonRecord.Write(new AdsUnitModel
    {
        _inter = Interstitials, _rewarded = Rewarded, _banner = Banners,
        _rectBanner = RectBanners, _appOpen = AppOpens, _rewardInter = RewardedInterstitials,
    });

    /// <summary>
    /// The network and overlay are set before the format is attached, so they are in place at its
    /// first callback. Returning T keeps the concrete type for the assignments in Build.
    /// </summary>
    static T FullScreen<T>(T format, string name, SceneObject root, AdNetwork network, HouseAdOverlay overlay) where T : FullScreenAd
    {
        format.network = network;
        format.overlay = overlay;
        Obj(name, root).With(format);
        return format;
    }

    /// <summary>
    /// The format sits on an object of its own; the view it is given is a separate child of the
    /// same root, so hiding one does not hide the other.
    /// </summary>
    static BannerAd Banner(string name, string[] units, SceneObject view, SceneObject root, AdNetwork network)
    {
        var banner = new BannerAd { AdUnitIds = [.. units], network = network, viewTemplate = view };
        Obj(name, root).With(banner);
        return banner;
    }
}
