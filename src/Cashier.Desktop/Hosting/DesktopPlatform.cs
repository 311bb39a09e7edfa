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

    public void OpenUrl(string url)
    {
        if (!IsWebAddress(url) && !IsShippedPage(url, AppContext.BaseDirectory))
        {
            _log.Warning($"Not opening '{url}': only web addresses and the game's own pages are opened.");
            return;
        }
        try
        {
            var start = OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()
                ? new ProcessStartInfo("xdg-open") { UseShellExecute = false }
                : new ProcessStartInfo(url) { UseShellExecute = true };
            if (!start.UseShellExecute) start.ArgumentList.Add(url);
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            _log.Warning($"Could not open {url}: {e.Message}");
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
