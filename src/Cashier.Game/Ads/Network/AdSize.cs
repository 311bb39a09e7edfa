using System.Numerics;
using Cashier.Runtime;

namespace Cashier.Game.Ads;

/// <summary>A banner's size in canvas units.</summary>
public readonly record struct AdSize(float Width, float Height)
{
    public static readonly AdSize Banner = new(320, 50);
    public static readonly AdSize MediumRectangle = new(300, 250);

    /// <summary>The centre of a banner of this size placed at <paramref name="position"/>, flush with the canvas edges.</summary>
    public Vector2 CentreAt(AdPosition position)
    {
        float left = (Width - World.CanvasWidth) / 2, right = -left;
        float bottom = (Height - World.CanvasHeight) / 2, top = -bottom;
        return position switch
        {
            AdPosition.Top => new(0, top),
            AdPosition.Bottom => new(0, bottom),
            AdPosition.TopLeft => new(left, top),
            AdPosition.TopRight => new(right, top),
            AdPosition.BottomLeft => new(left, bottom),
            AdPosition.BottomRight => new(right, bottom),
            _ => Vector2.Zero,
        };
    }
}
