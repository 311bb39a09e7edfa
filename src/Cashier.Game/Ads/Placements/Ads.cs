using Cashier.Runtime;

namespace Cashier.Game.Ads;

/// <summary>Button hooks kept for the scenes that bind them; the screens request their ads themselves.</summary>
public sealed class Ads : Behaviour
{
    public void GameStartAd() { }

    public void GameLoadingAd() { }

    public void GameNormalSceneAd() { }

    public void GameFreeScenegAd() { }
}
