using Cashier.Runtime;

namespace Cashier.Game.Picking;

/// <summary>Holds the five order slots of Free mode; the slots' names are the ordered item ids.</summary>
public sealed class SAveArray : Behaviour
{
    public const int Slots = 5;

    public static SAveArray? Instance
    {
        get => PerWorld<SAveArray, SAveArray>.Value;
        set => PerWorld<SAveArray, SAveArray>.Value = value;
    }

    public SceneObject?[] Arr = new SceneObject?[Slots];

    protected override void Start() => Instance = this;
}
