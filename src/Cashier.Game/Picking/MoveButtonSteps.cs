using Cashier.Runtime;

namespace Cashier.Game.Picking;

/// <summary>
/// A move button that works held down or tapped: held, it moves until let go; a tap moves one step
/// (<see cref="StepFrames"/> frames of walking from the press), so the aisle can be walked with clicks alone.
/// A tap during a step goes on from there.
/// </summary>
public sealed class MoveButtonSteps : Behaviour
{
    /// <summary>A tap walks this many frames: a third of a second, about a rack's width of the aisle.</summary>
    public const int StepFrames = 20;

    public List<Action> OnStart = [];
    public List<Action> OnStop = [];

    enum State { Idle, Held, Stepping }

    State state;
    long pressedAt;

    public bool IsStepping => state == State.Stepping;

    public void Pressed()
    {
        var walking = state == State.Stepping;
        state = State.Held;
        pressedAt = Time.FrameCount;
        if (!walking) Call(OnStart);
    }

    public void Released()
    {
        if (state != State.Held) return;
        if (Time.FrameCount - pressedAt < StepFrames)
        {
            state = State.Stepping;
            return;
        }
        Stop();
    }

    protected override void Update()
    {
        if (state == State.Stepping && Time.FrameCount - pressedAt >= StepFrames) Stop();
    }

    // A hidden button comes back idle; the screen that hid it has stopped the walk its own way.
    protected override void OnDisable() => state = State.Idle;

    void Stop()
    {
        state = State.Idle;
        Call(OnStop);
    }

    static void Call(List<Action> handlers)
    {
        for (var i = 0; i < handlers.Count; i++) handlers[i]();
    }
}
