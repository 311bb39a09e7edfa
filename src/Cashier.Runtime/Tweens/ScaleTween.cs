/*
 * Blends each scale axis separately, using the curved progress that Tween.Sample passes in.
 */
using System.Numerics;

namespace Cashier.Runtime;

/// <summary>Changes the object's local scale.</summary>
public sealed class ScaleTween : Tween
{
    public Vector3 From = Vector3.One;
    public Vector3 To = Vector3.One;

    protected override void Apply(float t) => Owner.LocalScale = Vector3.Lerp(From, To, t);
}
