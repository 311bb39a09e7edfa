using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Platform;
using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>The level result: pass or fail, stars, coins, the next level opened, or the second visit.</summary>
public sealed partial class CustomerManager
{
    const int LastLevel = 9;
    const int RatePassInterval = 3;
    /// <summary>How long the result card is read, after its cup lands, before the rate question comes over it.</summary>
    public const float RateAfterCardSeconds = 2.5f;

    /// <summary>Decides the result, unless a customer is still at the counter.</summary>
    public void OnGameEnd()
    {
        // The result covers the counter: nothing stays in hand under it.
        World.Input.DropCarried();
        var screen = Live.Screen;
        screen.pauseButton.GetComponent<TouchArea>()?.Enabled = false;
        if (screen.windowEngaged || resultDecided) return;

        var e = screen.todayEarnings;
        var t = (float)(screen.cache_level?.Coins_Target ?? 0);
        if (e < t)
        {
            Decided();
            screen.levelFail.SetActive(true);
            GameManager.GameCustomer = 0;
            return;
        }

        var level = Live.Game.currentLevel;
        switch (ConstantsClass.GameMode)
        {
            case PlayMode.Free:
                ReadPositions.ResetAll();
                PassResult(level, e, t);
                break;
            case PlayMode.Normal when level < LevelTable.FirstTwoVisitLevel:
                if (GameManager.GameCustomer != 0) break;
                ReadPositions.ResetAll();
                PassResult(level, e, t);
                break;
            case PlayMode.Normal when GameManager.GameCustomer == 0:
                FirstVisitDone(e);
                break;
            case PlayMode.Normal when GameManager.GameCustomer == 1:
                GameManager.GameCustomer = 0;
                PassResult(level, e, t);
                break;
        }
    }

    void FirstVisitDone(float takings)
    {
        Decided();
        Live.Game.firstCustomerTakings = takings;
        MenuManager.Running.PushMenu(GameManager.GameState.NewLevel);
        GameManager.GameCustomer = 1;
        ReadPositions.ResetAll();
    }

    /// <summary>
    /// The result stands: nothing decides it again, and the level clock stops behind its card. Only the
    /// clock: the stars and their sounds still come on scaled time.
    /// </summary>
    void Decided()
    {
        resultDecided = true;
        clock?.STOP_WATCH = true;
    }

    void PassResult(int n, float e, float t)
    {
        Decided();
        var screen = Live.Screen;
        var store = Device.Store;
        GameManager.rateUsCount++;

        // Free play is played on the Normal level's entry, but it must not open Normal levels or change their stars.
        var normal = ConstantsClass.GameMode == PlayMode.Normal;
        if (n <= LastLevel && normal)
        {
            World.Log.Debug("UNLOCKED_LEVELS was " + FloatText.Format(store.GetInt(ProgressKeys.UnlockedLevels)));
            store.SetInt(ProgressKeys.IsLatest(n), 0);
            store.SetInt(ProgressKeys.IsLatest(n + 1), 1);
            store.SetInt(ProgressKeys.UnlockedLevels, n + 2);
            store.SetInt(ProgressKeys.IsLocked(n + 1), 1);
        }

        Live.Show(particles);
        Live.PlayOnce(static s => s.LevelCompleted);
        var stars = StarsFor(e, t);
        GiveStars(n, e, stars, normal);
        if (GameManager.rateUsCount >= RatePassInterval && store.GetInt(ProgressKeys.RateUs) == 0)
            StartSequence(AskToRate(screen, CupDelay(stars) + RateAfterCardSeconds));
        store.Flush();
    }

    /// <summary>
    /// The rate question, once the card has been seen. A player who left the card first is asked on the next pass:
    /// the count starts again only once it has been asked.
    /// </summary>
    IEnumerator<Wait> AskToRate(Levels.GamePlayScene screen, float after)
    {
        yield return Wait.Seconds(after);
        if (!screen.levelPass.ActiveInHierarchy) yield break;
        GameManager.rateUsCount = 0;
        screen.RateUs.SetActive(true);
    }

    /// <summary>One star up to 10 over the target, two up to 20 over, three beyond.</summary>
    public static int StarsFor(float earnings, float target) =>
        earnings > target + 20f ? 3 : earnings > target + 10f ? 2 : 1;

    void GiveStars(int n, float e, int stars, bool keepStars)
    {
        var store = Device.Store;
        if (stars == 3) Bank(BankedCoins(LevelTakings(e)));
        earnedCoins?.Text = FloatText.Format(e);
        var screen = Live.Screen;
        screen.levelPass.SetActive(true);
        if (n == LastLevel)
        {
            Live.Show(EndLevelBubble);
            playAgainButton?.GetComponent<SpriteWidget>()?.Sprite = playAgainButtonSprite;
        }

        var sound = Live.Sound;
        var first = stars == 1 ? 0.3f : 0.4f;
        StartSequence(ShowStar(star1, first));
        StartSequence(PlaySound(sound?.StarSound1, first));
        if (stars >= 2)
        {
            StartSequence(ShowStar(star2, 1.3f));
            StartSequence(PlaySound(sound?.StarSound2, 1.3f));
        }
        if (stars == 3)
        {
            StartSequence(ShowStar(star3, 2.2f));
            StartSequence(PlaySound(sound?.StarSound3, 2.2f));
        }

        cup?.GetComponent<SpriteWidget>()?.Sprite = cups[stars - 1];
        StartSequence(ShowStar(cup, CupDelay(stars)));

        var key = ProgressKeys.Stars(n);
        if (keepStars && store.GetInt(key) < stars) store.SetInt(key, stars);
    }

    /// <summary>The day's earnings go into the balance, and every balance shown says so at once.</summary>
    static void Bank(int coins)
    {
        CoinBalance.Add(coins);
        if (Live.Screen.totalCoins is { } balance) Live.CoinBurst(balance.Owner);
    }

    static float CupDelay(int stars) => stars switch { 1 => 1.0f, 2 => 2.3f, _ => 3.2f };

    /// <summary>
    /// The level's takings: this customer's, and on a two-customer level the first customer's too. A player who
    /// served both to the end and earned three stars expects both bills in the balance, not the last alone.
    /// </summary>
    public static float LevelTakings(float lastCustomer) => lastCustomer + Live.Game.firstCustomerTakings;

    /// <summary>Earnings banked as whole coins, rounded to the nearest (35.5 banks 36).</summary>
    public static int BankedCoins(float earnings) => (int)MathF.Round(earnings, MidpointRounding.AwayFromZero);

    IEnumerator<Wait> ShowStar(SceneObject? Star, float timer)
    {
        yield return Wait.Seconds(timer);
        Live.Show(Star);
    }

    IEnumerator<Wait> PlaySound(SoundClip? Sound, float timer)
    {
        yield return Wait.Seconds(timer);
        Live.Sound?.PlayOneShots(Sound);
    }
}
