using Cashier.Runtime;

namespace Cashier.Game.Util;

/// <summary>Hides <see cref="Object"/> when activated, or when asked.</summary>
public sealed class myEvent : Behaviour
{
    public SceneObject Object = null!;

    protected override void OnEnable() => HideObject();

    public void HideObject() => Object.SetActive(false);
}
