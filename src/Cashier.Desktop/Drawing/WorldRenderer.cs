using System.Numerics;
using Cashier.Runtime;
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;

namespace Cashier.Desktop.Drawing;

/// <summary>
/// Draws what a world holds, reading it only: the visible widgets bottom first, then the GUI pass on top, then
/// the key focus's ring.
/// Nothing under an opaque picture that fills the canvas is drawn. The widgets at the bottom that have not changed
/// for a while are drawn once into a cached layer, which stands in for them while they stay the same; and a frame
/// that would look like the one on screen is not drawn at all (the host then skips presenting it).
/// Lists are kept between frames, so a steady frame allocates nothing.
/// </summary>
public sealed partial class WorldRenderer : IDisposable
{
    static readonly Rgba CanvasColour = Rgba.Hex("#FFF6E5");

    readonly SpriteDrawer _drawer;
    readonly LabelDrawer _labels;
    readonly RadialFill _radial;
    readonly GuiDrawer _gui = new();
    readonly List<Widget> _visible = [];
    // Per place in the draw order: the widget there last frame, its looks, and for how many frames both held.
    Widget?[] _lastWidgets = new Widget?[64];
    ulong[] _looks = new ulong[64];
    int[] _held = new int[64];
    int _lastCount;
    GuiPass? _guiPass;
    int _first;
    bool _covered;
    ulong _frameLooks;
    bool _ringShown;
    Vector2 _ringCentre, _ringHalf;
    readonly ShownFrame _shown = new();

    public WorldRenderer(SpriteDrawer drawer, LabelDrawer labels)
    {
        _drawer = drawer;
        _labels = labels;
        _radial = new RadialFill(drawer.Device);
    }

    /// <summary>
    /// Reads the world for the next frame and brings the cached layer up to date (it changes the render target and
    /// puts back the window's). False when the frame would look exactly like the one last drawn.
    /// </summary>
    public bool Prepare(World world, in Letterbox box)
    {
        world.CollectVisibleWidgets(_visible);
        _guiPass = world.Gui;
        var count = _visible.Count;
        Grow(count);
        // Whatever lies under an opaque picture filling the canvas (a screen under a full backdrop) is not drawn.
        var top = TopCover(box);
        _covered = top >= 0;
        _first = Math.Max(top, 0);
        var frame = new Looks();
        frame.Add(box.Scale);
        frame.Add(box.Width);
        frame.Add(box.Height);
        frame.Add(_drawer.Textures.Version);
        frame.Add(_first);
        for (var i = 0; i < count; i++)
        {
            var widget = _visible[i];
            var looks = Looks.Of(widget);
            var same = i < _lastCount && ReferenceEquals(_lastWidgets[i], widget) && _looks[i] == looks;
            _held[i] = same ? Math.Min(_held[i] + 1, SettleFrames) : 0;
            _lastWidgets[i] = widget;
            _looks[i] = looks;
            if (i >= _first) frame.Add(looks);
        }
        for (var i = count; i < _lastCount; i++) _lastWidgets[i] = null;
        _lastCount = count;
        var commands = world.Gui.Commands;
        for (var i = 0; i < commands.Count; i++) frame.Add(commands[i]);
        _ringShown = world.Input.Focus.TryGetRing(out _ringCentre, out _ringHalf);
        frame.Add(_ringShown ? 1 : 0);
        frame.Add(_ringCentre);
        frame.Add(_ringHalf);
        _frameLooks = frame.Value;
        UpdateLayer(box);
        return _shown.NeedsDrawing(_frameLooks);
    }

    /// <summary>Draws the prepared frame into the current viewport, which the caller has set to the letterboxed canvas.</summary>
    public void Draw(in Letterbox box)
    {
        if (_cached > 0)
        {
            // The layer is opaque and lands pixel on pixel: copied without blending or filtering, the cheapest fill there is.
            _drawer.Begin(BlendState.Opaque, SamplerState.PointClamp);
            _drawer.DrawRect(_layer!, 0, 0, box.Width, box.Height, Color.White);
            _drawer.End();
        }
        _drawer.Begin();
        if (_cached == 0) DrawBase(box);
        for (var i = _first; i < _visible.Count; i++)
            if (!InLayer(i)) DrawWidget(_visible[i], box);
        if (_guiPass is not null) _gui.Draw(_drawer, _guiPass, box);
        FocusRingDrawer.Draw(_drawer, _ringShown, _ringCentre, _ringHalf, box);
        _drawer.End();
        _shown.Drawn(_frameLooks);
    }

    /// <summary>The canvas colour, unless an opaque picture covers it all.</summary>
    void DrawBase(in Letterbox box)
    {
        if (_covered) return;
        _drawer.DrawRect(_drawer.White, 0, 0, box.Width, box.Height, Premultiplied.Of(CanvasColour, 1f));
    }

    void Grow(int count)
    {
        if (_looks.Length >= count) return;
        var size = Math.Max(count, _looks.Length * 2);
        Array.Resize(ref _lastWidgets, size);
        Array.Resize(ref _looks, size);
        Array.Resize(ref _held, size);
        Array.Resize(ref _inLayer, size);
    }

    /// <summary>The index of the top-most widget hiding the whole canvas, or -1.</summary>
    int TopCover(in Letterbox box)
    {
        for (var i = _visible.Count - 1; i >= 0; i--)
            if (Covers(_visible[i], box)) return i;
        return -1;
    }

    bool Covers(Widget widget, in Letterbox box)
    {
        if (widget is Label or ParticleEffect or ProgressBar || widget.FinalAlpha < 1f) return false;
        var picture = widget is ImageWidget image ? (image.FillAmount >= 1f ? image.Image : null) : widget.NaturalPicture;
        if (picture is null || _drawer.Textures.Get(picture) is not { Opaque: true }) return false;
        return Placement.Of(widget.Owner.WorldMatrix, Placement.BoxCentre(widget), widget.Size, box).Fills(box);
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
                var region = _drawer.Textures.Get(image.Image);
                _radial.Draw(_drawer, region ?? _drawer.WhiteRegion, world, centre, size / 2f, fill,
                    region is null ? SpriteDrawer.PlaceholderTint(color) : color, box);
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

    public void Dispose()
    {
        _radial.Dispose();
        _layer?.Dispose();
    }
}
