using System.Globalization;
using Cashier.Runtime;

namespace Cashier.Game.Ads;

/// <summary>
/// Offers a rewarded ad behind a five-second countdown on real time; the player may decline. It closes
/// itself either way, ready to count from 5 again.
/// </summary>
public sealed class RewardedInterPanel : Behaviour
{
    public const int StartSeconds = 5;

    public Label msg = null!;
    public Label RewardMsg = null!;
    public int i = StartSeconds;
    public Action? Reward;
    public bool NothankAd = true;

    SequenceHandle _countdown;

    static readonly string[] Texts = MakeTexts();

    protected override void OnEnable() => _countdown = StartSequence(StartTimer());

    public IEnumerator<Wait> StartTimer()
    {
        while (i > 0)
        {
            // Texts holds entries for 1 to 5; a larger i, say 8, gets its string built here.
            msg.Text = i <= StartSeconds ? Texts[i] : "Ads Starting in " + i.ToString(CultureInfo.InvariantCulture) + " sec";
            yield return Wait.RealSeconds(1f);
            i--;
        }
        // With no ad loaded this shows nothing, the reward goes unpaid, and the panel still
        // closes.
        AdsManagerWrapper.Instance?.ShowRewardedInterStitial(Reward);
        i = StartSeconds;
        Owner.SetActive(false);
    }

    public void Nothanks()
    {
        StopSequence(_countdown);
        i = StartSeconds;
        if (NothankAd) AdsManagerWrapper.Instance?.ShowInterstitial();
        Owner.SetActive(false);
    }

    /// <summary>House ads turned off while the offer counts down: it closes without an ad, ready to count from 5.</summary>
    public void Withdraw()
    {
        if (!Owner.ActiveSelf) return;
        StopSequence(_countdown);
        i = StartSeconds;
        Owner.SetActive(false);
    }

    static string[] MakeTexts()
    {
        var texts = new string[StartSeconds + 1];
        for (var s = 1; s <= StartSeconds; s++) texts[s] = "Ads Starting in " + s.ToString(CultureInfo.InvariantCulture) + " sec";
        return texts;
    }
}
