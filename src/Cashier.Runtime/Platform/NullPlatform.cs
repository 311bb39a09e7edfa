namespace Cashier.Runtime;

/// <summary>A platform that records what was asked of it and does nothing else.</summary>
public sealed class NullPlatform : IPlatform
{
    readonly List<string> _opened = [];

    public IReadOnlyList<string> OpenedUrls => _opened;
    public bool QuitRequested { get; private set; }
    public bool IsPhone => false;
    /// <summary>Set to act as a machine with no browser: every address asked for fails to open.</summary>
    public bool NoBrowser { get; set; }
    public bool OpenUrl(string url)
    {
        _opened.Add(url);
        return !NoBrowser;
    }
    public void Quit() => QuitRequested = true;
}
