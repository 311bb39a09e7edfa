namespace Cashier.Game.Ads;

/// <summary>What the screens ask of the ad service. Most requests do nothing until the first load is under way.</summary>
public sealed partial class AdsManagerWrapper
{
    public void ShowInterstitial()
    {
        if (InitSucceded) _inter.Show();
    }

    public void ShowCpinterstitial()
    {
        if (InitSucceded) _cp.Show();
    }

    public bool IsInterstitialAvailable() => InitSucceded && _inter.IsAvailable();

    public bool IsRewardedVideoAvailable() => InitSucceded && _rewarded.IsAvailable();

    public void ShowRewardedVideo(Action? _Reward)
    {
        if (InitSucceded) _rewarded.Show(_Reward);
    }

    public void ShowRewardedInterStitial(Action? _Reward)
    {
        if (InitSucceded) _rewardInter.Show(_Reward);
    }

    /// <summary>Offers a rewarded interstitial behind a short countdown; with none ready, an interstitial if asked for.</summary>
    public void ShowRewardedInterStitialHandler(Action? Reward, string msg, bool NoThanksAd)
    {
        if (_rewardInter.IsAvailable())
        {
            RewardPanel.Reward = Reward;
            RewardPanel.RewardMsg.Text = msg;
            RewardPanel.NothankAd = NoThanksAd;
            RewardPanel.Owner.SetActive(true);
        }
        else if (NoThanksAd) _inter.Show();
    }

    /// <summary>One top banner per run: a second call, even after <see cref="HideBanner"/>, does nothing.</summary>
    public void ShowBanner(AdPosition adPosition, AdSize _adSize)
    {
        if (TopBannerCalled) return;
        TopBannerCalled = true;
        _banner.Show(adPosition, _adSize);
    }

    public void HideBanner() => Hide(_banner);

    public void ShowRectBanner(AdPosition adPosition, AdSize _adsize)
    {
        if (InitSucceded) _rectBanner.Show(adPosition, _adsize);
    }

    public void HideRectBanner() => Hide(_rectBanner);

    public void ShowAppOpen()
    {
        if (!InitSucceded) return;
        _appOpen.Show();
        AdShown = true;
    }

    void Hide(BannerAd banner)
    {
        if (InitSucceded) banner.Hide();
    }
}
