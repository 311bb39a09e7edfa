using System.Collections.Concurrent;
using Cashier.Runtime;

namespace Cashier.Desktop.Drawing;

/// <summary>
/// Paints pictures on worker threads in the order given (the screen's own first), at one density, handing the
/// pixels to the GL thread, which uploads them. Painted pixels waiting for upload are kept under a byte budget,
/// so memory stays near what the textures themselves take.
/// </summary>
sealed class BackgroundPainter : IDisposable
{
    readonly IPictureSource _source;
    readonly PaintJob[] _jobs;
    readonly Dictionary<string, PaintJob> _byName = new(StringComparer.Ordinal);
    readonly ConcurrentQueue<PaintJob> _painted = new();
    /// <summary>Bytes of painted pixels not yet uploaded; one large picture may go over on its own.</summary>
    const long InFlightBudget = 4L * 1024 * 1024;

    readonly object _gate = new();
    long _inFlight;
    readonly CancellationTokenSource _stop = new();
    readonly Thread[] _threads;
    int _next = -1;

    public BackgroundPainter(IPictureSource source, IEnumerable<Picture> ordered, float pixelsPerUnit, int threads)
    {
        _source = source;
        foreach (var picture in ordered) _byName.TryAdd(picture.Name, new PaintJob(picture, pixelsPerUnit));
        _jobs = [.. _byName.Values];
        _threads = new Thread[threads];
        for (var i = 0; i < threads; i++)
        {
            _threads[i] = new Thread(Work) { IsBackground = true, Name = "Picture painter " + i, Priority = ThreadPriority.BelowNormal };
            _threads[i].Start();
        }
    }

    public int Count => _jobs.Length;

    public PaintJob? Find(string name) => _byName.GetValueOrDefault(name);

    public bool TryTakePainted(out PaintJob job)
    {
        if (!_painted.TryDequeue(out job!)) return false;
        lock (_gate)
        {
            _inFlight -= job.Bytes;
            Monitor.PulseAll(_gate);
        }
        return true;
    }

    /// <summary>The job painted now on this thread when no painter has started it, else waited for.</summary>
    public void PaintNow(PaintJob job)
    {
        if (job.TryClaim())
        {
            job.Paint(_source);
            return;
        }
        // A painter holding it back for room must not wait for this thread, which is not uploading now.
        job.Wanted = true;
        lock (_gate) Monitor.PulseAll(_gate);
        job.WaitPainted();
    }

    void Work()
    {
        while (!_stop.IsCancellationRequested)
        {
            var i = Interlocked.Increment(ref _next);
            if (i >= _jobs.Length) return;
            var job = _jobs[i];
            if (!job.TryClaim()) continue;
            WaitForRoom(job);
            job.Paint(_source);
            _painted.Enqueue(job);
        }
    }

    void WaitForRoom(PaintJob job)
    {
        var bytes = 0L;
        if (_source.CanPaint(job.Picture.Name))
        {
            var (w, h) = job.PixelSize(_source);
            bytes = (long)w * h * 4;
        }
        lock (_gate)
        {
            while (_inFlight > 0 && _inFlight + bytes > InFlightBudget && !job.Wanted && !_stop.IsCancellationRequested)
                Monitor.Wait(_gate, 50);
            _inFlight += bytes;
        }
        job.Bytes = bytes;
    }

    /// <summary>Stops the painters after the picture each is on; what was painted and not taken is dropped.</summary>
    public void Dispose()
    {
        _stop.Cancel();
        lock (_gate) Monitor.PulseAll(_gate);
        foreach (var thread in _threads) thread.Join();
        _stop.Dispose();
    }
}
