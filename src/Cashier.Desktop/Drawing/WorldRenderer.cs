using System.Numerics;
using Cashier.Runtime;
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;

namespace Cashier.Desktop.Drawing;

/// <summary>
/// Draws what a world holds, reading it only: the visible widgets bottom first, then the GUI pass on top.
/// Everything goes through one sprite batch; lists are kept between frames, so a steady frame allocates nothing.
/// </summary>
public sealed class WorldRenderer : IDisposable
{
    static readonly Rgba CanvasColour = Rgba.Hex("#FFF6E5");

    readonly SpriteDrawer _drawer;
    readonly LabelDrawer _labels;
    readonly RadialFill _radial;
    readonly GuiDrawer _gui = new();
    readonly List<Widget> _visible = [];

    public WorldRenderer(SpriteDrawer drawer, LabelDrawer labels)
    {
        _drawer = drawer;
        _labels = labels;
        _radial = new RadialFill(drawer.Device);
    }

    /// <summary>Draws into the current viewport, which the caller has set to the letterboxed canvas.</summary>
    public void Draw(World world, in Letterbox box)
    {
        _drawer.Begin();
        _drawer.DrawRect(_drawer.White, 0, 0, box.Width, box.Height, Premultiplied.Of(CanvasColour, 1f));
        world.CollectVisibleWidgets(_visible);
        foreach (var widget in _visible) DrawWidget(widget, box);
        _gui.Draw(_drawer, world.Gui, box);
        _drawer.End();
    }

    void DrawWidget(Widget widget, in Letterbox box)
    {
        var alpha = widget.FinalAlpha;
        if (alpha <= 0f) return;
        var world = widget.Owner.WorldMatrix;
        var color = Premultiplied.Of(widget.Color, alpha);
        switch (widget)
        {
            case Label label:
                _labels.Draw(_drawer, label, world, alpha, box);
                break;
            case ParticleEffect effect:
                DrawParticles(effect, world, alpha, box);
                break;
            case ProgressBar bar:
                DrawBar(bar, world, color, alpha, box);
                break;
            case ImageWidget image:
                DrawImage(image, world, color, box);
                break;
            default:
                var picture = widget.NaturalPicture;
                if (picture is not null) _drawer.DrawPicture(picture, Placement.Of(world, Placement.BoxCentre(widget), widget.Size, box), color, box);
                break;
        }
    }

    void DrawImage(ImageWidget image, in Matrix4x4 world, Color color, in Letterbox box)
    {
        if (image.Image is null) return;
        var fill = Math.Clamp(image.FillAmount, 0f, 1f);
        if (fill <= 0f) return;
        var centre = Placement.BoxCentre(image);
        var size = image.Size;
        if (fill >= 1f)
        {
            _drawer.DrawPicture(image.Image, Placement.Of(world, centre, size, box), color, box);
            return;
        }
        switch (image.Fill)
        {
            case FillMethod.Horizontal:
                _drawer.DrawPicture(image.Image, Placement.Of(world, centre with { X = centre.X - size.X * (1f - fill) / 2f }, size with { X = size.X * fill }, box),
                    color, Vector2.Zero, new Vector2(fill, 1f), box);
                break;
            case FillMethod.Vertical:
                _drawer.DrawPicture(image.Image, Placement.Of(world, centre with { Y = centre.Y - size.Y * (1f - fill) / 2f }, size with { Y = size.Y * fill }, box),
                    color, new Vector2(0f, 1f - fill), Vector2.One, box);
                break;
            case FillMethod.Radial:
                var texture = _drawer.Textures.Get(image.Image);
                _radial.Draw(_drawer, texture ?? _drawer.White, world, centre, size / 2f, fill,
                    texture is null ? SpriteDrawer.PlaceholderTint(color) : color, box);
                break;
        }
    }

    void DrawBar(ProgressBar bar, in Matrix4x4 world, Color color, float alpha, in Letterbox box)
    {
        var centre = Placement.BoxCentre(bar);
        var size = bar.Size;
        if (bar.Background is not null) _drawer.DrawPicture(bar.Background, Placement.Of(world, centre, size, box), color, box);
        var value = bar.Value;
        if (value <= 0f) return;
        var at = Placement.Of(world, centre with { X = centre.X - size.X * (1f - value) / 2f }, size with { X = size.X * value }, box);
        var fill = Premultiplied.Of(bar.FillColor, bar.FillColor.A * alpha / MathF.Max(bar.Color.A, 1e-3f));
        _drawer.DrawPicture(bar.Foreground, at, fill, Vector2.Zero, new Vector2(value, 1f), box);
    }

    void DrawParticles(ParticleEffect effect, in Matrix4x4 world, float alpha, in Letterbox box)
    {
        var baseAlpha = alpha / MathF.Max(effect.Color.A, 1e-3f);
        for (var i = 0; i < effect.ParticleCount; i++)
        {
            ref readonly var particle = ref effect.GetParticle(i);
            var (size, look) = effect.Look(particle);
            var tint = new Rgba(look.R * effect.Color.R, look.G * effect.Color.G, look.B * effect.Color.B);
            var at = Placement.Of(world, particle.Position, new Vector2(size, size), box);
            // The world turns anticlockwise with y up; on screen that is the other way.
            at = at with { Rotation = at.Rotation - particle.Rotation * (MathF.PI / 180f) };
            _drawer.DrawPicture(effect.Picture, at, Premultiplied.Of(tint, look.A * effect.Color.A * baseAlpha), box, named: false);
        }
    }

    public void Dispose() => _radial.Dispose();
}
