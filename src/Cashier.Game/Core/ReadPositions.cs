using Cashier.Runtime;

namespace Cashier.Game.Core;

/// <summary>
/// The read positions in the level's item list that features keep (the counter's, the packing screen's), each
/// per world, all back at the top together when a run or a customer's visit starts again. A position joins its
/// world's set the first time it is written, so the reset names no feature.
/// </summary>
public static class ReadPositions
{
    internal sealed class Set
    {
        public readonly List<Position> Joined = [];
    }

    internal sealed class Position
    {
        public int Value;
        public bool HasJoined;
    }

    /// <summary>Every position of the running world back at the top.</summary>
    public static void ResetAll()
    {
        if (World.Current is not { } world) return;
        foreach (var position in world.Local<Set>().Joined) position.Value = 0;
    }
}

/// <summary>The read position <typeparamref name="TFeature"/> keeps in the level's item list; see <see cref="ReadPositions"/>.</summary>
public static class ReadPosition<TFeature>
{
    sealed class Slot
    {
        public readonly ReadPositions.Position Position = new();
    }

    public static int Value
    {
        get => World.Current is { } world ? world.Local<Slot>().Position.Value : 0;
        set
        {
            var world = World.Current ?? throw new InvalidOperationException($"No world is running to hold {typeof(TFeature).Name}'s read position.");
            var position = world.Local<Slot>().Position;
            if (!position.HasJoined)
            {
                world.Local<ReadPositions.Set>().Joined.Add(position);
                position.HasJoined = true;
            }
            position.Value = value;
        }
    }
}
