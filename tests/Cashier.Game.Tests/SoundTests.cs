/*
 * Checks the sound manager's players through the events that the headless audio records, such as
 * "play Music/Menu". The constructor builds a one-scene game around a manager with known clips and
 * settings. xUnit creates the class anew for each test case, so every case starts with silent
 * players and an empty event list.
 */
using Cashier.Game.Core;
using Cashier.Game.Scenes;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;

namespace Cashier.Game.Tests;

public class SoundTests : GameTest
{
    static readonly SoundClip Menu = new("Music/Menu", 30);
    static readonly SoundClip Aisle = new("Music/Aisle", 30);
    static readonly SoundClip Click = new("Sfx/Click", 0.1f);
    static readonly SoundClip Beep = new("Sfx/Beep", 0.5f);

    readonly HeadlessHost host;
    readonly SoundManager sound;

    public SoundTests()
    {
        SoundManager? made = null;
        // The scene is built inside the host's constructor, so the manager is already set when the
        // field is assigned below.
        host = new HeadlessHost([new SceneDefinition("S", _ => Obj("SoundManager").With(new SoundManager
        {
            BGz = [Menu, Aisle],
            LooperSettings = new(Loop: true),
            OneShotLooperSettings = new(Loop: true),
            BeepTimeSettings = new(Beep, Loop: true, Volume: 0.6f),
        }).Into(out made))]);
        sound = made!;
    }

    /// <summary>
    /// A playing value of -1 means that no music was started beforehand. With 0 then 1, Menu is
    /// stopped and Aisle played; with 0 then 0, Menu is stopped and played again.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, new[] { "play Music/Menu" })]
    [InlineData(0, 0, new[] { "stop Music/Menu", "play Music/Menu" })]
    [InlineData(0, 1, new[] { "stop Music/Menu", "play Music/Aisle" })]
    public void Background_music_starts_from_the_beginning_even_when_it_plays_already(int playing, int track, string[] heard)
    {
        if (playing >= 0) sound.PlayBackGround(playing);
        // Drops the events of the preparation, leaving only those of the call under test.
        host.Audio.Clear();

        sound.PlayBackGround(track);

        Assert.Equal(heard, host.Audio.Events);
        Assert.True(sound.Looper.IsPlaying);
        Assert.True(sound.Looper.Loop);
    }

    [Fact]
    public void Stopping_the_background_puts_the_track_on_the_looper_and_stops_it()
    {
        sound.PlayBackGround(0);

        // Track 0 is playing, but the argument decides the clip that stays on the looper: 1 leaves
        // Aisle there.
        sound.StopBackGround(1);

        Assert.False(sound.Looper.IsPlaying);
        Assert.Same(Aisle, sound.Looper.Clip);
    }

    [Fact]
    public void The_toggled_loop_starts_then_stops_and_a_missing_clip_only_stops()
    {
        sound.PlayToggleForOneShotSloop(Click);
        Assert.True(sound.OneShotLooper.IsPlaying);
        Assert.True(sound.OneShotLooper.Loop);

        sound.PlayToggleForOneShotSloop(Click);
        Assert.False(sound.OneShotLooper.IsPlaying);

        // A null clip never starts anything; the stop is still recorded, on the clip left from
        // before.
        sound.PlayToggleForOneShotSloop(null);
        Assert.False(sound.OneShotLooper.IsPlaying);
        Assert.Equal(["play Sfx/Click", "stop Sfx/Click", "stop Sfx/Click"], host.Audio.Events);
    }

    [Fact]
    public void One_shots_overlap_without_disturbing_the_music()
    {
        sound.PlayBackGround(0);

        sound.PlayOneShots(Click);
        sound.PlayOneShots(Click);
        sound.PlayOneShots(null);

        // Two shots for three calls: the null one is ignored, and no stop of the music appears.
        Assert.Equal(["play Music/Menu", "shot Sfx/Click", "shot Sfx/Click"], host.Audio.Events);
        Assert.True(sound.Looper.IsPlaying);
    }

    [Fact]
    public void The_beep_player_is_set_up_as_the_scene_says_and_the_manager_survives_scene_loads()
    {
        Assert.Same(Beep, sound.BeepTime.Clip);
        Assert.True(sound.BeepTime.Loop);
        Assert.Equal(0.6f, sound.BeepTime.Volume);

        // Loads the same scene again, which would destroy an ordinary object.
        host.World.LoadScene(0);
        host.Frame();

        Assert.False(sound.Owner.IsDestroyed);
    }
}
