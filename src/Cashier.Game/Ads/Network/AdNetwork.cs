using Cashier.Runtime;

namespace Cashier.Game.Ads;

/// <summary>
/// Our own ad network: it serves only house ads for this game's market, so nothing is fetched and nothing
/// about the player leaves the game. It starts after a short wait, as a real network would, and then fills
/// every request whose ad unit it knows.
/// </summary>
public sealed class AdNetwork : Behaviour
{
    /// <summary>Every house ad unit starts with this; anything else gets no fill.</summary>
    public const string HouseUnitPrefix = "house/";

    public float startSeconds = 0.5f;
    public float loadSeconds = 1f;

    Action<IReadOnlyList<AdapterStatus>>? _onStarted;

    public bool IsInitialized { get; private set; }
    public bool IsStarting => _onStarted is not null;
    public IReadOnlyList<string> TestDeviceIds { get; private set; } = [];
    /// <summary>What the game last told the mediation layer; house ads are never personalised either way.</summary>
    public bool? HasUserConsent { get; private set; }

    static readonly AdapterStatus[] Adapters = [new("HouseAds", AdapterState.Ready)];

    /// <summary>Starts the network; <paramref name="onStarted"/> runs on the game's thread once it is up.</summary>
    public void Initialize(Action<IReadOnlyList<AdapterStatus>> onStarted)
    {
        if (IsInitialized || IsStarting) return;
        _onStarted = onStarted;
        Invoke(Started, startSeconds);
    }

    public void SetRequestConfiguration(IReadOnlyList<string> testDeviceIds) => TestDeviceIds = [.. testDeviceIds];

    public void SetHasUserConsent(bool consent) => HasUserConsent = consent;

    /// <summary>Whether a request for this unit would be filled; only house units are, once the network is up.</summary>
    public bool Fills(string? adUnitId) =>
        IsInitialized && adUnitId is not null && adUnitId.Length > HouseUnitPrefix.Length
        && adUnitId.StartsWith(HouseUnitPrefix, StringComparison.Ordinal);

    void Started()
    {
        IsInitialized = true;
        var notify = _onStarted;
        _onStarted = null;
        notify?.Invoke(Adapters);
    }
}
