using System.Diagnostics;
using System.Runtime;
using Cashier.Runtime;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Cashier.Desktop.Drawing;

/// <summary>
/// The pictures' pixels on the GPU, painted at the window's pixel density. Small pictures that are never dropped
/// share atlas pages, so a screen draws in few batches; large ones and those held only on a condition have textures
/// of their own, which can be dropped. Pictures are painted on worker threads, those the screen shows first, and
/// uploaded here on the GL thread; a picture asked for before it arrived is painted (or waited for) at once, so
/// nothing is ever drawn half-loaded. When the window's density changes the pictures are painted again in the
/// background onto new pages, and each old picture is drawn stretched until its new one arrives; an old page goes
/// once none of its pictures is left on it. Only a picture without art is drawn as a placeholder (logged once).
/// </summary>
public sealed class PictureTextures : IResidentPictures, IDisposable
{
    readonly GraphicsDevice _device;
    readonly IPictureSource _source;
    readonly Log _log;
    readonly Func<string, bool> _mayDrop;
    readonly bool _paged;
    readonly Dictionary<string, PictureRegion?> _byName = new(StringComparer.Ordinal);
    /// <summary>Every picture asked for or painted, so a new density can paint them all again.</summary>
    readonly Dictionary<string, Picture> _known = new(StringComparer.Ordinal);
    readonly AtlasPages _pages = new(PageSide);
    readonly Dictionary<int, Texture2D> _pageTextures = [];
    long _ownBytes;
    readonly int _threads;
    BackgroundPainter? _painter;
    int _uploaded;
    /// <summary>Bytes of painting buffers dropped since the last collection.</summary>
    long _dropped;
    /// <summary>
    /// While pictures are painted, dropped buffers and the painters' garbage are collected every this many bytes:
    /// left to the collector's own pace they pile up to tens of megabytes over the textures before it comes round.
    /// </summary>
    const long CollectEvery = 2L << 20;

    /// <summary>The side of an atlas page: within what every GPU the game runs on takes.</summary>
    public const int PageSide = 2048;

    /// <param name="pixelsPerUnit">The density to paint at first: the window's pixels per canvas unit.</param>
    /// <param name="mayDrop">True for the pictures the residency check may drop whatever their size (those held on a condition).</param>
    /// <param name="paged">False draws every picture from a texture of its own.</param>
    public PictureTextures(GraphicsDevice device, IPictureSource source, Log log, float pixelsPerUnit, int threads,
        Func<string, bool> mayDrop, bool paged = true)
    {
        _device = device;
        _source = source;
        _log = log;
        _threads = Math.Max(1, threads);
        _mayDrop = mayDrop;
        _paged = paged;
        PixelsPerUnit = pixelsPerUnit;
    }

    public int Count => _byName.Count;

    /// <summary>The density new pictures are painted at.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>True while pictures are still being painted in the background.</summary>
    public bool Loading => _painter is not null;

    /// <summary>Bytes of pixels the textures hold: textures of their own whole, pages down to their lowest shelf.</summary>
    public long Bytes => _ownBytes + _pages.Bytes;

    /// <summary>Atlas pages in use.</summary>
    public int Pages => _pages.Count;

    /// <summary>The page a picture lies on, or -1 when it has a texture of its own (or none).</summary>
    public int PageOf(string name) => _pages.PageOf(name);

    /// <summary>Goes up whenever a picture is placed, replaced or dropped: what is on screen may look different.</summary>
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
        _pages.ForgetPlan(newPages: true);
        DropEmptiedPages();
        var missing = _known.Values.Where(p => !_byName.ContainsKey(p.Name));
        Start(missing.Concat(first).Concat(_known.Values));
    }

    void Start(IEnumerable<Picture> ordered)
    {
        var list = ordered.ToList();
        foreach (var p in list) _known.TryAdd(p.Name, p);
        _uploaded = 0;
        _painter = new BackgroundPainter(_source, list, PixelsPerUnit, _threads);
        _pages.Plan(Packable(list));
        DropEmptiedPages();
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

    /// <summary>Where the picture's pixels are, or null when it has no art (draw the placeholder).</summary>
    public PictureRegion? Get(Picture picture)
    {
        if (_byName.TryGetValue(picture.Name, out var region)) return region;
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
        foreach (var (name, region) in _byName)
            if (region is { } r && 4L * r.Width * r.Height >= bytes) into.Add(name);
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
        if (_painter is not null || !_byName.Remove(name, out var region)) return;
        _known.Remove(name);
        Forget(name, region);
        Version++;
    }

    /// <summary>Lets go of a picture's old pixels: its own texture, or its place on a page (and the page, once empty).</summary>
    void Forget(string name, PictureRegion? old)
    {
        if (_pages.Remove(name)) DropEmptiedPages();
        else if (old is { } own)
        {
            _ownBytes -= 4L * own.Width * own.Height;
            own.Texture.Dispose();
        }
    }

    void DropEmptiedPages()
    {
        foreach (var page in _pages.Emptied)
            if (_pageTextures.Remove(page, out var texture)) texture.Dispose();
        _pages.Emptied.Clear();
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
        Upload(job);
        _uploaded++;
    }

    void Upload(PaintJob job)
    {
        var name = job.Picture.Name;
        PictureRegion? region = null;
        var first = !_byName.TryGetValue(name, out var old);
        // The old pixels go first, so a page they alone held is dropped before a new one is opened.
        if (!first) Forget(name, old);
        if (job.NoArt) { if (first) _log.Warning($"No art for picture '{name}'; drawing a placeholder."); }
        else if (job.Failure is not null) _log.Error($"Painting picture '{name}' failed ({job.Failure.Message}); drawing a placeholder.");
        else region = OnPage(job) ?? OwnTexture(job);
        DropEmptiedPages();
        job.Release();
        _byName[name] = region;
        Version++;
    }

    /// <summary>A small picture never dropped goes where it was laid out, or into room left on the last page.</summary>
    PictureRegion? OnPage(PaintJob job)
    {
        var (w, h) = (job.Width, job.Height);
        if (!Packable(job.Picture.Name, w, h) || !_pages.TryPlace(job.Picture.Name, w, h, out var page, out var at)) return null;
        if (!_pageTextures.TryGetValue(page, out var texture))
            _pageTextures[page] = texture = new Texture2D(_device, PageSide, _pages.Seal(page), false, SurfaceFormat.Color);
        var pixels = job.Pixels!;
        texture.SetData(0, at, pixels, 0, w * h * 4);
        // The gutter: the edge rows (corners included) and columns copied outward.
        var edge = new byte[Math.Max(w + 2, h) * 4];
        AtlasPages.GutterRow(pixels, w, 0, edge);
        texture.SetData(0, new Rectangle(at.X - 1, at.Y - 1, w + 2, 1), edge, 0, (w + 2) * 4);
        AtlasPages.GutterRow(pixels, w, h - 1, edge);
        texture.SetData(0, new Rectangle(at.X - 1, at.Bottom, w + 2, 1), edge, 0, (w + 2) * 4);
        AtlasPages.GutterColumn(pixels, w, h, 0, edge);
        texture.SetData(0, new Rectangle(at.X - 1, at.Y, 1, h), edge, 0, h * 4);
        AtlasPages.GutterColumn(pixels, w, h, w - 1, edge);
        texture.SetData(0, new Rectangle(at.Right, at.Y, 1, h), edge, 0, h * 4);
        _dropped += 4L * w * h;
        return new PictureRegion(texture, at, job.Opaque);
    }

    PictureRegion OwnTexture(PaintJob job)
    {
        var texture = new Texture2D(_device, job.Width, job.Height, false, SurfaceFormat.Color);
        texture.SetData(job.Pixels!, 0, job.Width * job.Height * 4);
        _ownBytes += 4L * job.Width * job.Height;
        _dropped += 4L * job.Width * job.Height;
        return PictureRegion.Whole(texture, job.Opaque);
    }

    /// <summary>The pictures about to be painted that go onto pages, at the size they will be painted.</summary>
    IEnumerable<(string, int, int)> Packable(List<Picture> pictures)
    {
        foreach (var picture in pictures)
        {
            if (!_source.CanPaint(picture.Name)) continue;
            var (w, h) = _painter!.Find(picture.Name)!.PixelSize(_source);
            if (Packable(picture.Name, w, h)) yield return (picture.Name, w, h);
        }
    }

    /// <summary>Small pictures that are never dropped share pages; the others need textures of their own to be dropped.</summary>
    bool Packable(string name, int width, int height) => _paged && 4L * width * height < PictureResidency.LargeBytes && !_mayDrop(name);

    void Finish()
    {
        using var self = Process.GetCurrentProcess();
        _log.Info($"{_byName.Count} pictures ready at {PixelsPerUnit:0.###} px a unit, {(DateTime.Now - self.StartTime).TotalMilliseconds:F0} ms after start.");
        _painter!.Dispose();
        _painter = null;
        _dropped = 0;
        _pages.ForgetPlan(newPages: false);
        DropEmptiedPages();
        // The painting buffers are garbage now: hand their pages back once, with the large-object heap compacted.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    public void Dispose()
    {
        _painter?.Dispose();
        _painter = null;
        foreach (var (name, region) in _byName)
            if (region is { } own && _pages.PageOf(name) < 0) own.Texture.Dispose();
        foreach (var texture in _pageTextures.Values) texture.Dispose();
        _byName.Clear();
        _pageTextures.Clear();
    }
}
