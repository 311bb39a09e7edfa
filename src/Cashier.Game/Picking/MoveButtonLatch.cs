using Cashier.Runtime;

namespace Cashier.Game.Picking;

/// <summary>
/// A move button that works held down or tapped: held, it moves until let go; a quick tap keeps it
/// moving, hands free, until the next press, on it or anywhere else (the item the walk was for).
/// </summary>
public sealed class MoveButtonLatch : Behaviour
{
    /// <summary>A press let go sooner than this (real seconds) is a tap.</summary>
    public const float TapSeconds = 0.35f;

    public List<Action> OnStart = [];
    public List<Action> OnStop = [];

    enum State { Idle, Held, Latched, Unlatching }

    State state;
    double pressedAt;

    public bool IsLatched => state == State.Latched;

    public void Pressed()
    {
        if (state == State.Latched)
        {
            state = State.Unlatching;
            return;
        }
        state = State.Held;
        pressedAt = Time.RealTime;
        Call(OnStart);
    }

    public void Released()
    {
        if (state == State.Held && Time.RealTime - pressedAt < TapSeconds)
        {
            state = State.Latched;
            return;
        }
        if (state == State.Idle) return;
        state = State.Idle;
        Call(OnStop);
    }

    protected override void Update()
    {
        if (state != State.Latched || !World.Input.IsDown || World.Input.Pressed == Owner) return;
        state = State.Idle;
        Call(OnStop);
    }

    // A hidden button comes back idle; the screen that hid it has stopped the walk its own way.
    protected override void OnDisable() => state = State.Idle;

    static void Call(List<Action> handlers)
    {
        for (var i = 0; i < handlers.Count; i++) handlers[i]();
    }
}
