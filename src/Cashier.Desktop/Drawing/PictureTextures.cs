using Cashier.Runtime;
using Microsoft.Xna.Framework.Graphics;

namespace Cashier.Desktop.Drawing;

/// <summary>
/// One texture per picture name, painted and uploaded the first time it is asked for and kept.
/// A picture that cannot be painted is remembered as missing (logged once) and drawn as a placeholder.
/// </summary>
public sealed class PictureTextures : IDisposable
{
    public const float PixelsPerUnit = 2f;

    readonly GraphicsDevice _device;
    readonly IPictureSource _source;
    readonly Log _log;
    readonly Dictionary<string, Texture2D?> _byName = new(StringComparer.Ordinal);

    public PictureTextures(GraphicsDevice device, IPictureSource source, Log log)
    {
        _device = device;
        _source = source;
        _log = log;
    }

    public int Count => _byName.Count;

    /// <summary>The picture's texture, or null when it has no art (draw the placeholder).</summary>
    public Texture2D? Get(Picture picture)
    {
        if (_byName.TryGetValue(picture.Name, out var texture)) return texture;
        texture = Upload(picture);
        _byName[picture.Name] = texture;
        return texture;
    }

    public void Preload(IEnumerable<Picture> pictures)
    {
        foreach (var p in pictures) Get(p);
    }

    Texture2D? Upload(Picture picture)
    {
        if (!_source.CanPaint(picture.Name))
        {
            _log.Warning($"No art for picture '{picture.Name}'; drawing a placeholder.");
            return null;
        }
        try
        {
            var rgba = _source.PaintRgba(picture, PixelsPerUnit, out var width, out var height);
            var texture = new Texture2D(_device, width, height, false, SurfaceFormat.Color);
            texture.SetData(rgba);
            return texture;
        }
        catch (Exception e)
        {
            _log.Error($"Painting picture '{picture.Name}' failed ({e.Message}); drawing a placeholder.");
            return null;
        }
    }

    public void Dispose()
    {
        foreach (var texture in _byName.Values) texture?.Dispose();
        _byName.Clear();
    }
}
