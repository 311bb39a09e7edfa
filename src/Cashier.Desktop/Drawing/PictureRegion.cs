using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Cashier.Desktop.Drawing;

/// <summary>Where a picture's pixels are: a texture of its own, whole, or its place on an atlas page.</summary>
public readonly struct PictureRegion(Texture2D texture, Rectangle source, bool opaque)
{
    public Texture2D Texture { get; } = texture;
    /// <summary>The picture's pixels within the texture.</summary>
    public Rectangle Source { get; } = source;
    /// <summary>Every pixel fully opaque: whatever the picture covers need not be drawn.</summary>
    public bool Opaque { get; } = opaque;

    public int Width => Source.Width;
    public int Height => Source.Height;

    /// <summary>A whole texture.</summary>
    public static PictureRegion Whole(Texture2D texture, bool opaque) => new(texture, new Rectangle(0, 0, texture.Width, texture.Height), opaque);

    /// <summary>The texture coordinates of a point given as fractions of the picture's width and height.</summary>
    public XnaVector2 Uv(float x, float y) =>
        new((Source.X + x * Source.Width) / Texture.Width, (Source.Y + y * Source.Height) / Texture.Height);
}
