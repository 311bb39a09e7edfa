using System.Runtime.InteropServices;
using Cashier.Art.Sounds;
using Cashier.Runtime;
using Microsoft.Xna.Framework.Audio;

namespace Cashier.Desktop.Audio;

/// <summary>Plays synthesised PCM through MonoGame. Samples are made on worker threads, so start-up never waits for
/// the music; a player asked to play a clip that is not ready yet starts when it is, a one-shot is skipped.</summary>
public sealed class MonoGameAudioDevice : IAudioDevice, IDisposable
{
    const int MaxOneShots = 16;

    readonly Func<SoundClip, short[]> _pcm;
    readonly Action<string> _log;
    readonly Dictionary<string, LoadedClip> _clips = [];
    readonly List<MonoGamePlayer> _players = [];
    readonly OneShotLimit _oneShots = new(MaxOneShots);
    // Failures found on worker threads, said on the game's thread at its next audio call: the log need not be thread-safe.
    readonly List<string> _unreported = [];
    bool _disposed;

    /// <summary>Starts the sound system; throws (NoAudioHardwareException or an OpenAL error) when there is no card.</summary>
    public MonoGameAudioDevice(Func<SoundClip, short[]> pcm, Action<string> log)
    {
        _pcm = pcm;
        _log = log;
        SoundEffect.Initialize();
    }

    /// <summary>Every call on the device and its players takes this, as do the workers handing over finished clips.</summary>
    internal object Gate { get; } = new();

    /// <summary>Writes out what went wrong on the workers since the last call. Called under the gate.</summary>
    internal void Report()
    {
        if (_unreported.Count == 0) return;
        foreach (var line in _unreported) _log(line);
        _unreported.Clear();
    }

    public float MasterVolume
    {
        get => SoundEffect.MasterVolume;
        set => SoundEffect.MasterVolume = Volume.Clamp(value);
    }

    public IAudioPlayer CreatePlayer()
    {
        lock (Gate)
        {
            Report();
            var player = new MonoGamePlayer(this);
            _players.Add(player);
            return player;
        }
    }

    /// <summary>Starts making these clips now, so they are ready by the time they are first played.</summary>
    public void Prepare(IEnumerable<SoundClip> clips)
    {
        lock (Gate)
        {
            Report();
            foreach (var clip in clips) Load(clip);
        }
    }

    /// <summary>Whether the clip's samples are on the card.</summary>
    internal bool IsReady(SoundClip clip)
    {
        lock (Gate) return _clips.TryGetValue(clip.Name, out var loaded) && loaded.Effect is not null;
    }

    /// <summary>Done once the clip has been made or has failed (asked for now if it never was).</summary>
    internal Task Settled(SoundClip clip)
    {
        lock (Gate) return Load(clip).Settled;
    }

    public void Dispose()
    {
        lock (Gate)
        {
            if (_disposed) return;
            _disposed = true;
            foreach (var player in _players) player.Release();
            foreach (var clip in _clips.Values) clip.Effect?.Dispose();
            _clips.Clear();
        }
    }

    /// <summary>The clip's entry, its samples being made in the background if this is the first time it is asked for.</summary>
    internal LoadedClip Load(SoundClip clip)
    {
        if (_clips.TryGetValue(clip.Name, out var loaded)) return loaded;
        loaded = new LoadedClip();
        _clips.Add(clip.Name, loaded);
        if (_disposed) loaded.Fail();
        else Task.Run(() => Make(clip, loaded));
        return loaded;
    }

    internal void PlayOneShot(SoundClip clip, float volume)
    {
        var effect = Load(clip).Effect;
        if (effect is null || volume <= 0 || !_oneShots.TryTake(clip.Length)) return;
        effect.Play(volume, 0f, 0f);
    }

    void Make(SoundClip clip, LoadedClip loaded)
    {
        byte[] bytes;
        try
        {
            var pcm = _pcm(clip);
            if (pcm is not { Length: > 0 }) throw new InvalidDataException("no samples");
            bytes = MemoryMarshal.AsBytes(pcm.AsSpan()).ToArray();
        }
        catch (Exception e)
        {
            Failed(clip, loaded, e);
            return;
        }

        lock (Gate)
        {
            if (_disposed)
            {
                loaded.Fail();
                return;
            }
            try
            {
                loaded.Ready(new SoundEffect(bytes, SoundSynth.SampleRate, AudioChannels.Mono));
            }
            catch (Exception e)
            {
                Failed(clip, loaded, e);
            }
        }
    }

    void Failed(SoundClip clip, LoadedClip loaded, Exception e)
    {
        lock (Gate)
        {
            loaded.Fail();
            _unreported.Add($"Audio: '{clip.Name}' could not be made ({e.GetType().Name}: {e.Message}); it stays silent.");
        }
    }
}
