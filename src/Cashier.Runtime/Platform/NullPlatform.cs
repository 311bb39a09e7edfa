namespace Cashier.Runtime;

/// <summary>A platform that records what was asked of it and does nothing else.</summary>
public sealed class NullPlatform : IPlatform
{
    readonly List<string> _opened = [];

    public IReadOnlyList<string> OpenedUrls => _opened;
    public bool QuitRequested { get; private set; }
    public bool IsPhone => false;
    public void OpenUrl(string url) => _opened.Add(url);
    public void Quit() => QuitRequested = true;
}
