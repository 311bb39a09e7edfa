using Cashier.Runtime;
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;

namespace Cashier.Desktop.Drawing;

/// <summary>
/// The cached layer: widgets that have not changed for a while, drawn once into an image of the canvas and copied
/// from it each frame. A settled widget joins only when it overlaps nothing drawn one by one beneath it, so taking
/// it out of the draw order changes no pixel; the rest are drawn over the copy, in order.
/// </summary>
public sealed partial class WorldRenderer
{
    /// <summary>Frames a widget must stay the same to join the cached layer: what moves now is likely to move on.</summary>
    const int SettleFrames = 30;
    /// <summary>A layer of fewer widgets does not pay for its copy.</summary>
    const int LeastCached = 3;
    /// <summary>Frames between two paintings of the layer at the least: a layer changing every frame costs more than it saves.</summary>
    const int LayerRest = 10;

    bool[] _inLayer = new bool[64];
    readonly LooseAreas _loose = new();
    int _cached;
    RenderTarget2D? _layer;
    ulong _layerLooks;
    int _sinceLayer = LayerRest;

    /// <summary>Widgets this frame drawn from the cached layer instead of one by one.</summary>
    public int Cached => _cached;

    bool InLayer(int i) => _cached > 0 && _inLayer[i];

    /// <summary>Chooses the widgets of the layer and paints it again when they or their looks changed.</summary>
    void UpdateLayer(in Letterbox box)
    {
        _sinceLayer++;
        var layer = new Looks();
        layer.Add(box.Scale);
        layer.Add(_drawer.Textures.Version);
        layer.Add(_first);
        var count = 0;
        _loose.Clear();
        for (var i = _first; i < _lastCount; i++)
        {
            var settled = _held[i] >= SettleFrames;
            // With nothing loose beneath, where a settled widget lies does not matter.
            var area = !settled || _loose.Any ? AreaOf(_visible[i], box) : ScreenArea.Empty;
            var joins = _inLayer[i] = _loose.Admit(settled, area);
            if (!joins) continue;
            count++;
            layer.Add(i);
            layer.Add(_looks[i]);
        }
        _cached = count >= LeastCached ? count : 0;
        if (_cached == 0 || (_layer is { } kept && kept.Width == box.Width && kept.Height == box.Height && layer.Value == _layerLooks)) return;
        if (_sinceLayer < LayerRest)
        {
            // Painted a moment ago: this frame is drawn one by one instead.
            _cached = 0;
            return;
        }
        PaintLayer(box);
        _layerLooks = layer.Value;
        _sinceLayer = 0;
    }

    void PaintLayer(in Letterbox box)
    {
        if (_layer is null || _layer.Width != box.Width || _layer.Height != box.Height)
        {
            _layer?.Dispose();
            _layer = new RenderTarget2D(_drawer.Device, box.Width, box.Height, false, SurfaceFormat.Color, DepthFormat.None, 0,
                RenderTargetUsage.PreserveContents);
        }
        var device = _drawer.Device;
        var viewport = device.Viewport;
        device.SetRenderTarget(_layer);
        device.Clear(Color.Transparent);
        _drawer.Begin();
        DrawBase(box);
        for (var i = _first; i < _lastCount; i++)
            if (_inLayer[i]) DrawWidget(_visible[i], box);
        _drawer.End();
        device.SetRenderTarget(null);
        device.Viewport = viewport;
    }

    /// <summary>Where a widget's pixels can land this frame.</summary>
    ScreenArea AreaOf(Widget widget, in Letterbox box)
    {
        if (widget.FinalAlpha <= 0f) return ScreenArea.Empty;
        var world = widget.Owner.WorldMatrix;
        switch (widget)
        {
            case Label label:
                return _labels.Area(label, world, box);
            case ParticleEffect effect:
                var area = ScreenArea.Empty;
                for (var i = 0; i < effect.ParticleCount; i++)
                {
                    ref readonly var particle = ref effect.GetParticle(i);
                    var (size, _) = effect.Look(particle);
                    // Any turn of the square stays inside its circle.
                    var at = Placement.Of(world, particle.Position, new System.Numerics.Vector2(size * 1.42f), box);
                    area = area.Union(ScreenArea.Of(at with { Rotation = 0f }));
                }
                return area;
            default:
                // A picture without art shows its name, which may run out of the box.
                if (widget.NaturalPicture is { } picture && _drawer.Textures.Get(picture) is null) return ScreenArea.All;
                return ScreenArea.Of(Placement.Of(world, Placement.BoxCentre(widget), widget.Size, box));
        }
    }
}
