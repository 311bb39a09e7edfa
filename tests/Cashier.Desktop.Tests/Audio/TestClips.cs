using Cashier.Runtime;

namespace Cashier.Desktop.Tests.Audio;

/// <summary>Small clips for the device tests, and a way to wait on what the audio threads do.</summary>
static class TestClips
{
    public static readonly SoundClip Short = new("Test/Short", 0.15f);
    public static readonly SoundClip Long = new("Test/Long", 1.5f);

    /// <summary>A soft sine of the clip's length.</summary>
    public static short[] Sine(SoundClip clip)
    {
        var pcm = new short[(int)(clip.Length * 44100)];
        for (int i = 0; i < pcm.Length; i++) pcm[i] = (short)(3000 * Math.Sin(2 * Math.PI * 440 * i / 44100));
        return pcm;
    }

    /// <summary>Waits for what the audio threads signal; a signal that never comes is the test run's hang guard's to stop.</summary>
    public static void Done(Task task) => task.Wait();

    /// <summary>Waits until the condition holds, as it will once OpenAL's mixer has played that far.</summary>
    public static void Eventually(Func<bool> condition)
    {
        while (!condition()) Thread.Yield();
    }
}
