using System.Numerics;
using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>A burst of sparkles that can be sent anywhere; it emits for 1.5 s each time.</summary>
public sealed class EmitParticles : Behaviour
{
    const float EmitSeconds = 1.5f;

    public static EmitParticles? instance
    {
        get => PerWorld<EmitParticles, EmitParticles>.Value;
        set => PerWorld<EmitParticles, EmitParticles>.Value = value;
    }

    /// <summary>The burst of the shown screen: one kept from a screen that has since gone is looked up again.</summary>
    public static EmitParticles? Instance =>
        instance is { IsActiveAndEnabled: true } ? instance : instance = World.Current?.FindObjectOfType<EmitParticles>();

    // Quiet until sent somewhere.
    protected override void Awake() => StopEmittingParticles();

    public void EmitThePaticles(Vector3 position)
    {
        Owner.WorldPosition = position;
        Owner.GetComponent<ParticleEffect>()?.EmissionEnabled = true;
        Invoke(StopEmittingParticles, EmitSeconds);
    }

    public void StopEmittingParticles() => Owner.GetComponent<ParticleEffect>()?.EmissionEnabled = false;
}
