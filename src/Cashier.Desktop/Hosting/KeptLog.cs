using System.Globalization;
using System.Text;
using Cashier.Desktop.Storage;

namespace Cashier.Desktop.Hosting;

/// <summary>
/// The log a player can send: the lines of standard error kept in a file, <c>cashier.log</c> for this run and
/// <c>cashier.1.log</c>, <c>cashier.2.log</c> for the two before, each at most <see cref="MaxBytes"/>. A file that
/// cannot be written (a full disk) drops its lines and says so once on standard error; it never stops the game.
/// </summary>
public sealed class KeptLog : IDisposable
{
    public const string FileName = "cashier.log";
    /// <summary>This run's log and the ones before it that are kept.</summary>
    public const int Runs = 3;
    public const int MaxBytes = 256 * 1024;
    const string Full = "cashier: the log is full; what follows is only on standard error.";

    readonly Action<string> _complain;
    FileStream? _file;
    long _written;

    KeptLog(FileStream file, Action<string> complain)
    {
        _file = file;
        _complain = complain;
    }

    /// <summary>The run's file in <paramref name="folder"/>, the older ones moved up; null (said through <paramref name="complain"/>) when there is none to be had.</summary>
    public static KeptLog? Open(string? folder, Action<string> complain)
    {
        if (folder is null) return null;
        try
        {
            Ownership.CreateFolder(folder);
            for (var n = Runs - 1; n > 0; n--)
            {
                var older = PathOf(folder, n - 1);
                // Links are moved as links: a rename never follows one.
                if (File.Exists(older) || new FileInfo(older).LinkTarget is not null) File.Move(older, PathOf(folder, n), overwrite: true);
            }
            // A new file, never one a link points at.
            var path = PathOf(folder, 0);
            var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, 1);
            Ownership.MatchFolder(path);
            var log = new KeptLog(file, complain);
            log.Write(string.Create(CultureInfo.InvariantCulture, $"cashier: started {DateTime.UtcNow:yyyy-MM-dd HH:mm:ss} UTC"));
            return log;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            complain($"cashier: warning: no log kept in {folder}: {e.Message}");
            return null;
        }
    }

    public static string PathOf(string folder, int run) =>
        Path.Combine(folder, run == 0 ? FileName : $"cashier.{run.ToString(CultureInfo.InvariantCulture)}.log");

    /// <summary>Adds one line; from a single writer at a time (<see cref="LogOutput"/> keeps them in turn).</summary>
    public void Write(string line)
    {
        if (_file is not { } file) return;
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        try
        {
            if (_written + bytes.Length > MaxBytes - Full.Length - 1)
            {
                file.Write(Encoding.UTF8.GetBytes(Full + "\n"));
                Close();
                return;
            }
            file.Write(bytes);
            file.Flush();
            _written += bytes.Length;
        }
        catch (IOException e)
        {
            Close();
            _complain($"cashier: warning: the log file could not be written ({e.Message}); its lines are dropped from now on.");
        }
    }

    void Close()
    {
        try { _file?.Dispose(); }
        catch (IOException) { }
        _file = null;
    }

    public void Dispose() => Close();
}
