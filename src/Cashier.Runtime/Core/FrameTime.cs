namespace Cashier.Runtime;

/// <summary>The clock of one frame: scaled and real deltas and totals, in seconds.</summary>
public readonly record struct FrameTime(float DeltaTime, float RealDeltaTime, double Time, double RealTime, long FrameCount)
{
    internal FrameTime Advance(float realDelta, float timeScale)
    {
        var scaled = realDelta * timeScale;
        return new FrameTime(scaled, realDelta, Time + scaled, RealTime + realDelta, FrameCount + 1);
    }
}
