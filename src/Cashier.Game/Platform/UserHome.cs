using System.Runtime.InteropServices;

namespace Cashier.Game.Platform;

/// <summary>
/// The user's home folder as the XDG base directory rules take it: HOME when it is set and not empty, else the
/// account's home from the password database. A home that is not an existing absolute folder is none at all, so
/// no file of the game ever lands in whatever folder the game was started from.
/// </summary>
public static class UserHome
{
    public static string? Find() => Find(Environment.GetEnvironmentVariable, AccountHome);

    public static string? Find(Func<string, string?> environment, Func<string?> accountHome)
    {
        var home = environment("HOME");
        if (string.IsNullOrEmpty(home)) home = accountHome();
        return !string.IsNullOrEmpty(home) && Path.IsPathRooted(home) && Directory.Exists(home) ? home : null;
    }

    /// <summary>An XDG base folder: the variable when it holds an absolute path (a relative one is ignored, as XDG asks), else <paramref name="underHome"/> in the home.</summary>
    public static string? Xdg(string variable, string underHome, Func<string, string?> environment, string? home)
    {
        var xdg = environment(variable);
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return xdg;
        return !string.IsNullOrEmpty(home) && Path.IsPathRooted(home) ? Path.Combine(home, underHome) : null;
    }

    /// <summary>The home the password database gives this account; null off Linux or when it has none.</summary>
    public static string? AccountHome()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            var entry = getpwuid(geteuid());
            // glibc's struct passwd: name, password, uid and gid, gecos, then the home folder.
            return entry == IntPtr.Zero ? null : Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(entry, 4 * IntPtr.Size));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [DllImport("libc")] static extern uint geteuid();
    [DllImport("libc")] static extern IntPtr getpwuid(uint uid);
}
