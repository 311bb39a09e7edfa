using Cashier.Game.Ads;
using Cashier.Game.Assist;

namespace Cashier.Game.Tests.Ads;

/// <summary>Base of the ad tests: no ad service or remote configuration left over from another case.</summary>
public abstract class AdsTest : GameTest, IDisposable
{
    protected AdsTest()
    {
        AdsManagerWrapper.Instance = null;
        TaskAssist.Instance = null;
        AdsHost.RemoteConfigPath = null;
    }

    public virtual void Dispose()
    {
        AdsHost.RemoteConfigPath = null;
        GC.SuppressFinalize(this);
    }
}
