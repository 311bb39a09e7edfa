using Cashier.Game.Core;
using Cashier.Game.Levels;
using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>The live objects the counter works with: the shown gameplay screen, the play record and the sound.</summary>
static class Live
{
    public static GamePlayScene Screen => GamePlayScene.Instance ?? throw new InvalidOperationException("The counter runs only on a shown gameplay screen.");

    public static GameManager Game => Singleton<GameManager>.Instance ?? throw new InvalidOperationException("The play record is gone.");

    public static SoundManager? Sound => Singleton<SoundManager>.Instance;

    public static void PlayOnce(Func<SoundManager, SoundClip?> clip)
    {
        if (Sound is { } sound) sound.PlayOneShots(clip(sound));
    }

    public static void StopBeep() => Sound?.BeepTime.Stop();

    /// <summary>A burst of sparkles where coins arrive.</summary>
    public static void CoinBurst(SceneObject at) => EmitParticles.Instance?.EmitThePaticles(at.WorldPosition);

    public static void Show(SceneObject? obj) => obj?.SetActive(true);

    public static void Hide(SceneObject? obj) => obj?.SetActive(false);
}
