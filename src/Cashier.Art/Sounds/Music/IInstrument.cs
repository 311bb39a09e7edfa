namespace Cashier.Art.Sounds;

/// <summary>Something that can play a note of a given length, at full velocity, into its own buffer.</summary>
interface IInstrument
{
    float[] Note(double hz, double seconds);
}
