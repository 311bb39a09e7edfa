using Cashier.Runtime;

namespace Cashier.Game.Util;

/// <summary>Counts the places where <see cref="A"/> holds two 1s in a row; the count goes only to the debug log.</summary>
public sealed class myArray : Behaviour
{
    public List<int> A = [1, 1, 0, 1, 1, 1, 0, 0, 1, 1];
    public int counter;

    protected override void Start()
    {
        counter = PairsOfOnes(A);
        World.Log.Debug("Pairs of ones: " + counter);
    }

    public static int PairsOfOnes(IReadOnlyList<int> values)
    {
        var pairs = 0;
        for (var i = 1; i < values.Count; i++)
            if (values[i - 1] == 1 && values[i] == 1) pairs++;
        return pairs;
    }
}
