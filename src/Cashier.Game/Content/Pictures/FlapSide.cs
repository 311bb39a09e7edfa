namespace Cashier.Game.Content;

/// <summary>The four flaps of wrapping paper folded over a gift.</summary>
public enum FlapSide { Left, Right, Top, Bottom }
