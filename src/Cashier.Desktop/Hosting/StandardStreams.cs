using System.Runtime.InteropServices;
using Cashier.Desktop.Storage;

namespace Cashier.Desktop.Hosting;

/// <summary>
/// A game started with its standard output or error closed (<c>2&gt;&amp;-</c>) would hand that descriptor to the next
/// file it opens, and its log lines would land in that file, a save among them. Each closed one is filled with
/// /dev/null before anything is opened.
/// </summary>
static class StandardStreams
{
    const int GetFlags = 1;

    public static void FillClosed()
    {
        if (!OperatingSystem.IsLinux()) return;
        for (var fd = 0; fd <= 2; fd++)
        {
            if (fcntl(fd, GetFlags) != -1) continue;
            var empty = LinuxFiles.Open("/dev/null", LinuxFiles.WriteOnly, 0);
            if (empty < 0) return;
            if (empty != fd)
            {
                dup2(empty, fd);
                LinuxFiles.Close(empty);
            }
        }
    }

    [DllImport("libc", SetLastError = true)] static extern int fcntl(int fd, int command);
    [DllImport("libc", SetLastError = true)] static extern int dup2(int from, int to);
}
