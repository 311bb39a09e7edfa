/*
 * Tests the countdown clock by itself, with no counter screen around it: its display, laps, pause,
 * restart and end event. The constructor makes a hidden CustomerManager the static instance and
 * counts its two end events. Clock builds a clock on a hidden object and then shows it, which
 * starts it; RunToEnd runs the host until STOP_WATCH is set. A lap lasts FromSecs seconds and
 * FromMins drops by one after each, so the clock ends at -1 after FromMins plus one laps.
 */
using Cashier.Game.Checkout;
using Cashier.Game.Levels;
using Cashier.Game.Scenes;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;

namespace Cashier.Game.Tests;

public class ClockTests : GameTest
{
    readonly HeadlessHost host;
    int customerEnds;
    int gameEnds;

    public ClockTests()
    {
        host = new HeadlessHost([]);
        // Only the manager's event lists take part: it stays on an object that is never shown.
        var manager = Obj("Counter").Hidden().AddComponent(new CustomerManager());
        // The end events of the clocks built below reach the two counters through this static
        // instance.
        CustomerManager.instance = manager;
        manager.OnCustomerTimerEnd.Subscribe(() => customerEnds++);
        manager.OnGameTimerEnd.Subscribe(() => gameEnds++);
    }

    /// <summary>A clock built switched off and started a fraction of a second into the run, as a level's is.</summary>
    InverseDigitalClock Clock(int mins, int secs, bool customer = false, bool game = true, bool fire = true)
    {
        var obj = Obj("Clock").Hidden();
        var clock = new InverseDigitalClock { FromMins = mins, FromSecs = secs, customerMode = customer, gameMode = game, FireEventOnEnd = fire };
        obj.With(clock);
        Text("Mins", parent: obj).Into(out clock.Mins);
        Text("Secs", parent: obj).Into(out clock.Secs);
        // Time passes while the clock is still hidden, so it does not start on a whole second; its
        // labels are already in place by then.
        host.Frame(20);
        obj.SetActive(true);
        host.Frame();
        return clock;
    }

    static string Shown(InverseDigitalClock clock) => clock.Mins!.Text + ":" + clock.Secs!.Text;

    /// <summary>Runs until the clock has stopped; the scaled seconds from its start.</summary>
    double RunToEnd(InverseDigitalClock clock, double started)
    {
        host.RunUntil(() => clock.STOP_WATCH, 1000f, "the clock's end");
        return host.World.Time.Time - started;
    }

    [Fact]
    public void The_clock_shows_its_minutes_and_a_lap_just_under_a_minute()
    {
        var clock = Clock(2, 60);

        Assert.Equal("02:59", Shown(clock));
        // initMins keeps the starting minutes while FromMins counts down.
        Assert.Equal(2, clock.initMins);
    }

    [Theory]
    [InlineData(2, 60)]
    [InlineData(0, 60)]
    [InlineData(1, 5)]
    public void The_end_event_comes_once_after_FromMins_plus_one_laps(int mins, int secs)
    {
        var clock = Clock(mins, secs);
        var started = host.World.Time.Time;
        // The first lap ends on a whole second, so it is short by the start's fraction of a second.
        var laps = (mins + 1) * secs - (started - Math.Floor(started));

        var took = RunToEnd(clock, started);
        host.RunSeconds(5);

        // The end may come up to three frames late, at 60 frames a second.
        Assert.InRange(took, laps, laps + 3 / 60.0);
        Assert.Equal(1, gameEnds);
        Assert.Equal(-1, clock.FromMins);
    }

    [Fact]
    public void A_lap_end_shows_00_for_one_frame_before_the_next_lap_starts_just_under_a_minute()
    {
        var clock = Clock(1, 60);
        // Stops in the very frame where the lap has run out: the seconds read 00 but the minutes
        // have not dropped yet.
        host.RunUntil(() => clock.currentDifference < 0f, 70f);

        Assert.Equal("01:00", Shown(clock));

        host.Frame();
        Assert.Equal("00:59", Shown(clock));
    }

    [Fact]
    public void A_pause_freezes_the_display_and_delays_the_end_by_its_length()
    {
        var clock = Clock(0, 30);
        var started = host.World.Time.Time;
        host.RunSeconds(10);
        var before = Shown(clock);

        host.World.TimeScale = 0f;
        // Only 20 of the 30 seconds are left, so a clock that ran on through this 25 s pause would
        // have ended.
        host.RunSeconds(25);
        Assert.Equal(before, Shown(clock));
        Assert.Equal(0, gameEnds);
        host.World.TimeScale = 1f;

        var realStart = host.World.Time.RealTime;
        RunToEnd(clock, started);
        // The 20 seconds left, less the fraction lost at the start, with a little room for frames.
        Assert.InRange(host.World.Time.RealTime - realStart, 19, 20.1);
        Assert.Equal(1, gameEnds);
    }

    /// <summary>
    /// customerMode wins when both flags are set. With neither flag, or with FireEventOnEnd off, no
    /// event comes, but the clock still stops.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, 1, 0)]
    [InlineData(false, true, true, 0, 1)]
    [InlineData(true, true, true, 1, 0)]
    [InlineData(true, true, false, 0, 0)]
    [InlineData(false, false, true, 0, 0)]
    public void The_mode_flags_choose_the_end_event(bool customer, bool game, bool fire, int customerEvents, int gameEvents)
    {
        var clock = Clock(0, 2, customer, game, fire);

        RunToEnd(clock, host.World.Time.Time);
        host.Frame(5);

        Assert.Equal((customerEvents, gameEvents), (customerEnds, gameEnds));
        Assert.True(clock.STOP_WATCH);
    }

    [Fact]
    public void A_long_stall_past_a_lap_end_still_rolls_the_clock_over()
    {
        var clock = Clock(1, 5);

        // One step of 8 s jumps over the end of the 5 s lap, so no frame falls near it.
        host.World.Step(8f);
        RunToEnd(clock, 0);

        Assert.Equal(1, gameEnds);
    }

    [Fact]
    public void Showing_the_clock_again_restarts_it_from_its_current_minutes()
    {
        var clock = Clock(0, 3);
        RunToEnd(clock, 0);
        // FromMins is -1 after the first run and must be put back before the clock is shown again.
        clock.FromMins = clock.initMins;

        clock.Owner.SetActive(false);
        clock.Owner.SetActive(true);
        host.Frame();

        Assert.False(clock.STOP_WATCH);
        Assert.Equal("00:02", Shown(clock));
        RunToEnd(clock, 0);
        Assert.Equal(2, gameEnds);
    }
}
