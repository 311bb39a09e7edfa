using Cashier.Desktop.Drawing;
using Cashier.Desktop.Text;
using Cashier.Runtime;
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;

namespace Cashier.Desktop.Tests.Drawing;

/// <summary>
/// A world drawn by the window's own renderer into pixels, as a 1280x720 window shows it: every picture painted and
/// uploaded first, each frame drawn afresh. Pixels are RGBA, row by row from the top left.
/// </summary>
public sealed class DrawnWorld : IDisposable
{
    public const int Width = 1280, Height = 720;
    public static readonly Letterbox Box = Letterbox.For(Width, Height);

    readonly TextFonts _fonts;
    readonly PictureTextures _textures;
    readonly SpriteDrawer _drawer;
    readonly LabelDrawer _labels;
    readonly RenderTarget2D _target;

    public DrawnWorld(GraphicsDevice device, World world)
    {
        var log = new Log();
        _fonts = TextFonts.Load(log) ?? throw new InvalidOperationException("No system font to draw labels with.");
        _textures = new PictureTextures(device, new ArtPictures(), log, Box.Scale, Math.Clamp(Environment.ProcessorCount - 1, 1, 8), world.Pictures.HasCondition);
        _textures.PaintInBackground(world.Pictures.All);
        while (_textures.Loading) _textures.UploadPainted(TimeSpan.FromSeconds(1));
        _drawer = new SpriteDrawer(device, _textures, _fonts);
        _labels = new LabelDrawer(_fonts);
        _target = new RenderTarget2D(device, Width, Height);
    }

    /// <summary>The frame the window would show now.</summary>
    public byte[] Frame(World world)
    {
        using var renderer = new WorldRenderer(_drawer, _labels);
        renderer.Prepare(world, Box);
        return Drawn(Color.Black, () => renderer.Draw(Box));
    }

    /// <summary>One label alone on a clear canvas: its alpha channel is how much of each pixel its glyphs cover.</summary>
    public byte[] Alone(Label label) => Drawn(Color.Transparent, () =>
    {
        _drawer.Begin();
        _labels.Draw(_drawer, label, label.Owner.WorldMatrix, label.FinalAlpha, Box);
        _drawer.End();
    });

    /// <summary>Where the label's glyphs can land, in pixels of the frame.</summary>
    public ScreenArea Area(Label label) => _labels.Area(label, label.Owner.WorldMatrix, Box);

    byte[] Drawn(Color clear, Action draw)
    {
        var device = _target.GraphicsDevice;
        device.SetRenderTarget(_target);
        device.Clear(clear);
        draw();
        device.SetRenderTarget(null);
        var pixels = new byte[Width * Height * 4];
        _target.GetData(pixels);
        return pixels;
    }

    /// <summary>Saves pixels of a frame as a PNG, for a person to look at.</summary>
    public void Save(byte[] pixels, string path)
    {
        using var texture = new Texture2D(_target.GraphicsDevice, Width, Height);
        texture.SetData(pixels);
        using var file = File.Create(path);
        texture.SaveAsPng(file, Width, Height);
    }

    public void Dispose()
    {
        _target.Dispose();
        _drawer.Dispose();
        _textures.Dispose();
        _fonts.Dispose();
    }
}
