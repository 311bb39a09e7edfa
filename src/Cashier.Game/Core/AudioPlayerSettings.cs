using Cashier.Runtime;

namespace Cashier.Game.Core;

/// <summary>How one of the sound manager's players is set up in the scene: its clip, whether it loops, how loud.</summary>
public readonly record struct AudioPlayerSettings(SoundClip? Clip = null, bool Loop = false, float Volume = 1f)
{
    public IAudioPlayer Apply(IAudioPlayer player)
    {
        player.Clip = Clip;
        player.Loop = Loop;
        player.Volume = Volume;
        return player;
    }
}
