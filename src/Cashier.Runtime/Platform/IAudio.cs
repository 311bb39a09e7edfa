namespace Cashier.Runtime;

/// <summary>One voice: a clip that plays, loops and stops; one-shots overlap on it.</summary>
public interface IAudioPlayer
{
    SoundClip? Clip { get; set; }
    bool Loop { get; set; }
    float Volume { get; set; }
    bool IsPlaying { get; }
    void Play();
    void Stop();
    void PlayOneShot(SoundClip clip, float volume = 1f);
}

/// <summary>Makes players and holds the master volume (0 silences everything).</summary>
public interface IAudioDevice
{
    IAudioPlayer CreatePlayer();
    float MasterVolume { get; set; }
}
