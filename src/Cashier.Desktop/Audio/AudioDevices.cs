using Cashier.Runtime;

namespace Cashier.Desktop.Audio;

/// <summary>Opens the sound card, or runs silent when there is none.</summary>
public static class AudioDevices
{
    /// <summary>The MonoGame device playing the PCM that pcm makes for each clip; clips in prepare are made at once, in
    /// the background, in that order (the rest on first use). Without a usable sound card: one log line and silence.</summary>
    public static IAudioDevice Open(Action<string> log, Func<SoundClip, short[]> pcm, IEnumerable<SoundClip>? prepare = null) =>
        OpenOrSilent(log, () =>
        {
            var device = new MonoGameAudioDevice(pcm, log);
            if (prepare is not null) device.Prepare(prepare);
            return device;
        });

    /// <summary>Tries to open a device. Whatever it throws (no hardware, no OpenAL library, a driver error) is said
    /// once in the log, and the game carries on with a silent device.</summary>
    public static IAudioDevice OpenOrSilent(Action<string> log, Func<IAudioDevice> open)
    {
        try
        {
            return open();
        }
        catch (Exception e)
        {
            log($"Audio: no sound device ({e.GetType().Name}: {e.Message}); the game runs silent.");
            return new SilentAudioDevice();
        }
    }
}
