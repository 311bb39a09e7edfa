using System.Diagnostics;

namespace Cashier.Desktop.Text;

/// <summary>The font files the game draws its text with: a regular and a bold sans face found on the system.</summary>
public sealed record FontFiles(string Regular, string Bold)
{
    static readonly string[] RegularPaths =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        @"C:\Windows\Fonts\segoeui.ttf",
        @"C:\Windows\Fonts\arial.ttf",
        "/System/Library/Fonts/Supplemental/Arial.ttf",
        "/Library/Fonts/Arial.ttf",
    ];

    static readonly string[] BoldPaths =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
        @"C:\Windows\Fonts\segoeuib.ttf",
        @"C:\Windows\Fonts\arialbd.ttf",
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
        "/Library/Fonts/Arial Bold.ttf",
    ];

    /// <summary>The known paths first (no process to start), then fontconfig; null when there is no font at all.</summary>
    public static FontFiles? Find() => Choose(
        RegularPaths.Concat<string?>(FontConfigMatch("sans")),
        BoldPaths.Concat<string?>(FontConfigMatch("sans:bold")),
        File.Exists);

    /// <summary>The first usable candidate of each list; a missing bold face falls back to the regular one and back.</summary>
    public static FontFiles? Choose(IEnumerable<string?> regular, IEnumerable<string?> bold, Func<string, bool> exists)
    {
        var r = FirstUsable(regular, exists);
        var b = FirstUsable(bold, exists);
        if (r is null && b is null) return null;
        return new FontFiles(r ?? b!, b ?? r!);
    }

    static string? FirstUsable(IEnumerable<string?> candidates, Func<string, bool> exists)
    {
        foreach (var path in candidates)
            if (!string.IsNullOrEmpty(path) && IsOutlineFont(path) && exists(path)) return path;
        return null;
    }

    static bool IsOutlineFont(string path) =>
        path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase)
        || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase)
        || path.EndsWith(".ttc", StringComparison.OrdinalIgnoreCase);

    /// <summary>Asks fontconfig lazily, only when the known paths were all missing.</summary>
    static IEnumerable<string?> FontConfigMatch(string pattern)
    {
        yield return RunFcMatch(pattern);
    }

    static string? RunFcMatch(string pattern)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        try
        {
            var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add(pattern);
            using var process = Process.Start(start);
            if (process is null) return null;
            var output = process.StandardOutput.ReadToEnd();
            if (!process.WaitForExit(2000)) return null;
            return process.ExitCode == 0 ? output.Trim() : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return null;
        }
    }
}
