namespace Cashier.Runtime;

/// <summary>What the world reaches outside itself. The defaults need no device: a store in memory, silence, no browser.</summary>
public sealed class WorldServices
{
    public IProgressStore Store { get; init; } = new MemoryStore();
    /// <summary>The player's comfort settings (volumes, the window), kept apart from progress so starting over keeps them.</summary>
    public IProgressStore Settings { get; init; } = new MemoryStore();
    public IAudioDevice Audio { get; init; } = new SilentAudioDevice();
    public IPlatform Platform { get; init; } = new NullPlatform();
    public Log Log { get; init; } = new();
    public PictureLibrary Pictures { get; init; } = new();
    public RandomSource Random { get; init; } = new(12345);
}
