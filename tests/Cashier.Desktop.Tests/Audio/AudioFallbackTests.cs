/*
 * Gives AudioDevices.OpenOrSilent an opener that throws, then checks that it hands back a
 * SilentAudioDevice, logs exactly one line, and creates players whose IsPlaying still follows Play
 * and Stop.
 */
using Cashier.Desktop.Audio;
using Cashier.Runtime;
using Microsoft.Xna.Framework.Audio;

namespace Cashier.Desktop.Tests.Audio;

/// <summary>No sound card, no OpenAL, a broken driver: the game says so once and runs silent.</summary>
public class AudioFallbackTests
{
    /// <summary>
    /// The last case wraps another exception, yet the log has to name the outer type,
    /// TypeInitializationException, as that is what the opener throws.
    /// </summary>
    public static TheoryData<Exception> Failures() => new()
    {
        new NoAudioHardwareException("no sound card"),
        new DllNotFoundException("libopenal.so"),
        new TypeInitializationException("OpenALSoundController", new InvalidOperationException("alcOpenDevice failed")),
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_device_that_cannot_start_gives_silence_and_one_log_line(Exception failure)
    {
        var log = new List<string>();
        var device = AudioDevices.OpenOrSilent(log.Add, () => throw failure);

        Assert.IsType<SilentAudioDevice>(device);
        Assert.Contains(failure.GetType().Name, Assert.Single(log));
    }

    [Fact]
    public void The_silent_device_keeps_a_players_state_as_if_it_played()
    {
        var device = AudioDevices.OpenOrSilent(_ => { }, () => throw new NoAudioHardwareException("none"));
        var player = device.CreatePlayer();
        player.Clip = TestClips.Long;
        player.Loop = true;

        player.Play();
        // The one-shot comes before the check so that it is shown not to disturb the looping
        // clip's state.
        player.PlayOneShot(TestClips.Short);
        Assert.True(player.IsPlaying);
        player.Stop();
        Assert.False(player.IsPlaying);
    }
}
