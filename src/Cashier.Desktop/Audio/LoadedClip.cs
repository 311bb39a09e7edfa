using Microsoft.Xna.Framework.Audio;

namespace Cashier.Desktop.Audio;

/// <summary>One clip's sound on the card: being made, ready, or failed for good. Players asked to play it while it is
/// being made wait here and start when it is ready.</summary>
sealed class LoadedClip
{
    public SoundEffect? Effect { get; private set; }
    public bool Failed { get; private set; }
    public List<MonoGamePlayer> Waiting { get; } = [];
    readonly TaskCompletionSource _settled = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Done once the clip is ready or has failed, and the players waiting for it have been dealt with.</summary>
    public Task Settled => _settled.Task;

    public void Ready(SoundEffect effect)
    {
        Effect = effect;
        foreach (var player in Waiting) player.StartNow();
        Waiting.Clear();
        _settled.TrySetResult();
    }

    public void Fail()
    {
        Failed = true;
        foreach (var player in Waiting) player.GiveUpWaiting();
        Waiting.Clear();
        _settled.TrySetResult();
    }
}
