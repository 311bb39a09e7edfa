using System.Globalization;
using System.Numerics;
using Cashier.Game.Checkout;
using Cashier.Game.Core;
using Cashier.Game.Platform;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Levels;

/// <summary>
/// The screen on which levels are chosen and played: the level list, the level's counter and display,
/// the pause and rate dialogs, the result dialogs, the item catalogue and the hand-over of packed gifts.
/// </summary>
public sealed class GamePlayScene : BaseMenu
{
    public const float GiftSeconds = 0.7f;

    /// <summary>The gameplay screen that was activated last; the checkout reaches the live copy through it.</summary>
    public static GamePlayScene? Instance
    {
        get => PerWorld<GamePlayScene, GamePlayScene>.Value;
        set => PerWorld<GamePlayScene, GamePlayScene>.Value = value;
    }

    public bool windowEngaged;
    public SceneObject? holder;
    public SceneObject? panel;
    public ParticleEffect? cashDrawerParticles;
    public SceneObject LevelSellection = null!;
    public SceneObject Briefing = null!;
    public SceneObject? LevelLogic;
    public SceneObject? UILogic;
    public Label CoinsTarget = null!;
    public Label CoinsTargetForPauseDialog = null!;
    public Label? totalCoins;
    public Label customerCountText = null!;
    public InverseDigitalClock levelTimer = null!;
    public int currencyCount = -1;
    public SceneObject levelFail = null!;
    public SceneObject levelPass = null!;
    public SceneObject pauseDialog = null!;
    public SceneObject RateUs = null!;
    public SceneObject? holderForCurrency;
    public SceneObject? holderForScanner;
    public SceneObject ParticleOnButton = null!;
    public SceneObject pauseButton = null!;
    public LevelProperties? cache_level;
    public float todayEarnings;
    /// <summary>A customer of this visit ran out of patience and left unpaid: the fail dialog says so.</summary>
    public bool customerLeftUnpaid;
    public float totalBill;
    public Label meterText = null!;
    public SpriteWidget meterSprite = null!;
    public LevelProperties[] Levels = [];
    public Picture[] TotalSprites = [];
    public float[] Prices = [];
    public SpriteWidget itemFromPacking = null!;
    public int counter;
    public Vector3 pos;
    public SceneObject FreeModeScene = null!;

    // Made once per screen, so the repeating gift step allocates nothing.
    Action nextGift = null!;
    Action focusLost = null!;

    static GameManager Game =>
        Singleton<GameManager>.Instance ?? throw new InvalidOperationException("No game manager is running.");

    protected override void Awake()
    {
        nextGift = ItemFromPackingCheckAndRun;
        focusLost = OnFocusLost;
        UILogic?.SetActive(false);
        LevelLogic?.SetActive(false);
    }

    protected override void OnEnable()
    {
        pos = Owner.WorldPosition;
        var store = Device.Store;
        if (store.GetInt(ProgressKeys.IsLatest(0)) == 0 && store.GetInt(ProgressKeys.UnlockedLevels) == 1)
        {
            store.SetInt(ProgressKeys.IsLatest(0), 1);
            store.Flush();
        }
        Instance = this;
        World.FocusLost += focusLost;
    }

    protected override void OnDisable() => World.FocusLost -= focusLost;

    /// <summary>The window went to the back: a level that is running waits under its pause dialog.</summary>
    void OnFocusLost()
    {
        if (LevelRunning) OnPauseButton();
    }

    /// <summary>The counter's clock runs: the level started, no dialog, packing or result over it.</summary>
    bool LevelRunning =>
        Owner.ActiveInHierarchy && LevelLogic is { ActiveSelf: true } && CustomerManager.instance is { } manager
        && manager.Owner.ActiveInHierarchy && Game.isPacking && World.TimeScale != 0f && !pauseDialog.ActiveSelf
        && pauseButton.GetComponent<TouchArea>() is { Enabled: true };

    // The balance on totalCoins is its own GameCurrency's.
    protected override void Start()
    {
        // A fresh level list: whatever way the last level was left, the next one starts from scratch.
        if (state != GameState.NewLevel) Game.ResetPlayRecord();
        counter = 0;
    }

    protected override void Update()
    {
        Owner.LocalPosition = pos;
        var game = Game;
        if (game.CheckAfterPickingScene)
        {
            game.CheckAfterPickingScene = false;
            OnBriefing();
            ShowCustomersServed(game.GloballyCouningCustomers);
        }
        Owner.LocalPosition = pos;
    }

    /// <summary>The counter's customers served so far over the level's customers, both visits of a two-visit level.</summary>
    public void ShowCustomersServed(int served) =>
        customerCountText.Text = Number(served) + "/" +
            Number(Content.LevelTable.CustomersIn(Game.currentLevel, ConstantsClass.GameMode));

    /// <summary>
    /// The level list goes back where its own back button goes (Free mode's list came from the mode screen).
    /// A result card is the level's end: back leaves it the way its own Next and Try again do. At the
    /// counter it pauses (the pause dialog's own back resumes). Anything else in a level keeps the key,
    /// since going back a screen would leave the level half played behind.
    /// </summary>
    public override bool OnBack()
    {
        if (LevelLogic is not { ActiveSelf: true } && (state is GameState.GamePlaySceneNormal or GameState.GamePlaySceneFree))
            MenuManager.Running.BackTo(state == GameState.GamePlaySceneNormal ? GameState.MainMenuScene : GameState.GameModeScene);
        else if (ShowsResult) OnNextButton();
        else OnPause();
        return true;
    }

    /// <summary>Pauses the counter while its customer is served; the pause dialog, when open, has taken the action before.</summary>
    public override bool OnPause()
    {
        if (CustomerManager.instance is not { } manager || !manager.Owner.ActiveInHierarchy || !Game.isPacking) return false;
        if (pauseDialog.ActiveSelf) OnResumeButton();
        else if (World.TimeScale != 0f) OnPauseButton();
        return true;
    }

    /// <summary>A level's pass or fail card is up on this screen.</summary>
    public bool ShowsResult => levelPass.ActiveInHierarchy || levelFail.ActiveInHierarchy;

    public void OnLevelSelected(SceneObject entry)
    {
        SetTouchable(pauseButton, true);
        SoundManager.PlayButton(ButtonSound.Choose);
        var game = Game;
        var chosen = entry.GetComponent<LevelProperties>()
            ?? throw new InvalidOperationException($"'{entry.Name}' is not a level entry.");
        if (ConstantsClass.GameMode == PlayMode.Normal) game.currentLevel = chosen.Level_Number;
        else if (ConstantsClass.GameMode == PlayMode.Free)
            game.currentLevel = (FreeModeScene.GetComponent<LevelProperties>()
                ?? throw new InvalidOperationException("The free-mode entry has no level.")).Level_Number;
        cache_level = chosen;
        levelTimer.FromMins = chosen.Level_Timer;
        CoinsTarget.Text = Number(chosen.Coins_Target);
        entry.Parent?.SetActive(false);
        game.LevelCoins = Number(chosen.Coins_Target);
        game.CustomerCount = 1;
        MenuManager.Running.PushMenu(GameState.PickingScene);
    }

    public void OnBriefing()
    {
        ParticleOnButton.SetActive(false);
        ParticleOnButton.SetActive(true);
        Briefing.SetActive(false);
        Briefing.Parent?.SetActive(false);
        LevelLogic?.SetActive(true);
        UILogic?.SetActive(true);
        SoundManager.PlayButton(ButtonSound.Choose);
    }

    public void OnPauseButton()
    {
        // The dialog covers the counter: what the pointer carried is put down, so the next click is the dialog's.
        World.Input.DropCarried();
        if (cashDrawerParticles is { } particles)
        {
            particles.Stop();
            particles.Clear();
        }
        SoundManager.PlayButton(ButtonSound.Click);
        CoinsTargetForPauseDialog.Text = Number(cache_level?.Coins_Target ?? 0);
        pauseDialog.SetActive(true);
        if (Singleton<SoundManager>.Instance is { } sound) sound.PlayOneShots(sound.dialogSound);
        Game.PauseGame();
    }

    public void OnResumeButton()
    {
        SoundManager.PlayButton(ButtonSound.Click);
        Game.UnPauseGame();
        pauseDialog.SetActive(false);
    }

    public void OnHomeButton()
    {
        Game.ResetPlayRecord();
        SoundManager.PlayButton(ButtonSound.Click);
        MenuManager.Running.PopMenuToState(GameState.MainMenuScene);
        World.TimeScale = 1f;
    }

    public void OnNextButton()
    {
        Game.ResetPlayRecord();
        SoundManager.PlayButton(ButtonSound.Click);
        World.TimeScale = 1f;
        if (ConstantsClass.GameMode.Gameplay() is { } gameplay) MenuManager.Running.PushMenu(gameplay);
    }

    public void OnBackButtonClicked() => MenuManager.Running.PopMenuToState(GameState.GameModeScene);

    public void OnClickNext() => LevelSellection.SetActive(true);

    public void VerifyLevelData()
    {
        var unlocked = Math.Min(Game.UnlockedLevels, Levels.Length);
        for (var i = 0; i < unlocked; i++) SetTouchable(Levels[i].Owner, true);
    }

    /// <summary>Hands the packed gifts to the customer one by one, then lets the customer go.</summary>
    public void ItemFromPackingCheckAndRun()
    {
        CancelInvoke(nextGift);
        var game = Game;
        if (counter < game.NumItemPacking)
        {
            itemFromPacking.Sprite = counter < game.giftReturn.Length ? game.giftReturn[counter] : null;
            itemFromPacking.MakeNaturalSize();
            var flight = itemFromPacking.Owner.GetComponent<PositionTween>();
            var shrink = itemFromPacking.Owner.GetComponent<ScaleTween>();
            flight?.ResetToBeginning();
            flight?.PlayForward();
            shrink?.ResetToBeginning();
            shrink?.PlayForward();
            counter++;
            Invoke(nextGift, GiftSeconds);
            return;
        }
        counter = 0;
        CancelInvoke(nextGift);
        FinishCustomerAtCounter();
    }

    static void FinishCustomerAtCounter()
    {
        if (CustomerManager.instance is not { } manager || manager.customers.Count == 0) return;
        var first = manager.customers[0];
        var customer = first.ActiveInHierarchy || manager.customers.Count < 2 ? first : manager.customers[1];
        customer.GetComponent<CustomerProperties>()?.OnFinishShopping();
    }

    static void SetTouchable(SceneObject obj, bool on)
    {
        if (obj.GetComponent<TouchArea>() is { } area) area.Enabled = on;
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
