namespace Cashier.Desktop.Storage;

/// <summary>
/// One writer per save: an exclusive lock on a small file beside it, held while the game runs. The
/// system drops it when the process ends, however it ends, so a crash never leaves a stale lock.
/// </summary>
sealed class SaveLock : IDisposable
{
    readonly FileStream? _file;

    SaveLock(FileStream? file, bool heldElsewhere)
    {
        _file = file;
        HeldElsewhere = heldElsewhere;
    }

    /// <summary>Another process holds the lock: another copy of the game is playing on this save.</summary>
    public bool HeldElsewhere { get; }

    public static SaveLock Take(string lockPath, Action<string> log)
    {
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(lockPath)!);
            return new SaveLock(new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), false);
        }
        catch (IOException e) when (IsHeld(e))
        {
            return new SaveLock(null, true);
        }
        catch (Exception e)
        {
            // No lock to be had (a read-only folder, say): saving will say for itself whether it works.
            log($"Could not take the save lock {lockPath}: {e.Message}");
            return new SaveLock(null, false);
        }
    }

    /// <summary>Locked by someone else: EWOULDBLOCK on Unix, a sharing or lock violation on Windows.</summary>
    static bool IsHeld(IOException e) => OperatingSystem.IsWindows()
        ? (e.HResult & 0xFFFF) is 32 or 33
        : e.HResult is 11 or 35;

    public void Dispose() => _file?.Dispose();
}
