namespace Cashier.Desktop.Hosting;

/// <summary>
/// Where the game's log lines go: standard error and the kept log, each line to both, from any thread. Neither
/// can stop the game: standard error that cannot be written (closed, a full disk) is given up and the kept log
/// says so once; the kept log looks after itself.
/// </summary>
public sealed class LogOutput : IDisposable
{
    readonly object _turn = new();
    TextWriter? _error;
    KeptLog? _kept;

    public LogOutput(TextWriter error, Func<Action<string>, KeptLog?> keep)
    {
        _error = error;
        _kept = keep(WriteError);
    }

    /// <summary>A line as <see cref="LogText"/> made it.</summary>
    public void Write(string line)
    {
        lock (_turn)
        {
            WriteError(line);
            _kept?.Write(line);
        }
    }

    void WriteError(string line)
    {
        if (_error is not { } error) return;
        try
        {
            error.WriteLine(line);
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException or UnauthorizedAccessException)
        {
            _error = null;
            _kept?.Write($"cashier: warning: standard error cannot be written ({e.Message}); the log goes on only here.");
        }
    }

    public void Dispose()
    {
        lock (_turn)
        {
            _kept?.Dispose();
            _kept = null;
        }
    }
}
