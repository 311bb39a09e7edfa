namespace Cashier.Runtime;

public enum WaitKind : byte { NextFrame, ScaledSeconds, RealSeconds }

/// <summary>What a sequence waits for before its next step. A value type, so yielding it allocates nothing.</summary>
public readonly record struct Wait(WaitKind Kind, float Duration)
{
    public static Wait NextFrame => new(WaitKind.NextFrame, 0f);
    /// <summary>Seconds of scaled time: stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.ScaledSeconds, seconds);
    /// <summary>Seconds of real time: runs out whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);
}
