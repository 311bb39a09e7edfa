using System.Runtime.InteropServices;
using Cashier.Game.Platform;

namespace Cashier.Desktop.Storage;

/// <summary>
/// A game run as root (one sudo) over a user's folder must leave nothing there that the user cannot open
/// again: what it makes takes the owner of the folder it is made in, and a file it replaces keeps its owner.
/// For anyone else the system gives new files to their maker, which is already right.
/// </summary>
static class Ownership
{
    static bool IsRoot => OperatingSystem.IsLinux() && geteuid() == 0;

    /// <summary>Gives <paramref name="path"/> to whoever owns <paramref name="like"/> (a file it replaces, or the folder it is in).</summary>
    public static void Match(string path, string like)
    {
        if (!IsRoot || !RegularFile.TryOwner(like, out var user, out var group)) return;
        if (RegularFile.TryOwner(path, out var now, out var nowGroup) && now == user && nowGroup == group) return;
        lchown(path, user, group);
    }

    /// <summary>Gives a file just made in its folder to the folder's owner.</summary>
    public static void MatchFolder(string path) => Match(path, Path.GetDirectoryName(Path.GetFullPath(path))!);

    /// <summary>Creates the folder and any missing above it, each given to the owner of the one it was made in.</summary>
    public static void CreateFolder(string folder)
    {
        var full = Path.GetFullPath(folder);
        if (Directory.Exists(full)) return;
        var parent = Path.GetDirectoryName(full);
        if (parent is not null) CreateFolder(parent);
        Directory.CreateDirectory(full);
        if (parent is not null) Match(full, parent);
    }

    [DllImport("libc")] static extern uint geteuid();
    [DllImport("libc")] static extern int lchown([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint owner, uint group);
}
