namespace Cashier.Runtime;

/// <summary>A progress store in memory that counts its flushes; what tests and storage-less runs use.</summary>
public sealed class MemoryStore : IProgressStore
{
    readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);
    Dictionary<string, int> _flushed = new(StringComparer.Ordinal);

    public int FlushCount { get; private set; }
    public IReadOnlyDictionary<string, int> Values => _values;
    /// <summary>The values as they stood at the last flush: what a crash would leave.</summary>
    public IReadOnlyDictionary<string, int> Flushed => _flushed;

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) ? v : defaultValue;
    public void SetInt(string key, int value) => _values[key] = value;
    public bool HasKey(string key) => _values.ContainsKey(key);
    public void DeleteAll() => _values.Clear();

    public void Flush()
    {
        FlushCount++;
        _flushed = new Dictionary<string, int>(_values, StringComparer.Ordinal);
    }
}
