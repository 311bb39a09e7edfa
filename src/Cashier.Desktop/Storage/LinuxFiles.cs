using System.Runtime.InteropServices;

namespace Cashier.Desktop.Storage;

/// <summary>The few file calls .NET does not offer: opening without following a link, flock on a descriptor, syncing a folder.</summary>
static class LinuxFiles
{
    public const int ReadOnly = 0, WriteOnly = 1, Create = 0x40, Exclusive = 0x80, NonBlocking = 0x800, CloseOnExec = 0x80000;
    public const int Exists = 17, WouldBlock = 11;
    public const int LockExclusive = 2, LockNoWait = 4;

    static readonly bool Arm = RuntimeInformation.ProcessArchitecture == Architecture.Arm64;
    /// <summary>These two differ between the processors the game is built for.</summary>
    public static readonly int NoFollow = Arm ? 0x8000 : 0x20000, OnlyFolder = Arm ? 0x4000 : 0x10000;

    /// <summary>
    /// Makes a rename in <paramref name="folder"/> survive a power cut: the file's own data was synced before
    /// it, the folder's entry is synced here. A failure only costs that guarantee, so it is not an error.
    /// </summary>
    public static void SyncFolder(string folder)
    {
        if (!OperatingSystem.IsLinux()) return;
        var fd = Open(folder, ReadOnly | OnlyFolder | CloseOnExec, 0);
        if (fd < 0) return;
        fsync(fd);
        Close(fd);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    public static extern int Flock(int fd, int operation);

    [DllImport("libc", SetLastError = true)] static extern int fsync(int fd);
    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    public static extern int Close(int fd);
}
