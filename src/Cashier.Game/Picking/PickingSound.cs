using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Picking;

/// <summary>The picking floor's sounds, through the game's one sound manager; a clip the scene lacks plays nothing.</summary>
static class PickingSound
{
    public const int MenuTrack = 0, AisleTrack = 1;

    public static void Sparkle() => Shot(static s => s.sparkle);

    public static void Sparkle2() => Shot(static s => s.Sparkle2);

    /// <summary>From the menu music to the aisle's.</summary>
    public static void AisleMusic()
    {
        if (Singleton<SoundManager>.Instance is not { } sound) return;
        // The two tracks are checked separately: with a single entry in BGz, 0 < 1 stops the menu
        // music but 1 < 1 fails, so no aisle track starts.
        if (MenuTrack < sound.BGz.Length) sound.StopBackGround(MenuTrack);
        if (AisleTrack < sound.BGz.Length) sound.PlayBackGround(AisleTrack);
    }

    public static void MenuMusic()
    {
        if (Singleton<SoundManager>.Instance is { } sound && MenuTrack < sound.BGz.Length) sound.PlayBackGround(MenuTrack);
    }

    /// <summary>
    /// The clip is picked through a delegate because the manager it is read from is known to exist
    /// only inside this check.
    /// </summary>
    static void Shot(Func<SoundManager, SoundClip?> clip)
    {
        if (Singleton<SoundManager>.Instance is { } sound) sound.PlayOneShots(clip(sound));
    }
}
