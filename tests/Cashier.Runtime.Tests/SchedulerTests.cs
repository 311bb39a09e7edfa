/*
 * Checks timed work owned by a behaviour: sequences, which are enumerators that yield waits, and
 * delayed or repeating calls. Timed notes each step with the real time at which it ran, and Make
 * gives a fresh world with a chosen time scale. The tests start work, run simulated seconds and
 * compare the steps with the expected times or counts. Work ends when it is done, stopped or
 * cancelled, or when its owner is hidden or destroyed.
 */
namespace Cashier.Runtime.Tests;

public class SchedulerTests
{
    sealed class Timed : Behaviour
    {
        public readonly List<(string What, double Real)> Steps = [];

        /// <summary>
        /// Yields before it records, so a step stands for a wait that has run out, and a sequence
        /// stopped in mid-wait leaves no entry for it.
        /// </summary>
        public IEnumerator<Wait> Waits(Wait wait, int times)
        {
            for (var i = 0; i < times; i++)
            {
                yield return wait;
                Steps.Add(("step", World.Time.RealTime));
            }
        }

        public void Ping() => Steps.Add(("ping", World.Time.RealTime));
        public void Pong() => Steps.Add(("pong", World.Time.RealTime));
    }

    static (World World, Timed Timed) Make(float timeScale)
    {
        var world = TestWorld.Empty();
        world.TimeScale = timeScale;
        var timed = new SceneObject("T").AddComponent(new Timed());
        return (world, timed);
    }

    // Scaled waits follow the time scale; real waits do not. Times are real seconds of 1/60 s frames.
    [Theory]
    [InlineData(WaitKind.ScaledSeconds, 1f, 1.0, 1)]
    [InlineData(WaitKind.ScaledSeconds, 2f, 0.5, 1)]
    [InlineData(WaitKind.ScaledSeconds, 0f, double.NaN, 0)]
    [InlineData(WaitKind.RealSeconds, 0f, 1.0, 1)]
    [InlineData(WaitKind.RealSeconds, 2f, 1.0, 1)]
    public void A_one_second_wait_runs_out_by_the_clock_it_waits_on(WaitKind kind, float timeScale, double expectedReal, int steps)
    {
        var (world, timed) = Make(timeScale);
        timed.StartSequence(timed.Waits(new Wait(kind, 1f), 1));
        world.RunSeconds(3f);
        Assert.Equal(steps, timed.Steps.Count);
        if (steps > 0) Assert.Equal(expectedReal, timed.Steps[0].Real, 2);
    }

    [Theory]
    [InlineData(1f, 0.7, 1)]
    [InlineData(2f, 0.35, 1)]
    [InlineData(0f, double.NaN, 0)]
    public void A_delayed_call_runs_once_after_its_delay_in_scaled_time(float timeScale, double expectedReal, int calls)
    {
        var (world, timed) = Make(timeScale);
        // The delay is in scaled time: 0.7 s at scale 2 comes after 0.35 real seconds, and at
        // scale 0 the call stays pending.
        timed.Invoke(timed.Ping, 0.7f);
        world.RunSeconds(3f);
        Assert.Equal(calls, timed.Steps.Count);
        if (calls > 0) Assert.Equal(expectedReal, timed.Steps[0].Real, 2);
    }

    [Fact]
    public void A_sequence_runs_to_its_first_wait_at_once_and_never_resumes_in_the_same_frame()
    {
        var (world, timed) = Make(1f);
        timed.StartSequence(Immediate(timed));
        // StartSequence itself ran the code up to the first yield, since no frame has passed. Even
        // a wait of zero seconds then holds the rest back until the next frame.
        Assert.Equal(["before"], timed.Steps.Select(s => s.What));
        world.Run(1);
        Assert.Equal(["before", "after"], timed.Steps.Select(s => s.What));
    }

    static IEnumerator<Wait> Immediate(Timed timed)
    {
        timed.Steps.Add(("before", 0));
        yield return Wait.Seconds(0f);
        timed.Steps.Add(("after", 0));
    }

    [Fact]
    public void Hiding_the_owner_stops_its_sequences_and_delayed_calls_without_their_remaining_steps()
    {
        var (world, timed) = Make(1f);
        timed.StartSequence(timed.Waits(Wait.Seconds(0.5f), 4));
        timed.InvokeRepeating(timed.Ping, 0.25f, 0.5f);
        // By now the sequence has stepped at 0.5 s and the ping has come at 0.25 s; the next ones
        // are due at 1.0 s and 0.75 s.
        world.RunSeconds(0.6f);
        var before = timed.Steps.Count;
        // Hidden and shown again with no frame between, so the hiding itself must drop the work
        // and showing must not bring it back.
        timed.Owner.SetActive(false);
        timed.Owner.SetActive(true);
        world.RunSeconds(3f);
        Assert.Equal(before, timed.Steps.Count);
        Assert.Equal(0, world.Scheduler.RunningSequenceCount);
        Assert.Equal(0, world.Scheduler.PendingInvokeCount);
    }

    [Fact]
    public void Destroying_the_owner_stops_its_sequences()
    {
        var (world, timed) = Make(1f);
        timed.StartSequence(timed.Waits(Wait.RealSeconds(0.5f), 4));
        // Destruction takes effect at the end of the first frame, long before the 0.5 s wait is
        // over, so no step is recorded.
        world.Destroy(timed.Owner);
        world.RunSeconds(3f);
        Assert.Empty(timed.Steps);
        Assert.Equal(0, world.Scheduler.RunningSequenceCount);
    }

    [Fact]
    public void Cancelling_one_method_leaves_the_other_pending_calls()
    {
        var (world, timed) = Make(1f);
        timed.Invoke(timed.Ping, 0.5f);
        timed.Invoke(timed.Ping, 0.6f);
        timed.Invoke(timed.Pong, 0.5f);
        // Removes both pending Ping calls, not just the earlier one.
        timed.CancelInvoke(timed.Ping);
        Assert.False(timed.IsInvoking(timed.Ping));
        Assert.True(timed.IsInvoking(timed.Pong));
        world.RunSeconds(1f);
        Assert.Equal(["pong"], timed.Steps.Select(s => s.What));
    }

    [Fact]
    public void Cancelling_a_method_on_one_target_leaves_the_same_method_on_another()
    {
        var (world, a) = Make(1f);
        var b = new SceneObject("B").AddComponent(new Timed());
        // This call is scheduled through a but runs on b. Cancelling a.Ping must therefore compare
        // the target as well as the method, or b's call would be lost too.
        a.Invoke(b.Ping, 0.5f);
        a.Invoke(a.Ping, 0.5f);
        a.CancelInvoke(a.Ping);
        world.RunSeconds(1f);
        Assert.Single(b.Steps);
        Assert.Empty(a.Steps);
    }

    [Fact]
    public void A_repeating_call_keeps_its_rate_until_cancelled()
    {
        var (world, timed) = Make(1f);
        timed.InvokeRepeating(timed.Ping, 0.5f, 0.25f);
        // Runs slightly past one second so that the call due at 1.0 s falls inside the window.
        world.RunSeconds(1.01f);
        Assert.Equal([0.5, 0.75, 1.0], timed.Steps.Select(s => Math.Round(s.Real, 2)));
        timed.CancelInvoke();
        world.RunSeconds(1f);
        Assert.Equal(3, timed.Steps.Count);
    }

    [Fact]
    public void A_stale_handle_does_not_stop_the_sequence_that_took_its_slot()
    {
        var (world, timed) = Make(1f);
        var first = timed.StartSequence(timed.Waits(Wait.NextFrame, 1));
        world.Run(2);
        Assert.False(world.Scheduler.IsRunning(first));
        var second = timed.StartSequence(timed.Waits(Wait.Seconds(0.5f), 1));
        // The rest of the test means something only if the slot was reused. A handle must carry
        // more than its slot, so that stopping with the old one leaves the new sequence running.
        Assert.Equal(first.Slot, second.Slot);
        timed.StopSequence(first);
        Assert.True(world.Scheduler.IsRunning(second));
        world.RunSeconds(1f);
        Assert.Equal(2, timed.Steps.Count);
    }

    [Fact]
    public void Stopping_a_sequence_skips_its_remaining_steps()
    {
        var (world, timed) = Make(1f);
        var handle = timed.StartSequence(timed.Waits(Wait.Seconds(0.2f), 5));
        // Steps come at 0.2 s and 0.4 s, and the stop falls before the third at 0.6 s, which
        // leaves two of the five.
        world.RunSeconds(0.45f);
        timed.StopSequence(handle);
        world.RunSeconds(2f);
        Assert.Equal(2, timed.Steps.Count);
    }
}
