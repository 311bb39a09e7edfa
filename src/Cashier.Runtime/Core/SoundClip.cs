namespace Cashier.Runtime;

/// <summary>A sound by name with its length in seconds; the host owns the samples.</summary>
public sealed record SoundClip(string Name, float Length)
{
    public override string ToString() => Name;
}
