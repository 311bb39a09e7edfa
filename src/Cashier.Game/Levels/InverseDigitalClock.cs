using Cashier.Game.Checkout;
using Cashier.Runtime;

namespace Cashier.Game.Levels;

/// <summary>
/// A minutes-and-seconds countdown on two labels, counted in laps of <see cref="FromSecs"/> seconds of
/// scaled time. After the lap in which the minutes showed 0 it stops and raises its end event on the
/// customer manager: the customer clock's or the level clock's.
/// </summary>
public sealed class InverseDigitalClock : Behaviour
{
    const float NoLapYet = -2f;

    public Label? Mins;
    public Label? Secs;
    public bool STOP_WATCH = true;
    public bool FireEventOnEnd;
    public bool customerMode;
    public bool gameMode;
    public int FromMins;
    public int FromSecs;
    public float currentDifference = NoLapYet;
    public int toTime;
    public int initMins;

    // Set once a lap has been computed, so a frame that overshoots a lap end by 2 s or more (a long
    // stall) still rolls over instead of leaving the clock stuck.
    bool lapComputed;

    protected override void OnEnable()
    {
        StartTimer();
        currentDifference = NoLapYet;
        lapComputed = false;
    }

    protected override void Start() => initMins = FromMins;

    public void StartTimer()
    {
        STOP_WATCH = false;
        toTime = FromSecs + WholeSecondsNow();
        Mins?.Text = TwoDigitText.Of(FromMins);
    }

    protected override void Update()
    {
        if (STOP_WATCH) return;
        if (lapComputed && currentDifference < 0f)
        {
            toTime = FromSecs + WholeSecondsNow();
            DecreaseMins();
            if (STOP_WATCH) return;
        }
        currentDifference = (float)(toTime - Time.Time);
        lapComputed = true;
        Secs?.Text = SecondsText(currentDifference);
    }

    public void DecreaseMins()
    {
        var old = FromMins;
        FromMins--;
        if (old != 0)
        {
            Mins?.Text = TwoDigitText.Of(FromMins);
            return;
        }
        STOP_WATCH = true;
        if (!FireEventOnEnd || CustomerManager.instance is not { } manager) return;
        if (customerMode) manager.OnCustomerTimerEnd.Raise();
        else if (gameMode) manager.OnGameTimerEnd.Raise();
    }

    int WholeSecondsNow() => (int)Time.Time;

    // Whole seconds left with a leading zero below 10; the frame past a lap's end shows 00.
    static string SecondsText(float difference) => TwoDigitText.Of(Math.Max(0, (int)difference));
}
