using Cashier.Game.Ads;

namespace Cashier.Game.Tests.Ads;

/// <summary>Base of the ad tests: a remote configuration a case points at is forgotten when it ends.</summary>
public abstract class AdsTest : GameTest, IDisposable
{
    public virtual void Dispose()
    {
        AdsHost.RemoteConfigPath = null;
        GC.SuppressFinalize(this);
    }
}
