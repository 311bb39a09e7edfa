using Cashier.Game.Platform;

namespace Cashier.Game.Ads;

/// <summary>Where the host finds the remote configuration: the user's configuration folder.</summary>
public static class RemoteConfigLocation
{
    public const string FileName = "remote-config.json";

    public static string? Default() => Resolve(
        OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD(),
        Environment.GetEnvironmentVariable,
        UserHome.Find(),
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData));

    /// <summary><c>$XDG_CONFIG_HOME/cashier</c> or <c>~/.config/cashier</c>; null with neither, so nothing is read from the working folder.</summary>
    public static string? Resolve(bool isLinux, Func<string, string?> environment, string? home, string appData)
    {
        if (!isLinux) return string.IsNullOrEmpty(appData) ? null : Path.Combine(appData, "Cashier", FileName);
        return UserHome.Xdg("XDG_CONFIG_HOME", ".config", environment, home) is { } root ? Path.Combine(root, "cashier", FileName) : null;
    }
}
