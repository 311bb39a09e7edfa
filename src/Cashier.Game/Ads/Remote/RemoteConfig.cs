using Cashier.Runtime;

namespace Cashier.Game.Ads;

/// <summary>A value authored with the scene, used when the remote configuration has none under its key.</summary>
public sealed record RemoteDefault(string Key, string Value);

/// <summary>
/// The remote configuration: values fetched once, when the game starts, from the file the host named, and
/// the scene's defaults for keys the file lacks. Only that path is read; nothing in the file names another.
/// </summary>
public sealed class RemoteConfig : Behaviour
{
    public const string AdIdsKey = "AdIds";

    public List<RemoteDefault> defaults = [];

    IReadOnlyDictionary<string, string> _fetched = new Dictionary<string, string>();

    protected override void Awake() => _fetched = RemoteConfigFile.Read(AdsHost.RemoteConfigPath, World.Log);

    public bool HasFetched(string key) => _fetched.ContainsKey(key);

    public string? GetString(string key)
    {
        if (_fetched.TryGetValue(key, out var value)) return value;
        foreach (var fallback in defaults)
            if (fallback.Key == key) return fallback.Value;
        return null;
    }
}
