using System.Diagnostics;

namespace Cashier.Bench;

/// <summary>
/// Times the managed work of each frame (update plus draw) and counts what it allocates, after a warm-up.
/// Everything it keeps is allocated up front, so measuring adds nothing to the figures.
/// </summary>
public sealed class FrameMeter
{
    readonly int _warmUp;
    readonly double[] _frameMs;
    long _frameTicks;
    long _began;
    long _allocatedAtStart;
    long _allocatedAtEnd;
    int _frames;

    public FrameMeter(int warmUp, int measured)
    {
        _warmUp = warmUp;
        _frameMs = new double[measured];
    }

    public int TotalFrames => _warmUp + _frameMs.Length;
    public bool Done => _frames >= TotalFrames;
    public TimeSpan? FirstFrame { get; private set; }

    public void Begin() => _began = Stopwatch.GetTimestamp();

    public void End() => _frameTicks += Stopwatch.GetTimestamp() - _began;

    /// <summary>Called once a frame is on screen.</summary>
    public void Presented()
    {
        FirstFrame ??= DateTime.Now - Process.GetCurrentProcess().StartTime;
        if (_frames == _warmUp) _allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        if (_frames >= _warmUp && _frames < TotalFrames) _frameMs[_frames - _warmUp] = _frameTicks * 1000.0 / Stopwatch.Frequency;
        _frameTicks = 0;
        _frames++;
        if (_frames == TotalFrames) _allocatedAtEnd = GC.GetAllocatedBytesForCurrentThread();
    }

    public BenchResult Result(string mode)
    {
        var sorted = _frameMs.Order().ToArray();
        using var self = Process.GetCurrentProcess();
        return new BenchResult(
            mode,
            FirstFrame?.TotalMilliseconds ?? double.NaN,
            _frameMs.Average(),
            sorted[(int)(sorted.Length * 0.95)],
            (_allocatedAtEnd - _allocatedAtStart) / (double)_frameMs.Length,
            self.PeakWorkingSet64 / (1024.0 * 1024.0));
    }
}
