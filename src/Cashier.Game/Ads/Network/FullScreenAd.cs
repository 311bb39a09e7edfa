using Cashier.Game.Levels;
using Cashier.Runtime;

namespace Cashier.Game.Ads;

/// <summary>
/// A full-screen ad format: it loads one ad from the network, tells whether it is ready, and shows it on the
/// house-ad overlay. After the ad closes, or when a load gets no fill, it loads again, trying the next of its
/// ad units so one bad identifier does not starve the format.
/// </summary>
public abstract class FullScreenAd : Behaviour
{
    /// <summary>At least three ad units; the remote configuration replaces entries 0 to 2.</summary>
    public List<string> AdUnitIds = [];
    public AdNetwork network = null!;
    public HouseAdOverlay overlay = null!;
    public float retrySeconds = 30f;

    int _unit;
    bool _loading, _loaded, _earned;
    Action? _reward;

    public abstract HouseAdKind Kind { get; }
    public bool IsLoading => _loading;
    /// <summary>The ad unit the next load asks for.</summary>
    public string? CurrentUnit => _unit < AdUnitIds.Count ? AdUnitIds[_unit] : null;

    public void Load()
    {
        if (_loading || _loaded) return;
        if (!network.IsInitialized)
        {
            World.Log.Debug($"{Kind}: the ad network has not started; no load.");
            return;
        }
        _loading = true;
        Invoke(LoadFinished, network.loadSeconds);
    }

    /// <summary>Loaded, and the player still says yes to house ads.</summary>
    public bool IsAvailable() => _loaded && HouseAdsConsent.Given;

    /// <summary>
    /// Shows the loaded ad, if any and the player says yes to house ads, unless another ad is on screen or a level's result card is up (the card
    /// is the player's moment); a rewarded format runs <paramref name="reward"/> once watched to the end.
    /// </summary>
    protected void Present(Action? reward)
    {
        if (!IsAvailable() || overlay.IsOpen || GamePlayScene.Instance is { ShowsResult: true }) return;
        _loaded = false;
        _reward = reward;
        if (AdsManagerWrapper.Instance is { } service) service.AdShown = true;
        overlay.Open(this);
    }

    /// <summary>The overlay's countdown ran out: the reward is paid on this format's next frame update.</summary>
    internal void WatchedToEnd()
    {
        if (_reward is not null) _earned = true;
    }

    internal void Closed()
    {
        if (!_earned) _reward = null;
        Load();
    }

    protected override void Update()
    {
        if (!_earned) return;
        _earned = false;
        var reward = _reward;
        _reward = null;
        reward?.Invoke();
    }

    void LoadFinished()
    {
        _loading = false;
        var unit = CurrentUnit;
        if (network.Fills(unit))
        {
            _loaded = true;
            World.Log.Debug($"{Kind}: loaded '{unit}', personalised: no, consent stored: {(HouseAdsConsent.Given ? "yes" : "no")}.");
            return;
        }
        World.Log.Debug($"{Kind}: no fill for '{unit}'.");
        if (AdUnitIds.Count > 0) _unit = (_unit + 1) % AdUnitIds.Count;
        Invoke(Load, retrySeconds);
    }
}
