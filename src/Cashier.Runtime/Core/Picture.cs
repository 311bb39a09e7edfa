namespace Cashier.Runtime;

/// <summary>A picture by name with its natural size in canvas units; the host owns the pixels.</summary>
public sealed record Picture(string Name, float Width, float Height)
{
    public override string ToString() => Name;
}
