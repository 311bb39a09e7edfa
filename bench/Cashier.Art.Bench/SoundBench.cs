using Cashier.Art.Sounds;
using Cashier.Game.Content;

namespace Cashier.Art.Bench;

/// <summary>Every clip synthesised, against a plain sine of the same number of samples.</summary>
public static class SoundBench
{
    // Voices, envelopes and filters cost a few times a bare sine (about 2.5 x here); far more means a render went quadratic.
    const double GoalRatio = 10;

    public static Measured Run()
    {
        var names = SoundTable.All.Select(c => c.Name).ToArray();
        var lengths = names.Select(n => SoundSynth.Render(n).Length).ToArray();
        var (work, baseline) = Measured.BestOf(3,
            () => { foreach (var n in names) SoundSynth.Render(n); },
            () => { foreach (var length in lengths) Sine(length); });
        var seconds = lengths.Sum() / (double)SoundSynth.SampleRate;
        return new Measured($"{names.Length} clips ({seconds:0.0} s of sound)", work, baseline, "plain sines as long", GoalRatio);
    }

    static short[] Sine(int length)
    {
        var pcm = new short[length];
        for (var i = 0; i < pcm.Length; i++) pcm[i] = (short)(8000 * Math.Sin(2 * Math.PI * 440 * i / SoundSynth.SampleRate));
        return pcm;
    }
}
