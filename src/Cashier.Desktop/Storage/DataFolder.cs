using Cashier.Game.Platform;

namespace Cashier.Desktop.Storage;

/// <summary>
/// Where the game keeps its files: the XDG data folder on Linux (its log in the XDG state folder), the local
/// application data folder elsewhere. Null when there is no home to find them in: the game then keeps nothing.
/// </summary>
public static class DataFolder
{
    public const string ProgressFileName = "progress.json";
    public const string SettingsFileName = "settings.json";
    public const string ScreenshotsFolderName = "screenshots";

    public static string? Default() => Resolve(
        OperatingSystem.IsLinux(),
        Environment.GetEnvironmentVariable,
        UserHome.Find(),
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData));

    /// <summary>Where the kept log goes: <c>$XDG_STATE_HOME/cashier</c> on Linux, a <c>logs</c> folder in the data folder elsewhere.</summary>
    public static string? State() => ResolveState(
        OperatingSystem.IsLinux(),
        Environment.GetEnvironmentVariable,
        UserHome.Find(),
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData));

    public static string? DefaultProgressPath() => Default() is { } folder ? Path.Combine(folder, ProgressFileName) : null;

    /// <summary>The settings live beside the progress they go with, so another --store has settings of its own.</summary>
    public static string SettingsPathBeside(string progressPath) =>
        Path.Combine(Path.GetDirectoryName(Path.GetFullPath(progressPath))!, SettingsFileName);

    /// <summary>F12's pictures go beside the progress they were played with, in a folder of their own.</summary>
    public static string ScreenshotsBeside(string progressPath) =>
        Path.Combine(Path.GetDirectoryName(Path.GetFullPath(progressPath))!, ScreenshotsFolderName);

    /// <summary>The folder for these surroundings, or null when they name none.</summary>
    public static string? Resolve(bool isLinux, Func<string, string?> environment, string? home, string localAppData)
    {
        if (!isLinux) return string.IsNullOrEmpty(localAppData) ? null : Path.Combine(localAppData, "Cashier");
        return UserHome.Xdg("XDG_DATA_HOME", Path.Combine(".local", "share"), environment, home) is { } root ? Path.Combine(root, "cashier") : null;
    }

    public static string? ResolveState(bool isLinux, Func<string, string?> environment, string? home, string localAppData)
    {
        if (!isLinux) return string.IsNullOrEmpty(localAppData) ? null : Path.Combine(localAppData, "Cashier", "logs");
        return UserHome.Xdg("XDG_STATE_HOME", Path.Combine(".local", "state"), environment, home) is { } root ? Path.Combine(root, "cashier") : null;
    }
}
