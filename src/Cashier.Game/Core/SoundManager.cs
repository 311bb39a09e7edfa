using Cashier.Game.Platform;
using Cashier.Runtime;

namespace Cashier.Game.Core;

/// <summary>
/// The game's one audio player: music on a looping player, effects as overlapping one-shots, a toggled
/// loop, and the patience beep that customers start and stop themselves.
/// </summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    // The three players exist from the manager's creation on, set up as the scene says below.
    public IAudioPlayer Looper = null!;
    public IAudioPlayer OneShotLooper = null!;
    public IAudioPlayer BeepTime = null!;
    public SoundClip[] BGz = [];
    /// <summary>[0] ordinary click, [1] choose and start, [2] pointer tap and style choice, [3] back and No.</summary>
    public SoundClip[] Buttons = [];
    public SoundClip? LevelCompleted;
    public SoundClip? Receipt;
    public SoundClip? itemScanning;
    public SoundClip? CoinCollect;
    public SoundClip? sparkle;
    public SoundClip? StarSound1;
    public SoundClip? StarSound2;
    public SoundClip? StarSound3;
    public SoundClip? ItemInBag;
    public SoundClip? dialogSound;
    public SoundClip? Sparkle2;

    public AudioPlayerSettings LooperSettings;
    public AudioPlayerSettings OneShotLooperSettings;
    public AudioPlayerSettings BeepTimeSettings;

    IAudioPlayer oneShots = null!;

    protected override void Awake()
    {
        World.DontDestroyOnLoad(Owner);
        var audio = Device.Audio;
        Looper = LooperSettings.Apply(audio.CreatePlayer());
        OneShotLooper = OneShotLooperSettings.Apply(audio.CreatePlayer());
        BeepTime = BeepTimeSettings.Apply(audio.CreatePlayer());
        oneShots = audio.CreatePlayer();
    }

    /// <summary>Starts the track from its beginning, also when it is playing already.</summary>
    public void PlayBackGround(int index)
    {
        // Some devices ignore a play on a voice that is already playing: stop first so the track restarts.
        if (Looper.IsPlaying) Looper.Stop();
        Looper.Clip = BGz[index];
        Looper.Play();
    }

    public void StopBackGround(int index)
    {
        Looper.Clip = BGz[index];
        Looper.Stop();
    }

    /// <summary>Plays the clip once over whatever else plays; a missing clip plays nothing.</summary>
    public void PlayOneShots(SoundClip? clip)
    {
        if (clip is not null) oneShots.PlayOneShot(clip);
    }

    /// <summary>Starts the clip looping, or stops the loop when it is playing or the clip is missing.</summary>
    public void PlayToggleForOneShotSloop(SoundClip? clip)
    {
        if (clip is null || OneShotLooper.IsPlaying)
        {
            OneShotLooper.Stop();
            return;
        }
        OneShotLooper.Clip = clip;
        OneShotLooper.Play();
    }
}
