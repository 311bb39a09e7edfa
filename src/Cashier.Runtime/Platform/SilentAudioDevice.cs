/*
 * Stands in for real audio by handing out independent players that only remember their settings
 * and whether they were started.
 */
namespace Cashier.Runtime;

/// <summary>Audio without a device: players keep their state, nothing is heard.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    public float MasterVolume { get; set; } = 1f;
    public IAudioPlayer CreatePlayer() => new SilentPlayer();

    sealed class SilentPlayer : IAudioPlayer
    {
        public SoundClip? Clip { get; set; }
        public bool Loop { get; set; }
        public float Volume { get; set; } = 1f;
        public bool IsPlaying { get; private set; }
        /// <summary>
        /// With a clip, IsPlaying stays true until Stop, because no playback ever reaches an end;
        /// without one it becomes false.
        /// </summary>
        public void Play() => IsPlaying = Clip is not null;
        public void Stop() => IsPlaying = false;
        public void PlayOneShot(SoundClip clip, float volume = 1f) { }
    }
}
