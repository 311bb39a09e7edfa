using Cashier.Game.Ads;
using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Platform;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Screens;

/// <summary>The title screen: Play, rating, the studio's pages, the way out and the mascot's blink.</summary>
public sealed class MainMenuScene : BaseMenu
{
    const float EyesOpenSeconds = 1.2f, EyesShutSeconds = 0.4f;

    public SceneObject MM_Particle = null!;
    public SceneObject eyeBlink = null!;
    public SceneObject firstloading = null!;

    // Made once per screen, so the blink's delayed calls allocate nothing while it repeats.
    Action blinkOn = null!, blinkOff = null!;

    protected override void Awake()
    {
        blinkOn = BlinkOn;
        blinkOff = BlinkOff;
    }

    protected override void Start()
    {
        firstloading.SetActive(false);
        // A new run from the title: no level is half played.
        Singleton<GameManager>.Instance?.ResetPlayRecord();
        BlinkOn();
        FrontSound.MenuMusic();
    }

    public void OnPlay()
    {
        MM_Particle.SetActive(false);
        firstloading.SetActive(true);
        StartSequence(PlaySequence());
    }

    IEnumerator<Wait> PlaySequence()
    {
        yield return Wait.Seconds(1f);
        AdsManagerWrapper.Instance?.ShowInterstitial();
        yield return Wait.Seconds(0.5f);
        // The exit question came up over the title meanwhile: the mode screen must not land on it.
        if (Navigation.Top() != GameState.MainMenuScene)
        {
            firstloading.SetActive(false);
            yield break;
        }
        FrontSound.Click();
        Navigation.Push(GameState.GameModeScene);
        yield return Wait.Seconds(0.5f);
        firstloading.SetActive(false);
    }

    public void OnRateUs()
    {
        FrontSound.Click();
        Device.Store.SetInt(ProgressKeys.RateUs, 1);
    }

    public void rateusfun() => Device.OpenUrl(WebAddresses.GameStorePage);

    public void privacypolicyfunFun() => Device.OpenUrl(WebAddresses.PrivacyPolicy);

    public void OnMoreAppFun() => Device.OpenUrl(WebAddresses.MakerStorePage);

    public void OnMoreAppsAll()
    {
        Device.OpenUrl(WebAddresses.MakerStorePage);
        FrontSound.Click();
    }

    public void OnMoreApps()
    {
        Device.OpenUrl(WebAddresses.OtherGame1);
        FrontSound.Click();
    }

    public void OnMoreApps2()
    {
        Device.OpenUrl(WebAddresses.OtherGame2);
        FrontSound.Click();
    }

    public void OnMoreApps3()
    {
        Device.OpenUrl(WebAddresses.OtherGame3);
        FrontSound.Click();
    }

    /// <summary>The Exit button asks the one question the back key asks on the title.</summary>
    public void exitPaneOpen()
    {
        FrontSound.Click();
        Navigation.Push(GameState.ExitPanel);
    }

    public void BlinkOn()
    {
        CancelInvoke(blinkOn);
        eyeBlink.SetActive(true);
        Invoke(blinkOff, EyesOpenSeconds);
    }

    public void BlinkOff()
    {
        CancelInvoke(blinkOff);
        eyeBlink.SetActive(false);
        Invoke(blinkOn, EyesShutSeconds);
    }
}
