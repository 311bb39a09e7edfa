namespace Cashier.Art.Pictures.Packing;

/// <summary>The four flaps of a wrapping sheet, named as the game names them.</summary>
internal enum Side { Left, Right, Top, Bottom }
