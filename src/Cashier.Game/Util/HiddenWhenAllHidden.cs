using Cashier.Runtime;

namespace Cashier.Game.Util;

/// <summary>Hides its object once every one of the others is hidden: the flat box's base goes with its last piece.</summary>
public sealed class HiddenWhenAllHidden : Behaviour
{
    public SceneObject[] others = [];

    protected override void Update()
    {
        foreach (var other in others)
            if (other.ActiveSelf) return;
        if (others.Length > 0) Owner.SetActive(false);
    }
}
