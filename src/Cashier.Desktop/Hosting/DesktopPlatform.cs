using System.Diagnostics;
using Cashier.Runtime;

namespace Cashier.Desktop.Hosting;

/// <summary>
/// The desktop's browser and quit. Only web addresses and the pages shipped in the game's own folder are
/// opened, and never through a shell.
/// </summary>
public sealed class DesktopPlatform : IPlatform
{
    readonly Log _log;

    public DesktopPlatform(Log log) => _log = log;

    /// <summary>What quitting does; the window sets it when it opens.</summary>
    public Action? OnQuit { get; set; }

    public bool IsPhone => false;

    public void Quit() => OnQuit?.Invoke();

    /// <summary>How long xdg-open is given to say it found no browser; it hands over to one at once when there is.</summary>
    const int VerdictMilliseconds = 700;

    public bool OpenUrl(string url)
    {
        if (!IsWebAddress(url) && !IsShippedPage(url, AppContext.BaseDirectory))
        {
            _log.Warning($"Not opening '{url}': only web addresses and the game's own pages are opened.");
            return false;
        }
        try
        {
            var xdg = OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD();
            var start = xdg
                ? new ProcessStartInfo("xdg-open") { UseShellExecute = false }
                : new ProcessStartInfo(url) { UseShellExecute = true };
            if (!start.UseShellExecute) start.ArgumentList.Add(url);
            using var process = Process.Start(start);
            if (process is null) return !xdg;
            // xdg-open with no browser to hand to exits at once with an error.
            if (xdg && process.WaitForExit(VerdictMilliseconds) && process.ExitCode != 0)
            {
                _log.Warning($"Could not open {url}: xdg-open found no program for it (exit {process.ExitCode}).");
                return false;
            }
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            _log.Warning($"Could not open {url}: {e.Message}");
            return false;
        }
    }

    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp)
        && !string.IsNullOrEmpty(uri.Host);

    /// <summary>A file address of an existing .html page inside <paramref name="gameFolder"/>.</summary>
    public static bool IsShippedPage(string url, string gameFolder)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !uri.IsFile) return false;
        var path = Path.GetFullPath(uri.LocalPath);
        var root = Path.GetFullPath(gameFolder);
        if (!root.EndsWith(Path.DirectorySeparatorChar)) root += Path.DirectorySeparatorChar;
        return path.StartsWith(root, StringComparison.Ordinal)
            && path.EndsWith(".html", StringComparison.OrdinalIgnoreCase)
            && File.Exists(path);
    }
}
