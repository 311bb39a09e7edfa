using System.Globalization;
using Cashier.Runtime;

namespace Cashier.Desktop.Storage;

/// <summary>
/// Progress as a JSON object of integers in one file. A flush writes a temporary file beside it, forces it
/// to disk and renames it over the old one, so a crash leaves either the old file or the new one.
/// A file that cannot be read is kept aside under another name and play starts fresh.
/// </summary>
public sealed class FileProgressStore : IProgressStore
{
    readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);
    readonly Action<string> _log;
    bool _dirty;

    public FileProgressStore(string path, Action<string>? log = null)
    {
        Path = System.IO.Path.GetFullPath(path);
        _log = log ?? (_ => { });
        Load();
    }

    public string Path { get; }
    string TempPath => Path + ".tmp";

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
        if (!_dirty) return;
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                ProgressJson.Write(stream, _values);
                stream.Flush(flushToDisk: true);
            }
            BeforeReplace?.Invoke();
            File.Move(TempPath, Path, overwrite: true);
            _dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Keep the values and the dirty mark: the next flush tries again.
            _log($"Could not save progress to {Path}: {e.Message}");
            TryDelete(TempPath);
        }
    }

    void Load()
    {
        // A temporary file is what a crash left before its rename; the real file is still the last good one.
        TryDelete(TempPath);
        if (!File.Exists(Path)) return;
        try
        {
            var bytes = File.ReadAllBytes(Path);
            if (ProgressJson.TryRead(bytes, _values)) return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log($"Could not read progress from {Path}: {e.Message}");
        }
        _values.Clear();
        SetAside();
    }

    void SetAside()
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
        var aside = $"{Path}.damaged-{stamp}";
        for (var n = 2; File.Exists(aside); n++) aside = $"{Path}.damaged-{stamp}-{n}";
        try
        {
            File.Move(Path, aside);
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
