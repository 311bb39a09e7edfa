using System.Numerics;
using Cashier.Game.Core;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Picking;

// The panels over the floor: exit question, pause, fail and the ways out (home, next, retry, market).
public sealed partial class CosmeticsScene
{
    /// <summary>Back asks whether to leave (the exit question and the pause answer it themselves while open, as their No and Resume).</summary>
    public override bool OnBack()
    {
        OnBackBtnPress();
        return true;
    }

    /// <summary>The pause action pauses the list's clock while it runs, and resumes it from the pause panel.</summary>
    public override bool OnPause()
    {
        if (Shown(Pause))
        {
            Pause.SetActive(false);
            TimeSet();
        }
        else if (ClockRunning && !Shown(Exit)) PauseMenu();
        return true;
    }

    bool ClockRunning => CheckTime && TimeBar.ActiveSelf && World.TimeScale != 0f;

    /// <summary>Asks whether to leave, unless a panel that has its own way out is up.</summary>
    public void OnBackBtnPress()
    {
        SoundManager.PlayButton(ButtonSound.Back);
        if (Shown(LevelFail) || Shown(LevelCompleted) || Shown(Pause)) return;
        World.TimeScale = 0f;
        var first = Play.firstCustomerTakings;
        ExitLine.Text = first > 0f ? "The first customer's " + FloatText.Format(first) + " coins go with the level." : LeaveLine;
        Exit.SetActive(true);
        Exit.GetComponent<PositionTween>()?.PlayForward();
    }

    Action focusLost = null!;

    protected override void OnEnable() => World.FocusLost += focusLost;

    protected override void OnDisable() => World.FocusLost -= focusLost;

    /// <summary>The window went to the back while the list's clock runs: the floor waits under its pause panel.</summary>
    void OnFocusLost()
    {
        if (!ClockRunning || Shown(LevelFail) || Shown(LevelCompleted) || Shown(TargetLevel) || Shown(Pause) || Shown(Exit)) return;
        PauseMenu();
    }

    public void PauseMenu()
    {
        foreach (var effect in particles) effect.SetActive(false);
        if (ConstantsClass.GameMode == PlayMode.Normal) SoundManager.PlayButton(ButtonSound.Choose);
        Pause.SetActive(true);
        Play.PauseGame();
    }

    /// <summary>The pause panel's Resume.</summary>
    public void TimeSet() => Play.UnPauseGame();

    public void No()
    {
        World.TimeScale = 1f;
        SoundManager.PlayButton(ButtonSound.Back);
    }

    /// <summary>Abandons the visit for the main menu.</summary>
    public void Home() => Leave(GameState.MainMenuScene);

    /// <summary>Abandons the visit for the mode screen, where the market opens.</summary>
    public void GoToMarket() => Leave(GameState.GameModeScene);

    void Leave(GameState to)
    {
        World.TimeScale = 1f;
        ResetAllLists();
        Reset();
        Play.ResetPlayRecord();
        MenuManager.Running.PopMenuToState(to);
    }

    /// <summary>Closes the screen after success; the gameplay screen goes on to the checkout.</summary>
    public void Next()
    {
        World.TimeScale = 1f;
        ResetAllLists();
        Reset();
        TimeBar.SetActive(false);
        TimeBar.Parent?.SetActive(false);
        Play.CheckAfterPickingScene = true;
        MenuManager.Running.PopMenu();
    }

    /// <summary>Leaves a failed visit: back through the loading screen to the level list.</summary>
    public void Retry()
    {
        if (ConstantsClass.GameMode == PlayMode.Normal) ResetForRetry();
        // A try again starts the level from its first visit, whichever visit failed.
        Play.ResetPlayRecord();
        MenuManager.Running.PopMenu();
        MenuManager.Running.PopMenu();
    }

    void ResetForRetry()
    {
        World.TimeScale = 1f;
        SoundManager.PlayButton(ButtonSound.Click);
        LevelFail.SetActive(false);
        for (var i = 0; i < 3; i++)
        {
            Walk(Customer[i]).ResetToBeginning();
            Customer[i].SetActive(false);
        }
        ResetAllLists();
        Reset();
        count = 0;
        var game = Play;
        game.trolleyCount = 0;
        game.Listcounter = 0;
        for (var b = 0; b < 3; b++)
        {
            var picked = basket[b];
            for (var c = 0; c < picked.ChildCount; c++) World.Destroy(picked.GetChild(c));
        }
        TargetLevel.Parent?.SetActive(true);
        SetTargetLevel();
        var slide = Slide(TargetLevel);
        slide.ResetToBeginning();
        slide.PlayForward();
    }

    void Reset()
    {
        World.TimeScale = 1f;
        timecounter = 1f;
        var game = Play;
        game.countitem = 0;
        game.Placing = PlacingStart;
        BarImage.FillAmount = 1f;
        TimeBar.SetActive(false);
        TimeBar.Parent?.SetActive(false);
        value = AisleLeftEnd;
        BG.LocalPosition = new Vector3(AisleLeftEnd, 0f, 0f);
        CheckTime = false;
    }

    static bool Shown(SceneObject panel) => panel.ActiveInHierarchy;
}
