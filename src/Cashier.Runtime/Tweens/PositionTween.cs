/*
 * Blends From and To in a straight line, using the curved progress that Tween.Sample passes in.
 */
using System.Numerics;

namespace Cashier.Runtime;

/// <summary>Moves the object's local position.</summary>
public sealed class PositionTween : Tween
{
    public Vector3 From;
    public Vector3 To;

    protected override void Apply(float t) => Owner.LocalPosition = Vector3.Lerp(From, To, t);
}
