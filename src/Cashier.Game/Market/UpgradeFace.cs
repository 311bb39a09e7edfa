using Cashier.Game.Util;
using Cashier.Runtime;

namespace Cashier.Game.Market;

/// <summary>An upgrade tile's face: a tap anywhere on it buys as its price button does, or, once bought, says it is owned.</summary>
public sealed class UpgradeFace : Behaviour
{
    public SceneObject? priceButton;
    public Action? buy;
    public TapRefusal? owned;

    public void Tap()
    {
        if (priceButton is { ActiveSelf: true }) buy?.Invoke();
        else owned?.Answer();
    }
}
