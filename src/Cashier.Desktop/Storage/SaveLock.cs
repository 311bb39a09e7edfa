using System.Runtime.InteropServices;
using Cashier.Game.Platform;
using Microsoft.Win32.SafeHandles;

namespace Cashier.Desktop.Storage;

/// <summary>What came of asking for a save's lock.</summary>
public enum LockOutcome
{
    /// <summary>This copy holds it: it is the one that writes.</summary>
    Held,
    /// <summary>Another process holds it: another copy of the game is playing on this save.</summary>
    HeldElsewhere,
    /// <summary>The lock file is there but not to be opened (another user's, a link, not a file): this copy must not write.</summary>
    Refused,
    /// <summary>The lock file could not be made (the folder cannot be written yet): asked for again before each save.</summary>
    NotMade,
}

/// <summary>
/// One writer per save: an exclusive lock on a small file beside it, held while the game runs. The system drops
/// it when the process ends, however it ends, so a crash never leaves a stale lock. The lock file is opened
/// for reading only, so one left by another user still locks, and never through a symbolic link.
/// </summary>
sealed class SaveLock : IDisposable
{
    readonly IDisposable? _file;

    SaveLock(LockOutcome outcome, IDisposable? file, string reason)
    {
        Outcome = outcome;
        _file = file;
        Reason = reason;
    }

    public LockOutcome Outcome { get; }

    /// <summary>Why the lock is not held, for the log.</summary>
    public string Reason { get; }

    public static SaveLock Take(string lockPath)
    {
        try
        {
            Ownership.CreateFolder(Path.GetDirectoryName(lockPath)!);
            return OperatingSystem.IsLinux() ? TakeOnLinux(lockPath) : TakeWithFileStream(lockPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new SaveLock(LockOutcome.NotMade, null, e.Message);
        }
    }

    static SaveLock TakeOnLinux(string path)
    {
        var fd = LinuxFiles.Open(path, LinuxFiles.ReadOnly | LinuxFiles.Create | LinuxFiles.Exclusive | LinuxFiles.NoFollow | LinuxFiles.CloseOnExec, 0b110_100_100);
        if (fd >= 0) Ownership.MatchFolder(path);
        else
        {
            var errno = Marshal.GetLastPInvokeError();
            if (errno != LinuxFiles.Exists) return new SaveLock(LockOutcome.NotMade, null, $"it could not be made (error {errno})");
            if (RegularFile.KindOf(path) != RegularFile.Kind.Regular || new FileInfo(path).LinkTarget is not null)
                return new SaveLock(LockOutcome.Refused, null, "it is not a plain file");
            // Non-blocking, so a pipe swapped in since the look above cannot stall the start.
            fd = LinuxFiles.Open(path, LinuxFiles.ReadOnly | LinuxFiles.NoFollow | LinuxFiles.CloseOnExec | LinuxFiles.NonBlocking, 0);
            if (fd < 0) return new SaveLock(LockOutcome.Refused, null, $"it could not be opened (error {Marshal.GetLastPInvokeError()})");
        }
        var handle = new SafeFileHandle(fd, ownsHandle: true);
        for (var look = 1; ; look++)
        {
            if (LinuxFiles.Flock(fd, LinuxFiles.LockExclusive | LinuxFiles.LockNoWait) == 0) return new SaveLock(LockOutcome.Held, handle, "");
            var held = Marshal.GetLastPInvokeError() == LinuxFiles.WouldBlock;
            if (held && look < HeldLooks)
            {
                Thread.Sleep(HeldPause);
                continue;
            }
            handle.Dispose();
            return held ? new SaveLock(LockOutcome.HeldElsewhere, null, "another process holds it") : new SaveLock(LockOutcome.Refused, null, "it could not be locked");
        }
    }

    /// <summary>
    /// A lock just let go can look held a moment longer: a program being started by any process that had it
    /// open (a copy closing, a launcher) shares its descriptors until it runs. A real other copy holds it throughout.
    /// </summary>
    const int HeldLooks = 20;
    static readonly TimeSpan HeldPause = TimeSpan.FromMilliseconds(25);

    static SaveLock TakeWithFileStream(string path)
    {
        try
        {
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new SaveLock(LockOutcome.Held, stream, "");
        }
        catch (IOException e) when ((e.HResult & 0xFFFF) is 32 or 33)
        {
            return new SaveLock(LockOutcome.HeldElsewhere, null, "another process holds it");
        }
        catch (UnauthorizedAccessException e)
        {
            return new SaveLock(File.Exists(path) ? LockOutcome.Refused : LockOutcome.NotMade, null, e.Message);
        }
    }

    public void Dispose() => _file?.Dispose();
}
