using System.Numerics;

namespace Cashier.Runtime;

/// <summary>Turns the object's local rotation (Euler degrees).</summary>
public sealed class RotationTween : Tween
{
    public Vector3 From;
    public Vector3 To;

    protected override void Apply(float t) => Owner.LocalRotation = Vector3.Lerp(From, To, t);
}
