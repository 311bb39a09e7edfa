namespace Cashier.Runtime;

/// <summary>A line (or lines) of text, <see cref="FontSize"/> units tall, aligned in its box.</summary>
public sealed class Label : Widget
{
    string _text = "";

    public float FontSize = 28f;
    public TextAlign Align = TextAlign.Center;
    public bool Bold;
    /// <summary>Text wider than this (units; 0: no limit) is drawn smaller until it fits, so a long number keeps to its box.</summary>
    public float MaxWidth;
    /// <summary>An outline drawn round the glyphs; none when its alpha is 0.</summary>
    public Rgba Outline = Rgba.Clear;

    public Label() => Color = Rgba.Hex("#23395B");

    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    public override Picture? NaturalPicture => null;
}
