namespace Cashier.Game.Packing;

/// <summary>What the packing table asks for at each step: the line over the mat, and the card each kind of packing brings first.</summary>
public static class PackingHints
{
    public const string TakeNext = "Tap the next item in the queue, then pack it";
    public const string Bag = "Tap the bag to drop the item in";
    public const string Box = "Tap each piece, then close the lid";
    public const string Lid = "Now close the lid";
    public const string Wrapper = "Fold left, right, top, then bottom";
    public const string AllPacked = "All packed!";
}
