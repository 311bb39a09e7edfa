using System.Runtime.InteropServices;

namespace Cashier.Game.Platform;

/// <summary>What came of reading a file: its bytes, or why there are none.</summary>
public enum FileReadOutcome
{
    Read,
    Missing,
    /// <summary>A directory, a pipe, a device or a socket: never opened, since opening a pipe waits for a writer.</summary>
    NotRegular,
    /// <summary>More bytes than the cap; only the cap and one more were read.</summary>
    TooLarge,
    /// <summary>There, but it could not be opened or read (locked, no permission, an I/O error).</summary>
    Unreadable,
}

public readonly record struct FileRead(FileReadOutcome Outcome, byte[] Bytes, string Reason)
{
    public static FileRead Failed(FileReadOutcome outcome, string reason) => new(outcome, [], reason);
}

/// <summary>
/// Reads small files the user may have tampered with: only regular files are opened, and no more than a
/// cap of bytes is read whatever length the file claims (a device claims 0 and never ends).
/// </summary>
public static class RegularFile
{
    public enum Kind { Missing, Regular, Directory, Other }

    public static FileRead Read(string path, int maxBytes)
    {
        try
        {
            switch (KindOf(path))
            {
                case Kind.Missing: return FileRead.Failed(FileReadOutcome.Missing, "there is no such file");
                case Kind.Directory: return FileRead.Failed(FileReadOutcome.NotRegular, "it is a folder");
                case Kind.Other: return FileRead.Failed(FileReadOutcome.NotRegular, "it is not a regular file");
            }
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
            var buffer = new byte[Math.Min(maxBytes + 1, 64 * 1024)];
            var length = 0;
            while (true)
            {
                if (length == buffer.Length)
                {
                    if (length > maxBytes) return FileRead.Failed(FileReadOutcome.TooLarge, $"it is larger than {maxBytes} bytes");
                    Array.Resize(ref buffer, Math.Min(buffer.Length * 2, maxBytes + 1));
                }
                var n = stream.Read(buffer, length, buffer.Length - length);
                if (n == 0) break;
                length += n;
            }
            if (length > maxBytes) return FileRead.Failed(FileReadOutcome.TooLarge, $"it is larger than {maxBytes} bytes");
            Array.Resize(ref buffer, length);
            return new FileRead(FileReadOutcome.Read, buffer, "");
        }
        catch (Exception e)
        {
            // Anything at all (a lock, a permission, a vanished file, an I/O fault) leaves the file where it is.
            return FileRead.Failed(FileReadOutcome.Unreadable, e.Message);
        }
    }

    /// <summary>What is at the path, following links.</summary>
    public static Kind KindOf(string path)
    {
        if (OperatingSystem.IsLinux()) return LinuxKind(path);
        if (Directory.Exists(path)) return Kind.Directory;
        return File.Exists(path) ? Kind.Regular : Kind.Missing;
    }

    /// <summary>The user and group that own what is at the path (a link itself, not what it names); false off Linux or when nothing is there.</summary>
    public static bool TryOwner(string path, out uint user, out uint group)
    {
        user = group = 0;
        if (!OperatingSystem.IsLinux()) return false;
        Span<byte> status = stackalloc byte[StatxSize];
        if (Statx(CurrentFolder, path, NoFollow, OwnersOnly, ref MemoryMarshal.GetReference(status)) != 0) return false;
        user = BitConverter.ToUInt32(status[UserOffset..]);
        group = BitConverter.ToUInt32(status[GroupOffset..]);
        return true;
    }

    const int CurrentFolder = -100, NoFollow = 0x100;
    const uint TypeOnly = 0x1, OwnersOnly = 0x8 | 0x10;
    const int TypeMask = 0xF000, RegularType = 0x8000, DirectoryType = 0x4000;
    const int NoSuchFile = 2, NotAFolder = 20;
    // struct statx is laid out alike on every Linux: stx_uid and stx_gid at 20 and 24, stx_mode the 16 bits at 28.
    const int StatxSize = 256, UserOffset = 20, GroupOffset = 24, ModeOffset = 28;

    static Kind LinuxKind(string path)
    {
        Span<byte> status = stackalloc byte[StatxSize];
        if (Statx(CurrentFolder, path, 0, TypeOnly, ref MemoryMarshal.GetReference(status)) != 0)
        {
            var errno = Marshal.GetLastPInvokeError();
            if (errno is NoSuchFile or NotAFolder) return Kind.Missing;
            throw new IOException($"cannot look at it (error {errno})");
        }
        return (BitConverter.ToUInt16(status[ModeOffset..]) & TypeMask) switch
        {
            RegularType => Kind.Regular,
            DirectoryType => Kind.Directory,
            _ => Kind.Other,
        };
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    static extern int Statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, ref byte status);
}
