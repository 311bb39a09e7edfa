using System.Globalization;
using Cashier.Game.Platform;
using Cashier.Runtime;

namespace Cashier.Desktop.Storage;

/// <summary>
/// Progress as a JSON object of integers in one file. A flush writes a temporary file beside it, forces it
/// to disk and renames it over the old one, so a crash leaves either the old file or the new one; a
/// symbolic link keeps pointing at the file it names, which is the one replaced. A file that opens but does
/// not parse is kept aside under another name and play starts fresh; one that cannot be opened is left
/// alone and nothing is written. One copy of the game writes a save at a time: another reads it only.
/// </summary>
public sealed class FileProgressStore : IProgressStore, IDisposable
{
    /// <summary>Far beyond any real save (a few kilobytes), small enough that reading it costs nothing.</summary>
    public const int MaxBytes = 1024 * 1024;

    readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);
    readonly Action<string> _log;
    readonly SaveLock? _lock;
    bool _dirty;

    public FileProgressStore(string path, Action<string>? log = null)
    {
        Path = System.IO.Path.GetFullPath(path);
        _log = log ?? (_ => { });
        if (!TryResolve(Path, out var target, out var reason))
        {
            Target = Path;
            Refuse(reason);
            return;
        }
        Target = target;
        _lock = SaveLock.Take(Target + ".lock", _log);
        if (_lock.HeldElsewhere)
        {
            Status = SaveStatus.AnotherCopy;
            _log($"Another copy of the game is playing on {Path}; this one will not save.");
        }
        Load();
    }

    /// <summary>The path the store was given.</summary>
    public string Path { get; }

    /// <summary>The file written: the path itself, or the file its symbolic links lead to.</summary>
    public string Target { get; }

    public SaveStatus Status { get; private set; }

    /// <summary>False once the file is known not to be this copy's to write.</summary>
    public bool Writes => Status is SaveStatus.Saving or SaveStatus.Failing;

    /// <summary>Runs between writing the temporary file and renaming it; tests throw here to play a crash.</summary>
    internal Action? BeforeReplace { get; set; }

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value)
    {
        if (_values.TryGetValue(key, out var old) && old == value) return;
        _values[key] = value;
        _dirty = true;
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteAll()
    {
        if (_values.Count == 0) return;
        _values.Clear();
        _dirty = true;
    }

    public void Flush()
    {
        if (!_dirty || !Writes) return;
        var temp = NewTempPath();
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Target)!);
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                ProgressJson.Write(stream, _values);
                stream.Flush(flushToDisk: true);
            }
            KeepPermissions(temp);
            BeforeReplace?.Invoke();
            File.Move(temp, Target, overwrite: true);
            _dirty = false;
            if (Status == SaveStatus.Failing) _log($"Saving progress to {Target} works again.");
            Status = SaveStatus.Saving;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Keep the values and the dirty mark: the next flush tries again.
            if (Status != SaveStatus.Failing) _log($"Could not save progress to {Target}: {e.Message}");
            Status = SaveStatus.Failing;
            TryDelete(temp);
        }
    }

    /// <summary>Lets another copy of the game write the save.</summary>
    public void Dispose() => _lock?.Dispose();

    void Load()
    {
        // Temporary files are what a crash left before its rename; the real file is still the last good one.
        if (Writes) RemoveLeftovers();
        var file = RegularFile.Read(Target, MaxBytes);
        switch (file.Outcome)
        {
            case FileReadOutcome.Missing:
                return;
            case FileReadOutcome.NotRegular or FileReadOutcome.Unreadable:
                Refuse(file.Reason);
                return;
            case FileReadOutcome.Read:
                var dropped = new List<string>();
                if (ProgressJson.TryRead(file.Bytes, _values, dropped))
                {
                    if (dropped.Count > 0) ReportDropped(dropped);
                    return;
                }
                break;
        }
        _values.Clear();
        if (Writes) SetAside();
        else _log($"Progress file {Path} is damaged; playing from the start without touching it.");
    }

    /// <summary>The file is there but is not ours to read: it stays as it is and nothing is written over it.</summary>
    void Refuse(string reason)
    {
        if (Status != SaveStatus.AnotherCopy) Status = SaveStatus.CannotOpen;
        _log($"Could not open the progress file {Path} ({reason}); it is left as it is and this game will not save.");
    }

    void ReportDropped(List<string> dropped)
    {
        const int Named = 5;
        var names = string.Join(", ", dropped.Take(Named).Select(static n => $"'{n}'"));
        var more = dropped.Count > Named ? $" and {dropped.Count - Named} more" : "";
        _log($"Progress file {Path}: left out {dropped.Count} value(s) that were not whole numbers: {names}{more}.");
    }

    /// <summary>Follows symbolic links to the file they end at, which may not exist yet; false for a loop.</summary>
    static bool TryResolve(string path, out string target, out string reason)
    {
        const int MostLinks = 40;
        target = path;
        reason = "";
        try
        {
            for (var hops = 0; hops < MostLinks; hops++)
            {
                var link = new FileInfo(target).LinkTarget;
                if (link is null) return true;
                target = System.IO.Path.GetFullPath(link, System.IO.Path.GetDirectoryName(target)!);
            }
            reason = "its links go round in a loop";
        }
        catch (Exception e)
        {
            reason = e.Message;
        }
        return false;
    }

    string NewTempPath() => $"{Target}.{Random.Shared.Next():x8}.tmp";

    bool IsLeftover(string name)
    {
        var prefix = System.IO.Path.GetFileName(Target) + ".";
        if (!name.StartsWith(prefix, StringComparison.Ordinal) || !name.EndsWith(".tmp", StringComparison.Ordinal)) return false;
        if (name == prefix + "tmp") return true;
        var middle = name.AsSpan(prefix.Length, Math.Max(0, name.Length - prefix.Length - ".tmp".Length));
        return middle.Length == 8 && !middle.ContainsAnyExcept("0123456789abcdef");
    }

    void RemoveLeftovers()
    {
        var folder = System.IO.Path.GetDirectoryName(Target)!;
        if (!Directory.Exists(folder)) return;
        try
        {
            foreach (var entry in Directory.EnumerateFiles(folder))
                if (IsLeftover(System.IO.Path.GetFileName(entry))) TryDelete(entry);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log($"Could not look for leftovers beside {Target}: {e.Message}");
        }
    }

    void KeepPermissions(string temp)
    {
        if (OperatingSystem.IsWindows() || !File.Exists(Target)) return;
        try { File.SetUnixFileMode(temp, File.GetUnixFileMode(Target)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    void SetAside()
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
        var aside = $"{Target}.damaged-{stamp}";
        for (var n = 2; File.Exists(aside); n++) aside = $"{Target}.damaged-{stamp}-{n}";
        try
        {
            File.Move(Target, aside);
            _log($"Progress file {Path} was damaged; kept it as {aside} and started fresh.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log($"Progress file {Path} was damaged and could not be moved aside ({e.Message}); started fresh.");
        }
    }

    void TryDelete(string path)
    {
        try { if (File.Exists(path)) File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log($"Could not remove {path}: {e.Message}");
        }
    }
}
