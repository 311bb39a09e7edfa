using Cashier.Game.Screens;
using Cashier.Runtime;

namespace Cashier.Game.Platform;

/// <summary>
/// The machine the game runs on, as game code sees it: the progress store, audio, the browser, quitting
/// and whether this is a phone. The running world's host supplies each one.
/// </summary>
public static class Device
{
    static World Host => World.Current ?? throw new InvalidOperationException("No world is running.");

    public static IProgressStore Store => Host.Store;
    public static IProgressStore Settings => Host.Settings;
    public static IAudioDevice Audio => Host.Audio;
    public static bool IsPhone => Host.Platform.IsPhone;

    /// <summary>Opens a page in the browser; when that cannot be done, the page notice says so with the address.</summary>
    public static void OpenUrl(string url)
    {
        if (!Host.Platform.OpenUrl(url)) PageNotice.Instance?.Show(url);
    }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => Host.Platform.Quit();
}
