namespace Cashier.Desktop.Audio;

/// <summary>MonoGame throws on volumes outside 0..1; the game's sliders and fades should never crash it.</summary>
static class Volume
{
    public static float Clamp(float value) => float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
}
