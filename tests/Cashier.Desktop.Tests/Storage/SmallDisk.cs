namespace Cashier.Desktop.Tests.Storage;

/// <summary>A 16 KiB disk mounted over a folder, to fill; unmounted when disposed. A machine that cannot mount one skips the test.</summary>
public sealed class SmallDisk : IDisposable
{
    readonly string _folder;

    SmallDisk(string folder) => _folder = folder;

    public static SmallDisk Over(string folder)
    {
        Skip.IfNot(Environment.IsPrivilegedProcess && OperatingSystem.IsLinux(), "a small disk needs root to mount it");
        Directory.CreateDirectory(folder);
        var mounted = CommandLine.Run(null, "mount", "-t", "tmpfs", "-o", "size=16k", "cashier-small-disk", folder);
        Skip.IfNot(mounted.Ok, "no tmpfs to be had: " + mounted.Errors);
        return new SmallDisk(folder);
    }

    public void Dispose() => CommandLine.Run(null, "umount", _folder);
}
