using Cashier.Runtime;

namespace Cashier.Game.Ads;

/// <summary>
/// Five seconds after it starts, puts the remote "AdIds" identifiers into every format's list. A missing or
/// broken value, or a blank entry, leaves what was authored with the scene.
/// </summary>
public sealed class AdsUnitLoader : Behaviour
{
    public const float DelaySeconds = 5f;
    public const int ReplacedEntries = 3;

    public AdsUnitModel? _model;
    public RemoteConfig remoteConfig = null!;
    public AdsManagerWrapper service = null!;

    protected override void Start() => Invoke(ReteriveAdIds, DelaySeconds);

    public void ReteriveAdIds()
    {
        var text = remoteConfig.GetString(RemoteConfig.AdIdsKey);
        if (!JsonRecord.TryRead<AdsUnitModel>(text, out var model) || model is null)
        {
            World.Log.Debug("AdIds: no readable value; the authored identifiers stay.");
            return;
        }
        _model = model;
        for (var index = 0; index < ReplacedEntries; index++)
        {
            Assign(model._inter, service._inter.AdUnitIds, index);
            Assign(model._rewarded, service._rewarded.AdUnitIds, index);
            Assign(model._appOpen, service._appOpen.AdUnitIds, index);
            Assign(model._banner, service._banner.AdUnitIds, index);
            Assign(model._rectBanner, service._rectBanner.AdUnitIds, index);
            Assign(model._rewardInter, service._rewardInter.AdUnitIds, index);
        }
    }

    static void Assign(string?[]? from, List<string> into, int index)
    {
        if (from is null || index >= from.Length || index >= into.Count) return;
        if (string.IsNullOrWhiteSpace(from[index])) return;
        into[index] = from[index]!;
    }
}
