using System.Globalization;
using Cashier.Runtime;

namespace Cashier.Game.Ads;

/// <summary>
/// The full-screen house ad: a poster for the game's market with a countdown. An interstitial can be closed
/// when its countdown ends; a rewarded ad can be closed at any time, but pays only once watched to the end.
/// The countdown runs on real time, so an ad over a paused game still ends.
/// </summary>
public sealed class HouseAdOverlay : Behaviour, IBackAnswer
{
    public const int PlainSeconds = 3, RewardSeconds = 5;

    public Label heading = null!;
    public Label countdown = null!;
    public SceneObject closeButton = null!;

    FullScreenAd? _source;
    double _closedAt = double.NegativeInfinity;
    float _left;
    int _shownSecond;
    string[] _closeIn = [], _rewardIn = [];

    public bool IsOpen => _source is not null;
    public FullScreenAd? Source => _source;
    /// <summary>Real seconds since the last full-screen ad was closed; 0 while one is up.</summary>
    public double SecondsSinceLastAd => IsOpen ? 0 : Time.RealTime - _closedAt;

    protected override void Awake()
    {
        _closeIn = Seconds("You can close this in ", PlainSeconds);
        _rewardIn = Seconds("Your reward in ", RewardSeconds);
    }

    public void Open(FullScreenAd source)
    {
        _source = source;
        var rewarded = IsRewarded(source.Kind);
        _left = rewarded ? RewardSeconds : PlainSeconds;
        _shownSecond = -1;
        heading.Text = source.Kind switch
        {
            HouseAdKind.AppOpen => "Welcome to the shop!",
            HouseAdKind.Interstitial => "The Market is open!",
            _ => "Watch to the end for your reward",
        };
        closeButton.SetActive(rewarded);
        Owner.SetActive(true);
        ShowCountdown();
    }

    protected override void OnEnable() => World.BackStack.OpenedOverAll(this);

    protected override void OnDisable() => World.BackStack.Closed(this);

    /// <summary>
    /// The ad is on top of every screen: the back key is its own. It closes the ad once that may be closed;
    /// the screens under it never see the key.
    /// </summary>
    public bool OnBack()
    {
        if (_source is null) return false;
        if (closeButton.ActiveSelf) OnClose();
        return true;
    }

    /// <summary>The close button's handler.</summary>
    public void OnClose()
    {
        var source = _source;
        _source = null;
        _closedAt = Time.RealTime;
        Owner.SetActive(false);
        source?.Closed();
    }

    protected override void Update()
    {
        if (_source is null || _left <= 0f) return;
        _left -= Time.RealDeltaTime;
        if (_left > 0f)
        {
            ShowCountdown();
            return;
        }
        closeButton.SetActive(true);
        if (IsRewarded(_source.Kind))
        {
            countdown.Text = "Reward earned! Close the ad to carry on.";
            _source.WatchedToEnd();
        }
        else countdown.Text = "Thanks for looking! Close the ad to carry on.";
    }

    void ShowCountdown()
    {
        var second = (int)MathF.Ceiling(_left);
        if (second == _shownSecond) return;
        _shownSecond = second;
        countdown.Text = (IsRewarded(_source!.Kind) ? _rewardIn : _closeIn)[second];
    }

    static bool IsRewarded(HouseAdKind kind) => kind is HouseAdKind.Rewarded or HouseAdKind.RewardedInterstitial;

    static string[] Seconds(string prefix, int count)
    {
        var texts = new string[count + 1];
        for (var i = 0; i <= count; i++) texts[i] = prefix + i.ToString(CultureInfo.InvariantCulture) + " s";
        return texts;
    }
}
