namespace Cashier.Desktop.Tests.Storage;

/// <summary>A fresh folder per test, removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder() => Directory.CreateDirectory(Path);

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "cashier-test-" + Guid.NewGuid().ToString("N"));

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>The files in the folder, but for the lock a store keeps beside its save.</summary>
    public string[] Names() => Directory.GetFiles(Path).Select(System.IO.Path.GetFileName)
        .Where(static n => !n!.EndsWith(".lock", StringComparison.Ordinal)).Order().ToArray()!;

    public void Dispose()
    {
        ReadOnlyFolder.Release(Path);
        Directory.Delete(Path, recursive: true);
    }
}
