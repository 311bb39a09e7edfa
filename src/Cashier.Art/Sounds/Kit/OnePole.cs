namespace Cashier.Art.Sounds;

/// <summary>Gentle 6 dB/octave low-pass; its high-pass is the input minus the low-pass.</summary>
struct OnePole(double cutoffHz)
{
    readonly float _a = (float)(1 - Math.Exp(-2 * Math.PI * cutoffHz / Signal.Rate));
    float _y;

    public float LowPass(float x) => _y += _a * (x - _y);
    public float HighPass(float x) => x - LowPass(x);
}
