namespace Cashier.Runtime;

/// <summary>Draws a picture stretched over its box.</summary>
public sealed class SpriteWidget : Widget
{
    public Picture? Sprite;
    public override Picture? NaturalPicture => Sprite;
}
