namespace Cashier.Desktop.Storage;

/// <summary>Where the game keeps its files: the XDG data folder on Linux, the local application data folder elsewhere.</summary>
public static class DataFolder
{
    public const string ProgressFileName = "progress.json";
    public const string SettingsFileName = "settings.json";

    public static string Default() => Resolve(
        OperatingSystem.IsLinux(),
        Environment.GetEnvironmentVariable,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData));

    public static string DefaultProgressPath() => Path.Combine(Default(), ProgressFileName);

    /// <summary>The settings live beside the progress they go with, so another --store has settings of its own.</summary>
    public static string SettingsPathBeside(string progressPath) =>
        Path.Combine(Path.GetDirectoryName(Path.GetFullPath(progressPath))!, SettingsFileName);

    /// <summary>The folder for these surroundings; a relative XDG_DATA_HOME is ignored, as XDG asks.</summary>
    public static string Resolve(bool isLinux, Func<string, string?> environment, string home, string localAppData)
    {
        if (!isLinux) return Path.Combine(localAppData, "Cashier");
        var xdg = environment("XDG_DATA_HOME");
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share");
        return Path.Combine(root, "cashier");
    }
}
