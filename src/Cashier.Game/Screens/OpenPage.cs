using Cashier.Game.Content;
using Cashier.Game.Platform;
using Cashier.Runtime;

namespace Cashier.Game.Screens;

/// <summary>A button that opens one of the game's own pages in the browser.</summary>
public sealed class OpenPage : Behaviour
{
    /// <summary>An address from <see cref="WebAddresses"/>; anything else is never opened.</summary>
    public string url = "";

    public void Open()
    {
        if (WebAddresses.IsOurs(url)) Device.OpenUrl(url);
    }
}
