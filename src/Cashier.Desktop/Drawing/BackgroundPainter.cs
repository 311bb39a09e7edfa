using System.Buffers;
using System.Collections.Concurrent;
using Cashier.Runtime;

namespace Cashier.Desktop.Drawing;

/// <summary>
/// Paints pictures on worker threads in the order given (the first screen's first), handing the pixels to the
/// GL thread, which uploads them. A few painted pictures wait at most, so their buffers stay few.
/// </summary>
sealed class BackgroundPainter : IDisposable
{
    readonly IPictureSource _source;
    readonly PaintJob[] _jobs;
    readonly Dictionary<string, PaintJob> _byName = new(StringComparer.Ordinal);
    readonly ConcurrentQueue<PaintJob> _painted = new();
    readonly SemaphoreSlim _room;
    readonly CancellationTokenSource _stop = new();
    readonly Thread[] _threads;
    int _next = -1;

    public BackgroundPainter(IPictureSource source, IEnumerable<Picture> ordered, int threads)
    {
        _source = source;
        foreach (var picture in ordered) _byName.TryAdd(picture.Name, new PaintJob(picture));
        _jobs = [.. _byName.Values];
        _room = new SemaphoreSlim(threads * 2);
        _threads = new Thread[threads];
        for (var i = 0; i < threads; i++)
        {
            _threads[i] = new Thread(Work) { IsBackground = true, Name = "Picture painter " + i, Priority = ThreadPriority.BelowNormal };
            _threads[i].Start();
        }
    }

    /// <summary>Painted pixels are lent from here and given back once uploaded.</summary>
    public ArrayPool<byte> Buffers { get; } = ArrayPool<byte>.Create(64 * 1024 * 1024, 8);

    public int Count => _jobs.Length;

    public PaintJob? Find(string name) => _byName.GetValueOrDefault(name);

    public bool TryTakePainted(out PaintJob job)
    {
        if (!_painted.TryDequeue(out job!)) return false;
        _room.Release();
        return true;
    }

    /// <summary>The job painted now on this thread when no painter has started it, else waited for.</summary>
    public void PaintNow(PaintJob job)
    {
        if (job.TryClaim()) job.Paint(_source, Buffers);
        else job.WaitPainted();
    }

    void Work()
    {
        try
        {
            while (!_stop.IsCancellationRequested)
            {
                // Room first, claim second: the GL thread may be waiting for a job claimed here.
                _room.Wait(_stop.Token);
                var i = Interlocked.Increment(ref _next);
                if (i >= _jobs.Length) return;
                var job = _jobs[i];
                if (!job.TryClaim())
                {
                    _room.Release();
                    continue;
                }
                job.Paint(_source, Buffers);
                _painted.Enqueue(job);
            }
        }
        catch (OperationCanceledException)
        {
            // the window closed while pictures were still being painted
        }
    }

    public void Dispose()
    {
        _stop.Cancel();
        foreach (var thread in _threads) thread.Join();
        _stop.Dispose();
        _room.Dispose();
    }
}
