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

    /// <summary>Opens a page in the browser; when that cannot be done, <see cref="PageNotOpened"/> is told the address.</summary>
    public static void OpenUrl(string url)
    {
        if (!Host.Platform.OpenUrl(url)) PageNotOpened?.Invoke(url);
    }

    /// <summary>What tells the player a page could not be opened (the page notice answers), in the running world.</summary>
    public static Action<string>? PageNotOpened
    {
        get => PerWorld<PageNotOpenedKey, Action<string>>.Value;
        set => PerWorld<PageNotOpenedKey, Action<string>>.Value = value;
    }

    sealed class PageNotOpenedKey;

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => Host.Platform.Quit();
}
