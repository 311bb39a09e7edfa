using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Ads;

/// <summary>
/// The game's one ad service, alive for the whole run. It starts the ad network once the consent screen has
/// settled the player's answer, loads every format when the network is up, and gives the screens a few
/// requests to make. Until that first load is under way, nearly every request does nothing.
/// </summary>
public sealed partial class AdsManagerWrapper : Behaviour
{
    public static AdsManagerWrapper? Instance
    {
        get => PerWorld<AdsManagerWrapper, AdsManagerWrapper>.Value;
        set => PerWorld<AdsManagerWrapper, AdsManagerWrapper>.Value = value;
    }

    public InterstitialAd _inter = null!;
    public RewardedAd _rewarded = null!;
    public BannerAd _banner = null!;
    public BannerAd _rectBanner = null!;
    public AppOpenAd _appOpen = null!;
    /// <summary>A second interstitial for cross-promotion; the service never loads it.</summary>
    public InterstitialAd _cp = null!;
    public RewardedInterstitialAd _rewardInter = null!;
    public RewardedInterPanel RewardPanel = null!;
    public AdNetwork network = null!;
    public bool InitSucceded;
    /// <summary>Set by every full-screen show; the app-open format clears it when the game comes back to the front.</summary>
    public bool AdShown;
    public List<string> testDeviceIds = [];
    public Label? _log;
    public bool TopBannerCalled;

    /// <summary>A full-screen ad of any format is on screen.</summary>
    public bool FullScreenAdOpen => _inter?.overlay is { IsOpen: true };

    protected override void Awake()
    {
        if (Instance is { } other && other != this && other.HasOwner && other.World == World)
        {
            World.Destroy(Owner);
            return;
        }
        Instance = this;
        FullScreenCover.Answer = static () => Instance is { FullScreenAdOpen: true };
        World.DontDestroyOnLoad(Owner);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Starts the ad network. The answer itself travels with each request, read from the store.</summary>
    public void initialize(bool _)
    {
        Log("Init Called");
        network.Initialize(OnInitializationComplete);
        if (testDeviceIds.Count > 0) network.SetRequestConfiguration(testDeviceIds);
    }

    /// <summary>House ads turned on in the settings: the network starts now if it never did, and hears the yes.</summary>
    public void StartServing()
    {
        if (network.IsInitialized || network.IsStarting) network.SetHasUserConsent(true);
        else initialize(true);
    }

    /// <summary>House ads turned off: whatever ad is up goes at once (without its reward), and none comes after.</summary>
    public void StopEveryAd()
    {
        network.SetHasUserConsent(false);
        if (_inter.overlay.IsOpen) _inter.overlay.OnClose();
        RewardPanel.Withdraw();
        _banner.Hide();
        _rectBanner.Hide();
    }

    void OnInitializationComplete(IReadOnlyList<AdapterStatus> adapters)
    {
        foreach (var adapter in adapters)
            World.Log.Debug("Adapter: " + adapter.Name + (adapter.State == AdapterState.Ready ? " is initialized." : " not ready."));
        OnInitSuccessHandler();
    }

    public void OnInitSuccessHandler() => StartSequence(OnInitSuccess());

    public IEnumerator<Wait> OnInitSuccess()
    {
        Log("Init Success");
        // The mediation layer hears the player's real answer, never a blanket yes.
        network.SetHasUserConsent(HouseAdsConsent.Given);
        _inter.Load();
        yield return Wait.Seconds(0.2f);
        _rewarded.Load();
        yield return Wait.Seconds(0.2f);
        _rewardInter.Load();
        yield return Wait.Seconds(0.2f);
        _appOpen.Load();
        InitSucceded = true;
    }

    public void Log(string text)
    {
        if (_log is not null) _log.Text = text;
    }
}
