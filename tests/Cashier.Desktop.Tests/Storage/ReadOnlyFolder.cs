using System.Collections.Concurrent;
using System.Diagnostics;

namespace Cashier.Desktop.Tests.Storage;

/// <summary>
/// A folder nothing can be written into: no write permission for a user, and for root (whom permissions do
/// not stop) the immutable attribute.
/// </summary>
static class ReadOnlyFolder
{
    static readonly ConcurrentDictionary<string, bool> Made = new(StringComparer.Ordinal);

    public static void Make(string folder)
    {
        Made[folder] = true;
        if (OperatingSystem.IsWindows()) throw new PlatformNotSupportedException();
        if (Environment.IsPrivilegedProcess) Run("chattr", "+i", folder);
        else File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
    }

    /// <summary>Writable again: every folder made read-only at or under <paramref name="root"/>.</summary>
    public static void Release(string root)
    {
        if (OperatingSystem.IsWindows()) return;
        foreach (var folder in Made.Keys.Where(f => f.StartsWith(root, StringComparison.Ordinal)))
        {
            if (Environment.IsPrivilegedProcess) Run("chattr", "-i", folder);
            else File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            Made.TryRemove(folder, out _);
        }
    }

    static void Run(string tool, params string[] args)
    {
        using var process = Process.Start(new ProcessStartInfo(tool, args) { UseShellExecute = false, RedirectStandardError = true })!;
        process.WaitForExit();
    }
}
