using System.Numerics;

namespace Cashier.Runtime;

/// <summary>
/// Something drawn at its object's place: a box of <see cref="Size"/> units centred on the object
/// (shifted by <see cref="Pivot"/>), tinted by <see cref="Color"/>, faded by <see cref="Alpha"/>.
/// Higher <see cref="Depth"/> draws on top within a panel; a later panel draws over an earlier one.
/// </summary>
public abstract class Widget : Behaviour
{
    public int Depth;
    public Rgba Color = Rgba.White;
    public float Alpha = 1f;
    public Vector2 Size;
    /// <summary>Which point of the box sits on the object: (0.5, 0.5) is the centre, (0, 0) the bottom left.</summary>
    public Vector2 Pivot = new(0.5f, 0.5f);

    [NotCopied] internal long SortKey;

    /// <summary>The picture whose natural size this widget takes, if any.</summary>
    public abstract Picture? NaturalPicture { get; }

    public void MakeNaturalSize()
    {
        var p = NaturalPicture;
        if (p is not null) Size = new Vector2(p.Width, p.Height);
    }

    /// <summary>Opacity on screen: the widget's own, its colour's and its objects' group opacity.</summary>
    public float FinalAlpha => Alpha * Color.A * Owner.WorldAlpha;
}
