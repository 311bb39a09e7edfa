using Cashier.Runtime;

namespace Cashier.Desktop.Hosting;

/// <summary>
/// Sends the world's log to standard error and the kept log (<see cref="LogOutput"/>), made safe for a terminal
/// (<see cref="LogText"/>), and reports a behaviour's failure once per message so a broken update cannot flood it.
/// </summary>
public sealed class ErrorLog
{
    readonly Log _log;
    readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    public ErrorLog(Log log, LogOutput output)
    {
        _log = log;
        log.Sink = line => output.Write(LogText.Line("cashier: " + Level(line.Level), line.Text));
    }

    public void Report(Exception e)
    {
        if (_reported.Add(e.GetType().FullName + ": " + e.Message)) _log.Error(e.ToString());
    }

    static string Level(LogLevel level) => level switch
    {
        LogLevel.Warning => "warning: ",
        LogLevel.Error => "error: ",
        _ => "",
    };
}
