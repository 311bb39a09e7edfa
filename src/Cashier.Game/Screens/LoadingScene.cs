using Cashier.Game.Ads;
using Cashier.Game.Core;

namespace Cashier.Game.Screens;

/// <summary>A short pause with an advertisement before the gameplay screen of the chosen mode.</summary>
public sealed class LoadingScene : Core.BaseMenu
{
    public const float HandOverSeconds = 2f;

    protected override void Start()
    {
        FrontSound.MenuMusic();
        AdsManagerWrapper.Instance?.ShowInterstitial();
        Invoke(LoadingFill, HandOverSeconds);
    }

    public void OnNormal() => FrontSound.Click();

    public void OnFreeMode() => FrontSound.Click();

    public void LoadingFill()
    {
        CancelInvoke();
        if (ConstantsClass.GameMode.Gameplay() is { } gameplay) Navigation.Push(gameplay);
    }
}
