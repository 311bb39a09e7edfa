using Cashier.Runtime;

namespace Cashier.Game.Market;

/// <summary>Marks the market's objects in the scene; it does nothing when shown.</summary>
public sealed class OnenableCheck : Behaviour
{
    public SceneObject? Market;
    public SceneObject? Bg;
    public bool ifNotGameMode;
}
