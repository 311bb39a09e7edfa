/*
 * Awake publishes the component through a static field, where screens request an interstitial.
 */
using Cashier.Runtime;

namespace Cashier.Game.Ads;

public sealed class AdsManagerWrapper : Behaviour
{
    /// <summary>
    /// Null until an Awake has run, so callers use a null-conditional call.
    /// </summary>
    public static AdsManagerWrapper? Instance;

    protected override void Awake() => Instance = this;

    public void ShowInterstitial()
    {
    }
}
