using System.Collections.Concurrent;

namespace Cashier.Desktop.Tests.Storage;

/// <summary>
/// A folder nothing can be created in. Permissions stop a user; root, whom they do not stop, gets the first way this
/// machine allows: the immutable attribute (CAP_LINUX_IMMUTABLE and a file system that keeps it), else the folder
/// mounted read-only over itself, else a read-only tmpfs over it (both CAP_SYS_ADMIN). Each way is proven by a file
/// that must fail to appear; where none holds the caller hears why, to skip rather than pass untested.
/// </summary>
public static class ReadOnlyFolder
{
    public enum Way { Permissions, Immutable, ReadOnlyBindMount, ReadOnlyTmpfs }

    static readonly ConcurrentDictionary<string, Way> Made = new(StringComparer.Ordinal);

    /// <summary>The ways open to this process, strongest first.</summary>
    public static Way[] Ways => Environment.IsPrivilegedProcess ? [Way.Immutable, Way.ReadOnlyBindMount, Way.ReadOnlyTmpfs] : [Way.Permissions];

    /// <summary>Makes the folder unwritable the first way that holds; false, with what each way met, when none does.</summary>
    public static bool TryMake(string folder, out string whyNot)
    {
        var met = new List<string>();
        foreach (var way in Ways)
        {
            if (TryMake(folder, way, out var why))
            {
                whyNot = "";
                return true;
            }
            met.Add($"{way}: {why}");
        }
        whyNot = "no way to make a folder unwritable on this machine (" + string.Join("; ", met) + ")";
        return false;
    }

    public static bool TryMake(string folder, Way way, out string whyNot)
    {
        if (!OperatingSystem.IsLinux())
        {
            whyNot = "not on Linux";
            return false;
        }
        var (made, said) = way switch
        {
            Way.Permissions => SetMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute),
            Way.Immutable => Run("chattr", "+i", folder),
            Way.ReadOnlyBindMount => BindReadOnly(folder),
            Way.ReadOnlyTmpfs => Run("mount", "-t", "tmpfs", "-o", "ro,size=64k", "cashier-test", folder),
            _ => throw new ArgumentOutOfRangeException(nameof(way)),
        };
        if (!made)
        {
            whyNot = said;
            return false;
        }
        Made[folder] = way;
        if (TakesAFile(folder))
        {
            Release(folder);
            whyNot = "the folder still took a new file";
            return false;
        }
        whyNot = "";
        return true;
    }

    /// <summary>Writable again: every folder made read-only at or under <paramref name="root"/>.</summary>
    public static void Release(string root)
    {
        foreach (var (folder, way) in Made.Where(m => m.Key.StartsWith(root, StringComparison.Ordinal)))
        {
            var (undone, said) = way switch
            {
                Way.Permissions => SetMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute),
                Way.Immutable => Run("chattr", "-i", folder),
                _ => Run("umount", folder),
            };
            if (!undone) throw new InvalidOperationException($"Could not make {folder} writable again ({way}): {said}");
            Made.TryRemove(folder, out _);
        }
    }

    static bool TakesAFile(string folder)
    {
        var probe = Path.Combine(folder, "probe-" + Guid.NewGuid().ToString("N"));
        try
        {
            File.WriteAllText(probe, "");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        File.Delete(probe);
        return true;
    }

    static (bool Ok, string Said) SetMode(string folder, UnixFileMode mode)
    {
        if (OperatingSystem.IsWindows()) return (false, "no Unix file modes on Windows");
        File.SetUnixFileMode(folder, mode);
        return (true, "");
    }

    static (bool Ok, string Said) BindReadOnly(string folder)
    {
        var bound = Run("mount", "--bind", folder, folder);
        if (!bound.Ok) return bound;
        var readOnly = Run("mount", "-o", "remount,bind,ro", folder);
        if (readOnly.Ok) return readOnly;
        var undone = Run("umount", folder);
        return (false, undone.Ok ? readOnly.Said : $"{readOnly.Said}; then {undone.Said}");
    }

    static (bool Ok, string Said) Run(string tool, params string[] args)
    {
        try
        {
            var run = CommandLine.Run(null, tool, args);
            return (run.Ok, $"{tool} {string.Join(' ', args)}: exit {run.Code} {run.Errors.Trim()}".Trim());
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            return (false, $"{tool} could not be started: {e.Message}");
        }
    }
}
