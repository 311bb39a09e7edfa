using System.Diagnostics;

namespace Cashier.Bench;

/// <summary>
/// Times each frame whole, from its first update to the end of the present (which waits for the rasteriser), and
/// apart from that the managed work in it (update plus draw); counts what the frame allocates on the game's thread
/// and the CPU the whole process spends, on every thread, over the measured frames. A frame the game chose not to
/// draw ends when its update does. Everything it keeps is allocated up front, so measuring adds nothing.
/// </summary>
public sealed class FrameMeter
{
    readonly int _warmUp;
    readonly double[] _wholeMs;
    readonly double[] _managedMs;
    long _managedTicks;
    long _began;
    long _frameBegan;
    bool _inFrame;
    long _allocatedAtStart;
    long _allocatedAtEnd;
    TimeSpan _cpuAtStart;
    TimeSpan _cpuAtEnd;
    long _wallAtStart;
    long _wallAtEnd;
    int _frames;
    int _drawn;

    public FrameMeter(int warmUp, int measured)
    {
        _warmUp = warmUp;
        _wholeMs = new double[measured];
        _managedMs = new double[measured];
    }

    public int TotalFrames => _warmUp + _wholeMs.Length;
    public bool Done => _frames >= TotalFrames;
    public TimeSpan? FirstFrame { get; private set; }

    /// <summary>Called at the start of every update: the first since the last present starts a frame.</summary>
    public void Begin()
    {
        _began = Stopwatch.GetTimestamp();
        if (_inFrame) return;
        _inFrame = true;
        _frameBegan = _began;
    }

    public void End() => _managedTicks += Stopwatch.GetTimestamp() - _began;

    /// <summary>Called once a frame is on screen, or once the game decided it need not draw it.</summary>
    public void Presented(bool drawn = true)
    {
        var now = Stopwatch.GetTimestamp();
        if (drawn) FirstFrame ??= DateTime.Now - Process.GetCurrentProcess().StartTime;
        if (_frames == _warmUp) Start();
        if (_frames >= _warmUp && _frames < TotalFrames)
        {
            _wholeMs[_frames - _warmUp] = (now - _frameBegan) * 1000.0 / Stopwatch.Frequency;
            _managedMs[_frames - _warmUp] = _managedTicks * 1000.0 / Stopwatch.Frequency;
            if (drawn) _drawn++;
        }
        _managedTicks = 0;
        _inFrame = false;
        _frames++;
        if (_frames == TotalFrames) Stop();
    }

    // The process figures allocate: read outside the span the allocation count covers.
    void Start()
    {
        using (var self = Process.GetCurrentProcess()) _cpuAtStart = self.TotalProcessorTime;
        _wallAtStart = Stopwatch.GetTimestamp();
        _allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
    }

    void Stop()
    {
        _allocatedAtEnd = GC.GetAllocatedBytesForCurrentThread();
        _wallAtEnd = Stopwatch.GetTimestamp();
        using var self = Process.GetCurrentProcess();
        _cpuAtEnd = self.TotalProcessorTime;
    }

    public BenchResult Result(string mode)
    {
        var frames = _wholeMs.Length;
        var cpuMs = (_cpuAtEnd - _cpuAtStart).TotalMilliseconds;
        var wallMs = (_wallAtEnd - _wallAtStart) * 1000.0 / Stopwatch.Frequency;
        using var self = Process.GetCurrentProcess();
        return new BenchResult(
            mode,
            FirstFrame?.TotalMilliseconds ?? double.NaN,
            _wholeMs.Average(),
            Percentile95(_wholeMs),
            _managedMs.Average(),
            cpuMs / frames,
            cpuMs / wallMs,
            _drawn / (double)frames,
            (_allocatedAtEnd - _allocatedAtStart) / (double)frames,
            self.PeakWorkingSet64 / (1024.0 * 1024.0));
    }

    static double Percentile95(double[] values)
    {
        var sorted = values.Order().ToArray();
        return sorted[(int)(sorted.Length * 0.95)];
    }
}
