using Cashier.Runtime;

namespace Cashier.Game.Ads;

/// <summary>What the host tells the ad layer: where the remote values are kept, and when the window is back in front.</summary>
public static class AdsHost
{
    /// <summary>
    /// The remote configuration file the host chose (see <see cref="RemoteConfigLocation.Default"/>); null
    /// means the values authored with the game. Set it before the first scene starts.
    /// </summary>
    public static string? RemoteConfigPath
    {
        get => PerWorld<RemoteConfig, string>.Value;
        set => PerWorld<RemoteConfig, string>.Value = value;
    }

    /// <summary>Call on the game's thread, between frames, when the window regains focus.</summary>
    public static void WindowRegainedFocus()
    {
        if (AdsManagerWrapper.Instance is { } service) service._appOpen.ReturnedToForeground(service);
    }
}
