namespace Cashier.Game.Ads;

/// <summary>Where the host finds the remote configuration: the user's configuration folder.</summary>
public static class RemoteConfigLocation
{
    public const string FileName = "remote-config.json";

    public static string Default() => Resolve(
        OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD(),
        Environment.GetEnvironmentVariable,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData));

    /// <summary><c>$XDG_CONFIG_HOME/cashier</c> or <c>~/.config/cashier</c>; a relative XDG_CONFIG_HOME is ignored, as XDG asks.</summary>
    public static string Resolve(bool isLinux, Func<string, string?> environment, string home, string appData)
    {
        if (!isLinux) return Path.Combine(appData, "Cashier", FileName);
        var xdg = environment("XDG_CONFIG_HOME");
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".config");
        return Path.Combine(root, "cashier", FileName);
    }
}
