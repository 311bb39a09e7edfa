namespace Cashier.Desktop.Drawing;

/// <summary>
/// The density pictures are painted at, following the window's pixels per canvas unit: rounded up to an eighth
/// (never softer than the window), and taken only once the window has kept its size for a moment, so dragging
/// its edge does not repaint every picture at every step. Never finer than the display can show: a window
/// stretched past the screen's edges would otherwise hold pictures of any size.
/// </summary>
public sealed class WindowDensity
{
    public const int SettleFrames = 15;
    const float Least = 0.25f;

    float _seen = float.NaN;
    int _held;

    public static float For(float scale) => MathF.Max(Least, MathF.Ceiling(scale * 8f - 0.01f) / 8f);

    /// <summary>The density for a window at <paramref name="scale"/> on a display whose whole screen would be drawn at <paramref name="displayScale"/>.</summary>
    public static float For(float scale, float displayScale) => MathF.Min(For(scale), For(displayScale));

    /// <summary>The scale a window filling the display would have; the host sets it when the window or the display changes.</summary>
    public float DisplayScale { get; set; } = float.MaxValue;

    /// <summary>Call once a frame; true (with the density to paint at) when a different density has settled.</summary>
    public bool Changed(float scale, float painted, out float density)
    {
        density = For(scale, DisplayScale);
        if (density != _seen)
        {
            _seen = density;
            _held = 0;
        }
        else if (_held < SettleFrames) _held++;
        return density != painted && _held >= SettleFrames;
    }
}
