using System.Runtime.CompilerServices;

namespace Cashier.Art.Sounds;

/// <summary>A feedback echo run round a loop: the repeats of the last bar land in the first, so the loop stays seamless.</summary>
static class Echo
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void ApplyAround(Signal bus, int delay, float feedback, float mix)
    {
        var dry = bus.Samples;
        int n = dry.Length;
        var wet = new float[n];
        // Two passes round the loop let the repeats settle into their periodic state.
        for (int pass = 0; pass < 2; pass++)
            for (int i = 0; i < n; i++)
            {
                int from = i - delay;
                if (from < 0) from += n;
                wet[i] = dry[from] + feedback * wet[from];
            }
        for (int i = 0; i < n; i++) dry[i] += mix * wet[i];
    }
}
