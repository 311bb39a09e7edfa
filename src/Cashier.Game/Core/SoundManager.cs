using Cashier.Game.Platform;
using Cashier.Runtime;

namespace Cashier.Game.Core;

/// <summary>The clips of <see cref="SoundManager.Buttons"/>, by entry.</summary>
public enum ButtonSound { Click, Choose, Tap, Back }

/// <summary>
/// The game's one audio player: music on a looping player, effects as overlapping one-shots, a toggled
/// loop, and the patience beep that customers start and stop themselves. Music and effects each have a
/// volume of 0 to <see cref="FullVolume"/> steps, kept in the settings; the sound switch mutes both over it.
/// </summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    public const int FullVolume = 5;
    public const string MusicVolumeKey = "MusicVolume", EffectsVolumeKey = "EffectsVolume";

    // The three players exist from the manager's creation on, set up as the scene says below.
    public IAudioPlayer Looper = null!;
    public IAudioPlayer OneShotLooper = null!;
    public IAudioPlayer BeepTime = null!;
    public SoundClip[] BGz = [];
    /// <summary>By <see cref="ButtonSound"/>: ordinary click, choose and start, pointer tap and style choice, back and No.</summary>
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

    public int MusicVolume { get; private set; } = FullVolume;
    public int EffectsVolume { get; private set; } = FullVolume;

    /// <summary>Plays a button clip on the running manager; a clip the scene lacks plays nothing.</summary>
    public static void PlayButton(ButtonSound which)
    {
        if (Instance is { } sound && (int)which < sound.Buttons.Length) sound.PlayOneShots(sound.Buttons[(int)which]);
    }

    protected override void Awake()
    {
        World.DontDestroyOnLoad(Owner);
        var audio = Device.Audio;
        Looper = LooperSettings.Apply(audio.CreatePlayer());
        OneShotLooper = OneShotLooperSettings.Apply(audio.CreatePlayer());
        BeepTime = BeepTimeSettings.Apply(audio.CreatePlayer());
        oneShots = audio.CreatePlayer();
        var settings = Device.Settings;
        MusicVolume = Steps(settings.GetInt(MusicVolumeKey, FullVolume));
        EffectsVolume = Steps(settings.GetInt(EffectsVolumeKey, FullVolume));
        ApplyVolumes();
    }

    public void SetMusicVolume(int steps)
    {
        MusicVolume = Steps(steps);
        Keep(MusicVolumeKey, MusicVolume);
    }

    public void SetEffectsVolume(int steps)
    {
        EffectsVolume = Steps(steps);
        Keep(EffectsVolumeKey, EffectsVolume);
    }

    /// <summary>
    /// The gain of a volume step. The ear hears loudness by ratios, not differences, so gains that go by
    /// the square of the step sound more evenly spaced than a straight fifth of the gain per step.
    /// </summary>
    public static float Gain(int steps)
    {
        var share = Steps(steps) / (float)FullVolume;
        return share * share;
    }

    // A hand-edited or damaged settings file gives any number: the nearest step is taken.
    static int Steps(int value) => Math.Clamp(value, 0, FullVolume);

    void Keep(string key, int steps)
    {
        var settings = Device.Settings;
        settings.SetInt(key, steps);
        settings.Flush();
        ApplyVolumes();
    }

    void ApplyVolumes()
    {
        var music = Gain(MusicVolume);
        var effects = Gain(EffectsVolume);
        Looper.Volume = LooperSettings.Volume * music;
        OneShotLooper.Volume = OneShotLooperSettings.Volume * effects;
        BeepTime.Volume = BeepTimeSettings.Volume * effects;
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
        if (clip is not null) oneShots.PlayOneShot(clip, Gain(EffectsVolume));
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
