namespace Cashier.Runtime;

/// <summary>Draws a picture of which only <see cref="FillAmount"/> (0 to 1) shows.</summary>
public sealed class ImageWidget : Widget
{
    public Picture? Image;
    public float FillAmount = 1f;
    public FillMethod Fill = FillMethod.Horizontal;
    public override Picture? NaturalPicture => Image;
}
