namespace Cashier.Runtime;

/// <summary>An audio device for tests: silent, and it remembers what was played and stopped, in order.</summary>
public sealed class RecordingAudio : IAudioDevice
{
    readonly List<string> _events = [];
    readonly List<Player> _players = [];

    public float MasterVolume { get; set; } = 1f;
    /// <summary>"play Music/Menu", "stop Sfx/Beep", "shot Sfx/Click" ... in the order they happened.</summary>
    public IReadOnlyList<string> Events => _events;
    public IReadOnlyList<IAudioPlayer> Players => _players;

    public IAudioPlayer CreatePlayer()
    {
        var player = new Player(this);
        _players.Add(player);
        return player;
    }

    public int CountOf(string eventText) => _events.Count(e => e == eventText);

    public void Clear() => _events.Clear();

    sealed class Player(RecordingAudio device) : IAudioPlayer
    {
        public SoundClip? Clip { get; set; }
        public bool Loop { get; set; }
        public float Volume { get; set; } = 1f;
        public bool IsPlaying { get; private set; }

        public void Play()
        {
            IsPlaying = Clip is not null;
            device._events.Add("play " + (Clip?.Name ?? "(none)"));
        }

        public void Stop()
        {
            IsPlaying = false;
            device._events.Add("stop " + (Clip?.Name ?? "(none)"));
        }

        public void PlayOneShot(SoundClip clip, float volume = 1f) => device._events.Add("shot " + clip.Name);
    }
}
