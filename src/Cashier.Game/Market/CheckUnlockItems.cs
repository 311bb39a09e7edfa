using Cashier.Runtime;

namespace Cashier.Game.Market;

/// <summary>Lists the market's item objects in the scene; it has no behaviour of its own.</summary>
public sealed class CheckUnlockItems : Behaviour
{
    public List<SceneObject> items = [];
}
