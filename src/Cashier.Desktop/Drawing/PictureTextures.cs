using System.Diagnostics;
using Cashier.Runtime;
using Microsoft.Xna.Framework.Graphics;

namespace Cashier.Desktop.Drawing;

/// <summary>
/// One texture per picture name. Pictures are painted on worker threads, those of the first screen first, and
/// uploaded here on the GL thread; a picture asked for before it arrived is painted (or waited for) at once,
/// so nothing is ever drawn half-loaded. Only a picture without art is drawn as a placeholder (logged once).
/// </summary>
public sealed class PictureTextures : IDisposable
{
    public const float PixelsPerUnit = 2f;

    readonly GraphicsDevice _device;
    readonly IPictureSource _source;
    readonly Log _log;
    readonly Dictionary<string, Texture2D?> _byName = new(StringComparer.Ordinal);
    BackgroundPainter? _painter;
    int _uploaded;

    public PictureTextures(GraphicsDevice device, IPictureSource source, Log log)
    {
        _device = device;
        _source = source;
        _log = log;
    }

    public int Count => _byName.Count;

    /// <summary>True while pictures are still being painted in the background.</summary>
    public bool Loading => _painter is not null;

    /// <summary>Starts painting every picture on worker threads, in this order.</summary>
    public void PaintInBackground(IEnumerable<Picture> ordered, int threads)
    {
        if (_painter is not null) throw new InvalidOperationException("Pictures are already being painted.");
        _painter = new BackgroundPainter(_source, ordered.Where(p => !_byName.ContainsKey(p.Name)), Math.Max(1, threads));
        if (_painter.Count == 0) Finish();
    }

    /// <summary>Uploads what the painters have finished, for up to <paramref name="budget"/>; call once a frame.</summary>
    public void UploadPainted(TimeSpan budget)
    {
        if (_painter is null) return;
        var start = Stopwatch.GetTimestamp();
        while (_painter.TryTakePainted(out var job))
        {
            Take(job);
            if (Stopwatch.GetElapsedTime(start) >= budget) break;
        }
        if (_uploaded == _painter.Count) Finish();
    }

    /// <summary>The picture's texture, or null when it has no art (draw the placeholder).</summary>
    public Texture2D? Get(Picture picture)
    {
        if (_byName.TryGetValue(picture.Name, out var texture)) return texture;
        var job = _painter?.Find(picture.Name);
        if (job is null)
        {
            job = new PaintJob(picture);
            job.TryClaim();
            job.Paint(_source, System.Buffers.ArrayPool<byte>.Shared);
            Upload(job, System.Buffers.ArrayPool<byte>.Shared);
            return _byName[picture.Name];
        }
        _painter!.PaintNow(job);
        Take(job);
        return _byName[picture.Name];
    }

    /// <summary>Paints and uploads these at once, on this thread; for hosts that draw everything from the first frame.</summary>
    public void Preload(IEnumerable<Picture> pictures)
    {
        foreach (var p in pictures) Get(p);
    }

    void Take(PaintJob job)
    {
        if (job.Taken) return;
        job.Taken = true;
        Upload(job, _painter!.Buffers);
        _uploaded++;
    }

    void Upload(PaintJob job, System.Buffers.ArrayPool<byte> pool)
    {
        var name = job.Picture.Name;
        Texture2D? texture = null;
        if (job.NoArt) _log.Warning($"No art for picture '{name}'; drawing a placeholder.");
        else if (job.Failure is not null) _log.Error($"Painting picture '{name}' failed ({job.Failure.Message}); drawing a placeholder.");
        else
        {
            texture = new Texture2D(_device, job.Width, job.Height, false, SurfaceFormat.Color);
            texture.SetData(job.Pixels!, 0, job.Width * job.Height * 4);
        }
        job.Release(pool);
        _byName[name] = texture;
    }

    void Finish()
    {
        using var self = Process.GetCurrentProcess();
        _log.Info($"{_byName.Count} pictures ready {(DateTime.Now - self.StartTime).TotalMilliseconds:F0} ms after start.");
        _painter!.Dispose();
        _painter = null;
    }

    public void Dispose()
    {
        _painter?.Dispose();
        _painter = null;
        foreach (var texture in _byName.Values) texture?.Dispose();
        _byName.Clear();
    }
}
