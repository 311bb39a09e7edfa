using System.Globalization;
using Cashier.Game.Platform;
using Cashier.Runtime;

namespace Cashier.Desktop.Storage;

/// <summary>
/// Progress as a JSON object of integers in one file. A flush writes a temporary file beside it, forces it
/// to disk, renames it over the old one and syncs the folder, so a crash or a power cut leaves either the old
/// file or the new one; a symbolic link keeps pointing at the file it names, which is the one replaced (the
/// settings refuse a link instead). A file that opens but does not parse is kept aside under another name and
/// play starts fresh; one that cannot be opened is left alone and nothing is written. One copy of the game
/// writes a save at a time, the one holding its lock: any other reads it only.
/// </summary>
public sealed class FileProgressStore : IProgressStore, IDisposable
{
    /// <summary>Far beyond any real save (a few kilobytes), small enough that reading it costs nothing. No save larger is written.</summary>
    public const int MaxBytes = 1024 * 1024;

    readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);
    /// <summary>The keys changed since the last save that reached the disk.</summary>
    readonly SortedSet<string> _unsaved = new(StringComparer.Ordinal);
    readonly Action<string> _log;
    readonly Action<string> _info;
    readonly StoreKind _kind;
    SaveLock? _lock;

    /// <param name="log">Where its warnings go.</param>
    /// <param name="info">Where its good news goes (saving works again); the warnings' place when not given.</param>
    public FileProgressStore(string path, Action<string>? log = null, StoreKind? kind = null, Action<string>? info = null)
    {
        Path = System.IO.Path.GetFullPath(path);
        _log = log ?? (_ => { });
        _info = info ?? _log;
        _kind = kind ?? StoreKind.Progress;
        if (!TryResolve(Path, out var target, out var reason))
        {
            Target = Path;
            Refuse(reason);
            return;
        }
        Target = target;
        _lock = SaveLock.Take(LockPath);
        Answer(_lock);
        Load();
    }

    FileProgressStore(StoreKind kind, string reason, Action<string>? log)
    {
        Path = Target = "";
        _log = _info = log ?? (_ => { });
        _kind = kind;
        Status = SaveStatus.NoFolder;
        _log($"There is no folder to keep the {kind.What} in ({reason}); this game will not save it.");
    }

    /// <summary>A store with nowhere to be kept: it starts empty and writes nothing, and says why once.</summary>
    public static FileProgressStore Nowhere(StoreKind kind, string reason, Action<string>? log = null) => new(kind, reason, log);

    /// <summary>The path the store was given.</summary>
    public string Path { get; }

    /// <summary>The file written: the path itself, or the file its symbolic links lead to.</summary>
    public string Target { get; }

    string LockPath => Target + ".lock";

    public SaveStatus Status { get; private set; }

    /// <summary>The file read at the start was damaged and play started fresh; <see cref="DamagedKeptAs"/> says where it went.</summary>
    public bool FoundDamaged { get; private set; }

    /// <summary>Where the damaged file was set aside, or null when it was not moved.</summary>
    public string? DamagedKeptAs { get; private set; }

    /// <summary>False once the file is known not to be this copy's to write.</summary>
    public bool Writes => Status is SaveStatus.Saving or SaveStatus.Failing;

    /// <summary>The keys changed since the last save that reached the disk, in order.</summary>
    public IReadOnlyCollection<string> Unsaved => _unsaved;

    /// <summary>Runs between writing the temporary file and renaming it; tests throw here to play a crash.</summary>
    internal Action? BeforeReplace { get; set; }

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value)
    {
        if (_values.TryGetValue(key, out var old) && old == value) return;
        _values[key] = value;
        _unsaved.Add(key);
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteAll()
    {
        if (_values.Count == 0) return;
        _unsaved.UnionWith(_values.Keys);
        _values.Clear();
    }

    public void Flush()
    {
        if (_unsaved.Count == 0 || !Writes || !HoldsLock()) return;
        var temp = NewTempPath();
        var folder = System.IO.Path.GetDirectoryName(Target)!;
        try
        {
            Ownership.CreateFolder(folder);
            var bytes = Serialized();
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            KeepOwnerAndMode(temp);
            BeforeReplace?.Invoke();
            File.Move(temp, Target, overwrite: true);
            LinuxFiles.SyncFolder(folder);
            _unsaved.Clear();
            if (Status == SaveStatus.Failing) _info($"Saving {_kind.What} to {Target} works again.");
            Status = SaveStatus.Saving;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Keep the values and what is unsaved: the next flush tries again.
            Fail(e.Message);
            TryDelete(temp);
        }
    }

    /// <summary>
    /// The last save of a game that is ending: one more try, and when even that fails, a line saying what is
    /// lost. False when changes were not kept.
    /// </summary>
    public bool FlushForGood()
    {
        Flush();
        if (Status != SaveStatus.Failing || _unsaved.Count == 0) return true;
        const int Named = 8;
        var names = string.Join(", ", _unsaved.Take(Named));
        var more = _unsaved.Count > Named ? $" and {_unsaved.Count - Named} more" : "";
        _log($"The game ended without saving {_kind.What} to {Target}: {_unsaved.Count} change(s) since the last save are lost ({names}{more}).");
        return false;
    }

    /// <summary>Lets another copy of the game write the save.</summary>
    public void Dispose() => _lock?.Dispose();

    void Fail(string reason)
    {
        if (Status != SaveStatus.Failing) _log($"Could not save {_kind.What} to {Target}: {reason}");
        Status = SaveStatus.Failing;
    }

    /// <summary>Takes the lock that could not be made at the start (a folder not yet writable); false when this copy must not write now.</summary>
    bool HoldsLock()
    {
        if (_lock?.Outcome == LockOutcome.Held) return true;
        _lock?.Dispose();
        _lock = SaveLock.Take(LockPath);
        if (!Answer(_lock)) return false;
        if (_lock.Outcome == LockOutcome.Held) return true;
        Fail($"its lock {LockPath} could not be made ({_lock.Reason})");
        return false;
    }

    /// <summary>Takes up what the lock says of who writes; false when it is not this copy.</summary>
    bool Answer(SaveLock lockFile)
    {
        switch (lockFile.Outcome)
        {
            case LockOutcome.HeldElsewhere:
                Status = SaveStatus.AnotherCopy;
                _log($"Another copy of the game is playing on {Path}; this one will not save.");
                return false;
            case LockOutcome.Refused:
                Status = SaveStatus.LockRefused;
                _log($"Could not open the lock {LockPath} of the {_kind.File} ({lockFile.Reason}); this game reads {Path} and will not save.");
                return false;
            default:
                return true;
        }
    }

    /// <summary>The file's bytes: indented for a person to read, or without the spaces when that would pass the cap.</summary>
    byte[] Serialized()
    {
        var buffer = new MemoryStream();
        ProgressJson.Write(buffer, _values, indented: true);
        if (buffer.Length > MaxBytes)
        {
            buffer.SetLength(0);
            ProgressJson.Write(buffer, _values, indented: false);
        }
        // Written, it would be set aside as damaged at the next start.
        if (buffer.Length > MaxBytes) throw new IOException($"it would take {buffer.Length} bytes, more than the {MaxBytes} the game reads back");
        return buffer.ToArray();
    }

    void Load()
    {
        // Temporary files are what a crash left before its rename; the real file is still the last good one.
        if (Holder) RemoveLeftovers();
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
        FoundDamaged = true;
        if (Holder) SetAside();
        else _log($"{_kind.Title} {Path} is damaged; playing from the start without touching it.");
    }

    /// <summary>Only the copy holding the lock moves anything beside the save.</summary>
    bool Holder => Writes && _lock?.Outcome == LockOutcome.Held;

    /// <summary>The file is there but is not ours to read: it stays as it is and nothing is written over it.</summary>
    void Refuse(string reason)
    {
        if (Status is not (SaveStatus.AnotherCopy or SaveStatus.LockRefused)) Status = SaveStatus.CannotOpen;
        _log($"Could not open the {_kind.File} {Path} ({reason}); it is left as it is and this game will not save.");
    }

    void ReportDropped(List<string> dropped)
    {
        const int Named = 5;
        var names = string.Join(", ", dropped.Take(Named).Select(static n => $"'{n}'"));
        var more = dropped.Count > Named ? $" and {dropped.Count - Named} more" : "";
        _log($"{_kind.Title} {Path}: left out {dropped.Count} value(s) that were not whole numbers: {names}{more}.");
    }

    /// <summary>Follows symbolic links to the file they end at, which may not exist yet; false for a loop, or for any link where links are refused.</summary>
    bool TryResolve(string path, out string target, out string reason)
    {
        const int MostLinks = 40;
        target = path;
        reason = "";
        try
        {
            if (!_kind.FollowsLinks)
            {
                if (new FileInfo(path).LinkTarget is null) return true;
                reason = "it is a symbolic link";
                return false;
            }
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

    /// <summary>The new file is the old one's: same mode, same owner (a run as root leaves the user's save the user's).</summary>
    void KeepOwnerAndMode(string temp)
    {
        if (OperatingSystem.IsWindows()) return;
        if (!File.Exists(Target))
        {
            Ownership.MatchFolder(temp);
            return;
        }
        try { File.SetUnixFileMode(temp, File.GetUnixFileMode(Target)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        Ownership.Match(temp, Target);
    }

    void SetAside()
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
        var aside = $"{Target}.damaged-{stamp}";
        for (var n = 2; File.Exists(aside); n++) aside = $"{Target}.damaged-{stamp}-{n}";
        try
        {
            File.Move(Target, aside);
            DamagedKeptAs = aside;
            _log($"{_kind.Title} {Path} was damaged; kept it as {aside} and started fresh.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log($"{_kind.Title} {Path} was damaged and could not be moved aside ({e.Message}); started fresh.");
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
