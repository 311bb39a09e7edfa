namespace Cashier.Runtime;

/// <summary>Draws a full picture (a background, a photo) stretched over its box.</summary>
public sealed class TextureWidget : Widget
{
    public Picture? Texture;
    public override Picture? NaturalPicture => Texture;
}
