using System.Diagnostics;
using System.Runtime;
using Cashier.Runtime;
using Microsoft.Xna.Framework.Graphics;

namespace Cashier.Desktop.Drawing;

/// <summary>
/// One texture per picture name, painted at the window's pixel density. Pictures are painted on worker threads,
/// those the screen shows first, and uploaded here on the GL thread; a picture asked for before it arrived is
/// painted (or waited for) at once, so nothing is ever drawn half-loaded. When the window's density changes the
/// pictures are painted again in the background, and each old texture is drawn stretched until its new one
/// arrives. Only a picture without art is drawn as a placeholder (logged once).
/// </summary>
public sealed class PictureTextures : IResidentPictures, IDisposable
{
    readonly GraphicsDevice _device;
    readonly IPictureSource _source;
    readonly Log _log;
    readonly Dictionary<string, Texture2D?> _byName = new(StringComparer.Ordinal);
    /// <summary>Every picture asked for or painted, so a new density can paint them all again.</summary>
    readonly Dictionary<string, Picture> _known = new(StringComparer.Ordinal);
    readonly HashSet<Texture2D> _opaque = [];
    readonly int _threads;
    BackgroundPainter? _painter;
    int _uploaded;
    /// <summary>Bytes of painting buffers dropped since the last collection.</summary>
    long _dropped;
    /// <summary>
    /// While pictures are painted, dropped buffers and the painters' garbage are collected every this many bytes:
    /// left to the collector's own pace they pile up to tens of megabytes over the textures before it comes round.
    /// </summary>
    const long CollectEvery = 4L << 20;

    /// <param name="pixelsPerUnit">The density to paint at first: the window's pixels per canvas unit.</param>
    public PictureTextures(GraphicsDevice device, IPictureSource source, Log log, float pixelsPerUnit, int threads)
    {
        _device = device;
        _source = source;
        _log = log;
        _threads = Math.Max(1, threads);
        PixelsPerUnit = pixelsPerUnit;
    }

    public int Count => _byName.Count;

    /// <summary>The density new pictures are painted at.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>True while pictures are still being painted in the background.</summary>
    public bool Loading => _painter is not null;

    /// <summary>Bytes of pixels the textures hold.</summary>
    public long Bytes { get; private set; }

    /// <summary>Goes up whenever a texture is made or replaced: what is on screen may look different.</summary>
    public int Version { get; private set; }

    /// <summary>Starts painting these pictures on worker threads, in this order, at the current density.</summary>
    public void PaintInBackground(IEnumerable<Picture> ordered)
    {
        if (_painter is not null) throw new InvalidOperationException("Pictures are already being painted.");
        Start(ordered.Where(p => !_byName.ContainsKey(p.Name)));
    }

    /// <summary>
    /// Paints every known picture again at a new density, these first (the screen's own); until each arrives its
    /// old texture stays. What a running painter had not finished is painted at the new density instead.
    /// </summary>
    public void Repaint(float pixelsPerUnit, IEnumerable<Picture> first)
    {
        if (pixelsPerUnit == PixelsPerUnit) return;
        _painter?.Dispose();
        _painter = null;
        PixelsPerUnit = pixelsPerUnit;
        var missing = _known.Values.Where(p => !_byName.ContainsKey(p.Name));
        Start(missing.Concat(first).Concat(_known.Values));
    }

    void Start(IEnumerable<Picture> ordered)
    {
        var list = ordered.ToList();
        foreach (var p in list) _known.TryAdd(p.Name, p);
        _uploaded = 0;
        _painter = new BackgroundPainter(_source, list, PixelsPerUnit, _threads);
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
        else if (_dropped >= CollectEvery)
        {
            _dropped = 0;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
        }
    }

    /// <summary>The picture's texture, or null when it has no art (draw the placeholder).</summary>
    public Texture2D? Get(Picture picture)
    {
        if (_byName.TryGetValue(picture.Name, out var texture)) return texture;
        _known.TryAdd(picture.Name, picture);
        var job = _painter?.Find(picture.Name);
        if (job is null)
        {
            job = new PaintJob(picture, PixelsPerUnit);
            job.TryClaim();
            job.Paint(_source);
            Upload(job);
            return _byName[picture.Name];
        }
        _painter!.PaintNow(job);
        Take(job);
        return _byName[picture.Name];
    }

    public bool Has(string name) => _byName.ContainsKey(name);

    public void CollectLarge(List<string> into, long bytes)
    {
        into.Clear();
        foreach (var (name, texture) in _byName)
            if (texture is not null && 4L * texture.Width * texture.Height >= bytes) into.Add(name);
    }

    /// <summary>Drops the textures the check found unheld and paints ahead the pictures it found wanted.</summary>
    public void Apply(PictureResidency residency)
    {
        foreach (var name in residency.Drop) Release(name);
        if (residency.Ahead.Count > 0 && _painter is null) PaintInBackground(residency.Ahead);
    }

    /// <summary>Drops a texture; asked for again, the picture is painted then, as one never painted is.</summary>
    void Release(string name)
    {
        if (_painter is not null || !_byName.Remove(name, out var texture)) return;
        _known.Remove(name);
        if (texture is null) return;
        _opaque.Remove(texture);
        Bytes -= 4L * texture.Width * texture.Height;
        texture.Dispose();
        Version++;
    }

    /// <summary>True when every pixel of the texture is opaque.</summary>
    public bool IsOpaque(Texture2D texture) => _opaque.Contains(texture);

    /// <summary>Paints and uploads these at once, on this thread; for hosts that draw everything from the first frame.</summary>
    public void Preload(IEnumerable<Picture> pictures)
    {
        foreach (var p in pictures) Get(p);
    }

    void Take(PaintJob job)
    {
        if (job.Taken) return;
        job.Taken = true;
        Upload(job);
        _uploaded++;
    }

    void Upload(PaintJob job)
    {
        var name = job.Picture.Name;
        Texture2D? texture = null;
        var first = !_byName.TryGetValue(name, out var old);
        if (job.NoArt) { if (first) _log.Warning($"No art for picture '{name}'; drawing a placeholder."); }
        else if (job.Failure is not null) _log.Error($"Painting picture '{name}' failed ({job.Failure.Message}); drawing a placeholder.");
        else
        {
            texture = new Texture2D(_device, job.Width, job.Height, false, SurfaceFormat.Color);
            texture.SetData(job.Pixels!, 0, job.Width * job.Height * 4);
            if (job.Opaque) _opaque.Add(texture);
            Bytes += 4L * job.Width * job.Height;
            _dropped += 4L * job.Width * job.Height;
        }
        job.Release();
        if (old is not null)
        {
            _opaque.Remove(old);
            Bytes -= 4L * old.Width * old.Height;
            old.Dispose();
        }
        _byName[name] = texture;
        Version++;
    }

    void Finish()
    {
        using var self = Process.GetCurrentProcess();
        _log.Info($"{_byName.Count} pictures ready at {PixelsPerUnit:0.###} px a unit, {(DateTime.Now - self.StartTime).TotalMilliseconds:F0} ms after start.");
        _painter!.Dispose();
        _painter = null;
        _dropped = 0;
        // The painting buffers are garbage now: hand their pages back once, with the large-object heap compacted.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    public void Dispose()
    {
        _painter?.Dispose();
        _painter = null;
        foreach (var texture in _byName.Values) texture?.Dispose();
        _byName.Clear();
        _opaque.Clear();
    }
}
