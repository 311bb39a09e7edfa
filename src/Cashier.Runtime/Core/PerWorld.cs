namespace Cashier.Runtime;

/// <summary>
/// A value under a static name that each world keeps for itself: <typeparamref name="TKey"/> only tells the
/// values apart. Read outside a world it is the default; written outside one it is a fault.
/// </summary>
public static class PerWorld<TKey, TValue>
{
    sealed class Slot
    {
        public TValue? Value;
    }

    public static TValue? Value
    {
        get => World.Current is { } world ? world.Local<Slot>().Value : default;
        set => (World.Current ?? throw new InvalidOperationException($"No world is running to hold {typeof(TKey).Name}'s {typeof(TValue).Name}.")).Local<Slot>().Value = value;
    }
}
