using Cashier.Game.Core;
using Cashier.Game.Platform;
using Cashier.Runtime;

namespace Cashier.Game.Screens;

/// <summary>
/// The settings dialog, on the object it shows and hides: a meter of steps for the music and one for the
/// effects, each with a step down and a step up. The title, the level list and the pause dialog each
/// carry one. A change is kept at once; a new effects volume is heard on a click at that volume.
/// </summary>
public sealed class SoundSettings : Behaviour
{
    public SpriteWidget[] musicSteps = [];
    public SpriteWidget[] effectsSteps = [];
    public Picture? lit;
    public Picture? unlit;
    /// <summary>Shown while the sound switch has everything muted, so a silent volume change is explained.</summary>
    public SceneObject? mutedNote;

    static SoundManager? Sound => Singleton<SoundManager>.Instance;

    public void Open()
    {
        FrontSound.Click();
        Owner.SetActive(true);
    }

    public void Close()
    {
        FrontSound.Click();
        Owner.SetActive(false);
    }

    public void MusicDown() => SetMusic((Sound?.MusicVolume ?? 0) - 1);
    public void MusicUp() => SetMusic((Sound?.MusicVolume ?? 0) + 1);
    public void EffectsDown() => SetEffects((Sound?.EffectsVolume ?? 0) - 1);
    public void EffectsUp() => SetEffects((Sound?.EffectsVolume ?? 0) + 1);

    /// <summary>A step of the music meter tapped: the volume goes to that step.</summary>
    public void OnMusicStep(SceneObject step) => SetMusic(StepOf(step, musicSteps));

    public void OnEffectsStep(SceneObject step) => SetEffects(StepOf(step, effectsSteps));

    protected override void OnEnable() => Show();

    protected override void Update()
    {
        var muted = Device.Audio.MasterVolume == 0f;
        if (mutedNote is { } note && note.ActiveSelf != muted) note.SetActive(muted);
    }

    void SetMusic(int steps)
    {
        Sound?.SetMusicVolume(steps);
        FrontSound.Click();
        Show();
    }

    void SetEffects(int steps)
    {
        Sound?.SetEffectsVolume(steps);
        FrontSound.Click();
        Show();
    }

    static int StepOf(SceneObject step, SpriteWidget[] meter)
    {
        for (var i = 0; i < meter.Length; i++)
            if (meter[i].Owner == step) return i + 1;
        throw new InvalidOperationException($"'{step.Name}' is not a step of this meter.");
    }

    void Show()
    {
        if (Sound is not { } sound) return;
        Light(musicSteps, sound.MusicVolume);
        Light(effectsSteps, sound.EffectsVolume);
    }

    void Light(SpriteWidget[] meter, int steps)
    {
        for (var i = 0; i < meter.Length; i++) meter[i].Sprite = i < steps ? lit : unlit;
    }
}
