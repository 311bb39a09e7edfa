using Cashier.Desktop.Text;
using Cashier.Runtime;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vector2 = System.Numerics.Vector2;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Cashier.Desktop.Drawing;

/// <summary>
/// The one sprite batch of a frame and what it draws with: picture textures, a white pixel for plain boxes,
/// and the placeholder for pictures without art (a grey box with the picture's name).
/// </summary>
public sealed class SpriteDrawer : IDisposable
{
    static readonly Rgba PlaceholderGrey = new(0.7f, 0.7f, 0.7f);
    static readonly Rgba PlaceholderEdge = new(0.42f, 0.42f, 0.42f);
    static readonly Rgba PlaceholderInk = new(0.2f, 0.2f, 0.2f);
    const float PlaceholderEdgePixels = 2f;

    readonly GraphicsDevice _device;
    readonly TextFonts? _fonts;

    public SpriteDrawer(GraphicsDevice device, PictureTextures textures, TextFonts? fonts)
    {
        _device = device;
        Textures = textures;
        _fonts = fonts;
        Batch = new SpriteBatch(device);
        White = new Texture2D(device, 1, 1, false, SurfaceFormat.Color);
        White.SetData([Color.White]);
        WhiteRegion = PictureRegion.Whole(White, true);
        GrowBatch();
    }

    /// <summary>More sprites than any frame draws, once, off the canvas: the batch then never grows its lists mid-game.</summary>
    void GrowBatch()
    {
        const int Sprites = 8192;
        Begin();
        for (var i = 0; i < Sprites; i++) Batch.Draw(White, new XnaVector2(-1e5f, -1e5f), Color.Transparent);
        End();
    }

    public SpriteBatch Batch { get; }
    public Texture2D White { get; }
    /// <summary>The white pixel, drawn for plain boxes.</summary>
    public PictureRegion WhiteRegion { get; }
    public PictureTextures Textures { get; }
    public GraphicsDevice Device => _device;

    public void Begin(BlendState? blend = null, SamplerState? sampler = null) => Batch.Begin(SpriteSortMode.Deferred, blend ?? BlendState.AlphaBlend,
        sampler ?? SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);

    public void End() => Batch.End();

    /// <summary>
    /// Draws the part of a picture between the fractions <paramref name="from"/> and <paramref name="to"/>
    /// of its width and height (0, 0 is the top left) over the box; no picture draws a plain box, and a
    /// picture without art the placeholder (named, unless <paramref name="named"/> is false).
    /// </summary>
    public void DrawPicture(Picture? picture, in Placement at, Color color, Vector2 from, Vector2 to, in Letterbox box, bool named = true)
    {
        if (!at.IsVisible) return;
        var region = picture is null ? WhiteRegion : Textures.Get(picture);
        if (region is not { } shown)
        {
            DrawPlaceholder(picture!.Name, at, color, box, named);
            return;
        }
        DrawPart(shown, at, color, from, to);
    }

    public void DrawPicture(Picture? picture, in Placement at, Color color, in Letterbox box, bool named = true) =>
        DrawPicture(picture, at, color, Vector2.Zero, Vector2.One, box, named);

    /// <summary>The placeholder's grey under the widget's tint, for shapes other than a box.</summary>
    public static Color PlaceholderTint(Color tint) => Tinted(PlaceholderGrey, tint, tint.A / 255f);

    public void DrawPart(in PictureRegion region, in Placement at, Color color, Vector2 from, Vector2 to)
    {
        var x0 = (int)MathF.Round(from.X * region.Width);
        var y0 = (int)MathF.Round(from.Y * region.Height);
        var w = Math.Max(1, (int)MathF.Round(to.X * region.Width) - x0);
        var h = Math.Max(1, (int)MathF.Round(to.Y * region.Height) - y0);
        var source = new Rectangle(region.Source.X + x0, region.Source.Y + y0, w, h);
        Batch.Draw(region.Texture, ToXna(at.Centre), source, color, at.Rotation, new XnaVector2(w / 2f, h / 2f),
            new XnaVector2(at.Size.X / w, at.Size.Y / h), at.Flipped ? SpriteEffects.FlipVertically : SpriteEffects.None, 0f);
    }

    /// <summary>An axis-aligned rectangle in viewport pixels.</summary>
    public void DrawRect(Texture2D texture, float x, float y, float width, float height, Color color) =>
        Batch.Draw(texture, new XnaVector2(x, y), null, color, 0f, XnaVector2.Zero,
            new XnaVector2(width / texture.Width, height / texture.Height), SpriteEffects.None, 0f);

    void DrawPlaceholder(string name, in Placement at, Color tint, in Letterbox box, bool named)
    {
        var alpha = tint.A / 255f;
        DrawPart(WhiteRegion, at, Tinted(PlaceholderEdge, tint, alpha), Vector2.Zero, Vector2.One);
        var inner = at with { Size = at.Size - new Vector2(2f * PlaceholderEdgePixels) };
        if (inner.IsVisible) DrawPart(WhiteRegion, inner, Tinted(PlaceholderGrey, tint, alpha), Vector2.Zero, Vector2.One);
        if (_fonts is null || !named) return;
        var font = _fonts.Get(false, Math.Max(8, (int)MathF.Round(14f * box.Scale)));
        var size = font.MeasureString(name);
        var upright = at.Unflipped;
        font.DrawText(Batch, name, ToXna(upright.Centre), Premultiplied.Of(PlaceholderInk, alpha),
            upright.Rotation, new XnaVector2(size.X / 2f, size.Y / 2f));
    }

    /// <summary>The placeholder's grey, still showing the widget's tint so tinted pictures stay told apart.</summary>
    static Color Tinted(Rgba grey, Color tint, float alpha)
    {
        if (alpha <= 0f) return Color.Transparent;
        return Premultiplied.Of(new Rgba(grey.R * tint.R / 255f / alpha, grey.G * tint.G / 255f / alpha, grey.B * tint.B / 255f / alpha), alpha);
    }

    public static XnaVector2 ToXna(Vector2 v) => new(v.X, v.Y);

    public void Dispose()
    {
        Batch.Dispose();
        White.Dispose();
    }
}
