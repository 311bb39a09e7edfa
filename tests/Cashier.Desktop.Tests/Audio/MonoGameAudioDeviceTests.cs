using Cashier.Art.Sounds;
using Cashier.Desktop.Audio;
using Cashier.Runtime;

namespace Cashier.Desktop.Tests.Audio;

/// <summary>The real device on OpenAL's silent driver: it plays, loops, stops, and copes with clips that come late or
/// never.</summary>
[Collection(nameof(AudioTestCollection))]
public sealed class MonoGameAudioDeviceTests : IDisposable
{
    readonly List<string> _log = [];
    readonly ManualResetEventSlim _release = new(true);
    readonly MonoGameAudioDevice _device;

    public MonoGameAudioDeviceTests()
    {
        NullSoundCard.Use();
        _device = Assert.IsType<MonoGameAudioDevice>(AudioDevices.Open(_log.Add, Pcm));
    }

    public void Dispose()
    {
        _release.Set();
        _device.Dispose();
        _device.MasterVolume = 1f;
    }

    // Test clips are sines, game clips come from the synthesiser; "Test/Broken" and "Test/Empty" cannot be made.
    short[] Pcm(SoundClip clip)
    {
        _release.Wait();
        return clip.Name switch
        {
            "Test/Broken" => throw new InvalidOperationException("no recipe"),
            "Test/Empty" => [],
            _ when clip.Name.StartsWith("Test/") => TestClips.Sine(clip),
            _ => SoundSynth.Render(clip.Name),
        };
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clip_plays_until_its_end_or_round_and_round_until_stopped(bool loop)
    {
        TestClips.Done(_device.Settled(TestClips.Short));
        var player = _device.CreatePlayer();
        player.Clip = TestClips.Short;
        player.Loop = loop;
        player.Play();
        Assert.True(player.IsPlaying);
        // Started after it on the same mixer, a single play of the clip ends no earlier than the player's first round.
        var once = _device.CreatePlayer();
        once.Clip = TestClips.Short;
        once.Play();

        TestClips.Eventually(() => !once.IsPlaying);
        Assert.Equal(loop, player.IsPlaying);

        player.Stop();
        Assert.False(player.IsPlaying);
        Assert.Empty(_log);
    }

    [Fact]
    public void The_synthesised_clips_play_loop_and_stop_on_the_card()
    {
        var clips = SoundSynth.Names.Select(n => new SoundClip(n, 1f)).ToList();
        _device.Prepare(clips);
        TestClips.Done(Task.WhenAll(clips.Select(_device.Settled)));
        Assert.All(clips, c => Assert.True(_device.IsReady(c), c.Name));

        var loop = _device.CreatePlayer();
        loop.Loop = true;
        var effects = _device.CreatePlayer();
        foreach (var clip in clips)
        {
            loop.Clip = clip;
            loop.Play();
            effects.PlayOneShot(clip, 0.5f);
            Assert.True(loop.IsPlaying, clip.Name);
        }
        loop.Stop();
        Assert.False(loop.IsPlaying);
        Assert.Empty(_log);
    }

    [Fact]
    public void Playing_again_restarts_and_one_shots_pile_up_without_harm()
    {
        var player = _device.CreatePlayer();
        player.Clip = TestClips.Long;
        TestClips.Done(_device.Settled(TestClips.Long));
        player.Play();
        player.Play();
        Assert.True(player.IsPlaying);

        // Far more than the cap, and more than OpenAL has sources for.
        for (int i = 0; i < 300; i++) player.PlayOneShot(TestClips.Short);
        Assert.True(player.IsPlaying);
        Assert.Empty(_log);
    }

    [Theory]
    [InlineData(2f, 1f)]
    [InlineData(-1f, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(0.25f, 0.25f)]
    public void Volumes_out_of_range_are_held_to_silence_or_full(float asked, float kept)
    {
        var player = _device.CreatePlayer();
        player.Clip = TestClips.Short;
        player.Play();
        player.Volume = asked;
        _device.MasterVolume = asked;
        player.PlayOneShot(TestClips.Short, asked);
        Assert.Equal(kept, player.Volume);
        Assert.Equal(kept, _device.MasterVolume);
    }

    [Fact]
    public void A_clip_still_being_made_plays_as_soon_as_it_is_ready()
    {
        _release.Reset();
        var player = _device.CreatePlayer();
        player.Clip = TestClips.Short;
        player.Play();
        player.PlayOneShot(TestClips.Short);
        Assert.True(player.IsPlaying);

        _release.Set();
        // It starts, then ends: a player stuck waiting would report playing for ever.
        TestClips.Eventually(() => !player.IsPlaying);
    }

    [Fact]
    public void A_player_stopped_before_its_clip_is_ready_does_not_start_later()
    {
        _release.Reset();
        var stopped = _device.CreatePlayer();
        stopped.Clip = TestClips.Long;
        stopped.Play();
        stopped.Stop();
        var other = _device.CreatePlayer();
        other.Clip = TestClips.Long;
        other.Play();

        _release.Set();
        // Players waiting for a clip are started together, before it counts as settled.
        TestClips.Done(_device.Settled(TestClips.Long));
        Assert.True(other.IsPlaying);
        Assert.False(stopped.IsPlaying);
    }

    [Theory]
    [InlineData("Test/Broken")]
    [InlineData("Test/Empty")]
    public void A_clip_that_cannot_be_made_is_logged_once_and_stays_silent(string name)
    {
        var clip = new SoundClip(name, 0.5f);
        var player = _device.CreatePlayer();
        player.Clip = clip;
        player.Play();
        player.PlayOneShot(clip);

        // The failure is said on this thread, at its next call; asking again does not repeat it.
        TestClips.Done(_device.Settled(clip));
        player.Play();
        player.PlayOneShot(clip);
        Assert.False(player.IsPlaying);
        Assert.Contains(name, Assert.Single(_log));
    }

    [Fact]
    public void A_closed_device_goes_quiet_without_throwing()
    {
        var player = _device.CreatePlayer();
        player.Clip = TestClips.Long;
        TestClips.Done(_device.Settled(TestClips.Long));
        player.Play();
        Assert.True(player.IsPlaying);

        _device.Dispose();
        Assert.False(player.IsPlaying);
        player.Play();
        player.PlayOneShot(TestClips.Short);
        Assert.False(player.IsPlaying);
    }
}
