using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>The hand scanner: while it is held down its detection zone is on.</summary>
public sealed class ScannerOnOff : Behaviour
{
    public SceneObject? Detect;
    public SceneObject? Particles;

    public void OnScannerClicked()
    {
        Live.Show(Detect);
        Particles?.GetComponent<ParticleEffect>()?.Play();
    }

    /// <summary>The sparkle is left to finish by itself.</summary>
    public void OnScannerClickRelease() => Live.Hide(Detect);
}
