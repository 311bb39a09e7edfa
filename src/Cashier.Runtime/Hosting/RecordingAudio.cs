namespace Cashier.Runtime;

/// <summary>An audio device for tests: silent, and it remembers what was played and stopped, in order.</summary>
public sealed class RecordingAudio : IAudioDevice
{
    readonly List<string> _events = [];
    readonly List<Player> _players = [];
    readonly List<(string Clip, float Volume)> _shots = [];

    public float MasterVolume { get; set; } = 1f;
    /// <summary>"play Music/Menu", "stop Sfx/Beep", "shot Sfx/Click" ... in the order they happened.</summary>
    public IReadOnlyList<string> Events => _events;
    public IReadOnlyList<IAudioPlayer> Players => _players;
    /// <summary>Each one-shot with the volume it was asked to play at (before the player's own volume).</summary>
    public IReadOnlyList<(string Clip, float Volume)> Shots => _shots;

    public IAudioPlayer CreatePlayer()
    {
        var player = new Player(this);
        _players.Add(player);
        return player;
    }

    public int CountOf(string eventText) => _events.Count(e => e == eventText);

    public void Clear()
    {
        _events.Clear();
        _shots.Clear();
    }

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

        public void PlayOneShot(SoundClip clip, float volume = 1f)
        {
            device._events.Add("shot " + clip.Name);
            device._shots.Add((clip.Name, volume));
        }
    }
}
