namespace Cashier.Runtime;

/// <summary>Names one started sequence; a stale handle never stops a newer sequence in the same slot.</summary>
public readonly record struct SequenceHandle(int Slot, int Generation)
{
    public static SequenceHandle None => new(-1, 0);
}
