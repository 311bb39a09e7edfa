namespace Cashier.Art.Sounds;

/// <summary>State-variable band-pass: gives noise a colour (paper, printer, claps). Damping 2 = wide, 0.2 = narrow.</summary>
struct BandPass(double centreHz, double damping)
{
    readonly float _f = (float)(2 * Math.Sin(Math.PI * centreHz / Signal.Rate));
    readonly float _q = (float)damping;
    float _low, _band;

    public float Next(float x)
    {
        _low += _f * _band;
        float high = x - _low - _q * _band;
        _band += _f * high;
        return _band;
    }
}
