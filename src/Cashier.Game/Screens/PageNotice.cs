using Cashier.Game.Platform;
using Cashier.Runtime;

namespace Cashier.Game.Screens;

/// <summary>
/// Over every screen: a page the game tried to open could not be opened (no browser, no xdg-open), so
/// the player is told, with the address to open by hand. OK closes it.
/// </summary>
public sealed class PageNotice : Behaviour
{
    public SceneObject? panel;
    public Label? address;

    protected override void Awake() => Device.PageNotOpened = Show;

    protected override void OnDestroy()
    {
        if (Device.PageNotOpened == Show) Device.PageNotOpened = null;
    }

    public void Show(string url)
    {
        address?.Text = Readable(url);
        panel?.SetActive(true);
    }

    public void Close() => panel?.SetActive(false);

    /// <summary>A page shipped with the game reads as its path, which a player can paste into a browser as it is.</summary>
    static string Readable(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.IsFile ? uri.LocalPath : url;
}
