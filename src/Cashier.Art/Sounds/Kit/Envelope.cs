namespace Cashier.Art.Sounds;

/// <summary>Attack, decay, sustain level and release in seconds. Every segment lands exactly on its target, so a
/// released note ends at zero and never leaves a step behind.</summary>
readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>Level at time t of a note held for gate seconds.</summary>
    public double Level(double t, double gate)
    {
        if (t < gate) return Held(t);
        double r = (t - gate) / Release;
        if (!(r < 1)) return 0;
        double left = 1 - r;
        return Held(gate) * left * left;
    }

    double Held(double t)
    {
        if (t < Attack) return t / Attack;
        double u = (t - Attack) / Decay;
        if (!(u < 1)) return Sustain;
        double left = 1 - u;
        return Sustain + (1 - Sustain) * left * left;
    }
}
