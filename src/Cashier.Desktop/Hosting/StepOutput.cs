using System.Collections.Concurrent;

namespace Cashier.Desktop.Hosting;

/// <summary>
/// Standard output for <c>--report-steps</c>, written on a thread of its own. A reader that falls behind holds
/// the frames back (a test follows every one), but never a quit: once the game is asked to end, what is not yet
/// written is let go. A standard output that cannot be written (closed) is given up, and the game plays on.
/// </summary>
public sealed class StepOutput : IDisposable
{
    /// <summary>Frames that may wait for the reader before the game waits for it.</summary>
    const int Waiting = 600;
    static readonly TimeSpan Look = TimeSpan.FromMilliseconds(20);

    readonly BlockingCollection<string> _lines = new(Waiting);
    readonly Func<bool> _quitting;

    public StepOutput(TextWriter output, Func<bool> quitting)
    {
        _quitting = quitting;
        new Thread(() => Drain(output)) { IsBackground = true, Name = "Step output" }.Start();
    }

    public void Write(string line)
    {
        while (!_lines.TryAdd(line, Look))
            if (_quitting() || _lines.IsAddingCompleted) return;
    }

    void Drain(TextWriter output)
    {
        var writes = true;
        foreach (var line in _lines.GetConsumingEnumerable())
        {
            if (!writes) continue;
            try { output.WriteLine(line); }
            catch (Exception e) when (e is IOException or ObjectDisposedException or UnauthorizedAccessException) { writes = false; }
        }
    }

    public void Dispose() => _lines.CompleteAdding();
}
