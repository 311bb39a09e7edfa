using System.Diagnostics;
using Cashier.Runtime;

namespace Cashier.Desktop.Hosting;

/// <summary>The desktop's browser and quit. Only web addresses are opened, and never through a shell.</summary>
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
        if (!IsWebAddress(url))
        {
            _log.Warning($"Not opening '{url}': only http and https addresses are opened.");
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
}
