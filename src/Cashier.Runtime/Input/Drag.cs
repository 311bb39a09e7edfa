namespace Cashier.Runtime;

/// <summary>While its object's touch area is held, the object follows the pointer.</summary>
public sealed class Drag : Behaviour;
