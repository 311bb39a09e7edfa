namespace Cashier.Runtime;

/// <summary>A bar that fills from the left by <see cref="Value"/> (0 to 1).</summary>
public sealed class ProgressBar : Widget
{
    float _value = 1f;

    public Picture? Background;
    public Picture? Foreground;
    public Rgba FillColor = Rgba.White;

    public float Value
    {
        get => _value;
        set => _value = Math.Clamp(value, 0f, 1f);
    }

    public override Picture? NaturalPicture => Background ?? Foreground;
}
