using Cashier.Runtime;

namespace Cashier.Game.Tests.Checkout;

/// <summary>A bare world stepped at 1/60 s for one behaviour and the few objects it works on.</summary>
public sealed class BehaviourWorld
{
    public readonly HeadlessHost Host = new([]);

    public World World => Host.World;

    public SceneObject Object(string name = "Obj", SceneObject? parent = null) => new(name, parent);

    public void Frames(int count = 1) => Host.Frame(count);
}
