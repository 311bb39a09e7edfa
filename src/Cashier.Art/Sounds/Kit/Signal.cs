using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Cashier.Art.Sounds;

/// <summary>A mono buffer of float samples at the synth's rate that notes and noises are mixed into.</summary>
sealed class Signal
{
    public const int Rate = 44100;

    public Signal(int length) => Samples = new float[length];
    public Signal(double seconds) : this(ToSamples(seconds)) { }

    public float[] Samples { get; }

    public static int ToSamples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Mixes a sound in from start. What runs past the end wraps to the beginning when the buffer is a loop,
    /// and is dropped otherwise.</summary>
    public void MixAt(int start, ReadOnlySpan<float> sound, float gain, bool wrap = false)
    {
        if (wrap) start %= Samples.Length;
        while (!sound.IsEmpty && start < Samples.Length)
        {
            int take = Math.Min(sound.Length, Samples.Length - start);
            AddScaled(Samples.AsSpan(start, take), sound[..take], gain);
            if (!wrap) return;
            sound = sound[take..];
            start = 0;
        }
    }

    public void Mix(Signal other, float gain) => MixAt(0, other.Samples, gain);

    // Mixing is most of a song's render time: eight samples at a time.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void AddScaled(Span<float> target, ReadOnlySpan<float> source, float gain)
    {
        ref float t = ref MemoryMarshal.GetReference(target);
        ref float s = ref MemoryMarshal.GetReference(source);
        var g = Vector256.Create(gain);
        int i = 0;
        for (; i + Vector256<float>.Count <= target.Length; i += Vector256<float>.Count)
            (Vector256.LoadUnsafe(ref t, (nuint)i) + Vector256.LoadUnsafe(ref s, (nuint)i) * g).StoreUnsafe(ref t, (nuint)i);
        for (; i < target.Length; i++) target[i] += source[i] * gain;
    }
}
