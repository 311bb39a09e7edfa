using Cashier.Runtime;
using Microsoft.Xna.Framework.Audio;

namespace Cashier.Desktop.Audio;

/// <summary>One voice: a SoundEffectInstance of its current clip, made when the clip first plays.</summary>
sealed class MonoGamePlayer(MonoGameAudioDevice device) : IAudioPlayer
{
    SoundClip? _clip;
    SoundEffectInstance? _instance;
    bool _loop;
    float _volume = 1f;
    // Asked to play while the clip's samples are still being made.
    bool _waiting;

    public SoundClip? Clip
    {
        get => _clip;
        set
        {
            lock (device.Gate)
            {
                device.Report();
                if (value == _clip) return;
                Release();
                _clip = value;
                // A head start: the samples are being made before the first Play.
                if (value is not null) device.Load(value);
            }
        }
    }

    public bool Loop
    {
        get => _loop;
        set
        {
            lock (device.Gate)
            {
                _loop = value;
                if (_instance is not null) _instance.IsLooped = value;
            }
        }
    }

    public float Volume
    {
        get => _volume;
        set
        {
            lock (device.Gate)
            {
                _volume = Audio.Volume.Clamp(value);
                if (_instance is not null) _instance.Volume = _volume;
            }
        }
    }

    public bool IsPlaying
    {
        get
        {
            lock (device.Gate) return _waiting || _instance?.State == SoundState.Playing;
        }
    }

    public void Play()
    {
        lock (device.Gate)
        {
            device.Report();
            if (_clip is null) return;
            var loaded = device.Load(_clip);
            if (loaded.Effect is not null) StartNow();
            else if (!loaded.Failed && !_waiting)
            {
                _waiting = true;
                loaded.Waiting.Add(this);
            }
        }
    }

    public void Stop()
    {
        lock (device.Gate)
        {
            device.Report();
            StopWaiting();
            _instance?.Stop();
        }
    }

    public void PlayOneShot(SoundClip clip, float volume = 1f)
    {
        lock (device.Gate)
        {
            device.Report();
            device.PlayOneShot(clip, Audio.Volume.Clamp(volume) * _volume);
        }
    }

    /// <summary>Plays the current clip from its start; its samples are ready. Called under the device's gate.</summary>
    internal void StartNow()
    {
        _waiting = false;
        var effect = _clip is null ? null : device.Load(_clip).Effect;
        if (effect is null) return;
        _instance ??= effect.CreateInstance();
        _instance.Stop();
        _instance.IsLooped = _loop;
        _instance.Volume = _volume;
        _instance.Play();
    }

    /// <summary>Stops and lets go of the instance, for a new clip or a closing device. Called under the device's gate.</summary>
    internal void Release()
    {
        StopWaiting();
        _instance?.Dispose();
        _instance = null;
    }

    /// <summary>The clip will never be ready. Called under the device's gate.</summary>
    internal void GiveUpWaiting() => _waiting = false;

    void StopWaiting()
    {
        if (!_waiting) return;
        _waiting = false;
        if (_clip is not null) device.Load(_clip).Waiting.Remove(this);
    }
}
