using System.Numerics;

namespace Cashier.Runtime;

/// <summary>One live particle, relative to its effect's object.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Life;
    public float Spin;
    public float Rotation;

    public readonly float Progress => Life > 0f ? Age / Life : 1f;
}
