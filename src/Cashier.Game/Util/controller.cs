using Cashier.Runtime;

namespace Cashier.Game.Util;

/// <summary>Each of the first four clicks plays the next rotation tween of <see cref="parent"/>; later clicks do nothing.</summary>
#pragma warning disable CS8981 // the scenes know this behaviour by its lower-case name
public sealed class controller : Behaviour
#pragma warning restore CS8981
{
    public const int Tweens = 4;

    public int x;
    public SceneObject parent = null!;

    public void buttonClick()
    {
        if (x < 0 || x >= Tweens) return;
        parent.GetComponent<RotationTween>(x)?.PlayForward();
        x++;
    }
}
