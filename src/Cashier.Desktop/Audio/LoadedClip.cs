using Microsoft.Xna.Framework.Audio;

namespace Cashier.Desktop.Audio;

/// <summary>One clip's sound on the card: being made, ready, or failed for good. Players asked to play it while it is
/// being made wait here and start when it is ready.</summary>
sealed class LoadedClip
{
    public SoundEffect? Effect { get; private set; }
    public bool Failed { get; private set; }
    public List<MonoGamePlayer> Waiting { get; } = [];

    public void Ready(SoundEffect effect) => Effect = effect;

    public void Fail()
    {
        Failed = true;
        foreach (var player in Waiting) player.GiveUpWaiting();
        Waiting.Clear();
    }
}
