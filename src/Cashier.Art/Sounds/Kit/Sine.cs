namespace Cashier.Art.Sounds;

/// <summary>Table sine: a lookup is several times cheaper than Math.Sin and effects must render in a few ms.</summary>
static class Sine
{
    const int Size = 4096;
    static readonly float[] Table = Build();

    /// <summary>Sine of a phase in cycles, 0 &lt;= phase &lt; 1.</summary>
    public static float At(double phase)
    {
        double x = phase * Size;
        int i = (int)x;
        float a = Table[i];
        return a + (Table[i + 1] - a) * (float)(x - i);
    }

    static float[] Build()
    {
        var table = new float[Size + 1];
        for (int i = 0; i <= Size; i++) table[i] = (float)Math.Sin(2 * Math.PI * i / Size);
        return table;
    }
}
