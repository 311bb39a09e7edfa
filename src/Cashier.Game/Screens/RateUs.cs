using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Levels;
using Cashier.Game.Platform;
using Cashier.Runtime;

namespace Cashier.Game.Screens;

/// <summary>The rate dialog shown after every third passed level until the player rates.</summary>
public sealed class RateUs : Behaviour
{
    public void OnRateUs()
    {
        Device.Store.SetInt(ProgressKeys.RateUs, 1);
        Device.Store.Flush();
        FrontSound.Click();
        // The game's page, where the rating is given; a page that cannot open says so in its own notice.
        Device.OpenUrl(WebAddresses.GameStorePage);
        Close();
    }

    public void OnMayBeLater()
    {
        FrontSound.Click();
        Close();
    }

    static void Close() => GamePlayScene.Instance?.RateUs.SetActive(false);
}
