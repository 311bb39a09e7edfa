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
        Close();
    }

    public void OnMayBeLater()
    {
        FrontSound.Click();
        Close();
    }

    static void Close() => GamePlayScene.Instance?.RateUs.SetActive(false);
}
