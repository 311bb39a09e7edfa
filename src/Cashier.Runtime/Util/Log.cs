namespace Cashier.Runtime;

public enum LogLevel { Debug, Info, Warning, Error }

public readonly record struct LogLine(LogLevel Level, string Text);

/// <summary>The diagnostic log. Lines go to the host's sink and the most recent ones are kept for tests.</summary>
public sealed class Log
{
    const int Kept = 2000;
    readonly Queue<LogLine> _lines = new();

    /// <summary>Where the host sends each line (standard error, a file); none by default.</summary>
    public Action<LogLine>? Sink { get; set; }

    public IReadOnlyCollection<LogLine> Lines => _lines;

    public void Debug(string text) => Write(LogLevel.Debug, text);
    public void Info(string text) => Write(LogLevel.Info, text);
    public void Warning(string text) => Write(LogLevel.Warning, text);
    public void Error(string text) => Write(LogLevel.Error, text);

    public void Write(LogLevel level, string text)
    {
        var line = new LogLine(level, text);
        if (_lines.Count == Kept) _lines.Dequeue();
        _lines.Enqueue(line);
        Sink?.Invoke(line);
    }

    public void Clear() => _lines.Clear();
}
