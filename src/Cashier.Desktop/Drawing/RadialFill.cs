using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;
using XnaMatrix = Microsoft.Xna.Framework.Matrix;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace Cashier.Desktop.Drawing;

/// <summary>
/// A picture shown clockwise from twelve o'clock up to a fraction of a turn: a fan of triangles,
/// since a sprite batch only draws whole rectangles. The batch is paused round it.
/// </summary>
public sealed class RadialFill : IDisposable
{
    // Centre, start, four corners and the end: five triangles at most.
    readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[15];
    readonly Vector2[] _rim = new Vector2[6];
    readonly BasicEffect _effect;

    public RadialFill(GraphicsDevice device) => _effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true };

    /// <summary>
    /// The rim of the fan in the box's own terms (-1 to 1 each way, y up), from the top clockwise to
    /// <paramref name="fill"/> of a turn. Returns how many points it wrote.
    /// </summary>
    public static int Rim(float fill, Span<Vector2> into)
    {
        var end = Math.Clamp(fill, 0f, 1f) * 360f;
        var n = 0;
        into[n++] = new Vector2(0f, 1f);
        for (var corner = 45f; corner < end; corner += 90f) into[n++] = OnSquare(corner);
        into[n++] = OnSquare(end);
        return n;
    }

    static Vector2 OnSquare(float degrees)
    {
        var r = degrees * (MathF.PI / 180f);
        var d = new Vector2(MathF.Sin(r), MathF.Cos(r));
        return d / MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
    }

    /// <summary>Draws <paramref name="fill"/> of the box whose centre and half extents are given in the object's space.</summary>
    public void Draw(SpriteDrawer drawer, in PictureRegion region, in Matrix4x4 world, Vector2 centre, Vector2 half, float fill, Color color, in Letterbox box)
    {
        if (fill <= 0f) return;
        var rim = Rim(fill, _rim);
        var hub = Vertex(world, centre, half, Vector2.Zero, color, region, box);
        var count = 0;
        for (var i = 0; i + 1 < rim; i++)
        {
            _vertices[count++] = hub;
            _vertices[count++] = Vertex(world, centre, half, _rim[i], color, region, box);
            _vertices[count++] = Vertex(world, centre, half, _rim[i + 1], color, region, box);
        }

        drawer.End();
        var device = drawer.Device;
        device.BlendState = BlendState.AlphaBlend;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        device.RasterizerState = RasterizerState.CullNone;
        device.DepthStencilState = DepthStencilState.None;
        var viewport = device.Viewport;
        _effect.Projection = XnaMatrix.CreateOrthographicOffCenter(0, viewport.Width, viewport.Height, 0, 0, 1);
        _effect.Texture = region.Texture;
        foreach (var pass in _effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            device.DrawUserPrimitives(PrimitiveType.TriangleList, _vertices, 0, count / 3);
        }
        drawer.Begin();
    }

    static VertexPositionColorTexture Vertex(in Matrix4x4 world, Vector2 centre, Vector2 half, Vector2 unit, Color color, in PictureRegion region,
        in Letterbox box)
    {
        var local = centre + unit * half;
        var p = Vector3.Transform(new Vector3(local, 0f), world);
        var screen = box.ToViewport(new Vector2(p.X, p.Y));
        return new VertexPositionColorTexture(new XnaVector3(screen.X, screen.Y, 0f), color, region.Uv((unit.X + 1f) / 2f, (1f - unit.Y) / 2f));
    }

    public void Dispose() => _effect.Dispose();
}
