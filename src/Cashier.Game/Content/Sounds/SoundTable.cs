using Cashier.Runtime;

namespace Cashier.Game.Content;

/// <summary>Every sound the game plays, by name and length in seconds. The samples are synthesised by the host;
/// these lengths are what the synthesiser makes.</summary>
public static class SoundTable
{
    /// <summary>An ordinary button.</summary>
    public static readonly SoundClip Click = Sfx("Click", 0.05f);
    /// <summary>Choosing something and starting: a level, a list, the shift.</summary>
    public static readonly SoundClip Confirm = Sfx("Confirm", 0.65f);
    /// <summary>A pointer tap on the floor, a style choice.</summary>
    public static readonly SoundClip Tap = Sfx("Tap", 0.04f);
    public static readonly SoundClip Back = Sfx("Back", 0.12f);
    public static readonly SoundClip DialogPop = Sfx("Pop", 0.13f);
    public static readonly SoundClip ScanBeep = Sfx("ScanBeep", 0.16f);
    public static readonly SoundClip Coin = Sfx("Coin", 0.48f);
    public static readonly SoundClip Receipt = Sfx("Receipt", 0.85f);
    /// <summary>An item dropping into the bag.</summary>
    public static readonly SoundClip BagRustle = Sfx("Rustle", 0.45f);
    /// <summary>The customer running out of patience; play it looped, it is one beep and a rest.</summary>
    public static readonly SoundClip PatienceBeep = Sfx("PatienceBeep", 0.5f);
    public static readonly SoundClip Sparkle = Sfx("Sparkle", 0.66f);
    /// <summary>The bigger sparkle, for finishing something.</summary>
    public static readonly SoundClip Sparkle2 = Sfx("Sparkle2", 1.25f);
    public static readonly SoundClip Star1 = Sfx("Star1", 0.8f);
    public static readonly SoundClip Star2 = Sfx("Star2", 0.8f);
    public static readonly SoundClip Star3 = Sfx("Star3", 0.8f);
    /// <summary>Level complete.</summary>
    public static readonly SoundClip Fanfare = Sfx("Fanfare", 2.2f);
    /// <summary>Menus: 16 bars at 100 bpm, loops seamlessly.</summary>
    public static readonly SoundClip MenuMusic = Music("Menu", 38.4f);
    /// <summary>The picking floor: 16 bars at 120 bpm, loops seamlessly.</summary>
    public static readonly SoundClip AisleMusic = Music("Aisle", 32f);

    /// <summary>The star chimes in order: the first, second and third star earned.</summary>
    public static IReadOnlyList<SoundClip> Stars { get; } = [Star1, Star2, Star3];

    /// <summary>Clips made to be played with Loop on: their end joins their start without a click.</summary>
    public static IReadOnlyList<SoundClip> Loops { get; } = [PatienceBeep, MenuMusic, AisleMusic];

    public static IReadOnlyList<SoundClip> All { get; } =
    [
        Click, Confirm, Tap, Back, DialogPop, ScanBeep, Coin, Receipt, BagRustle, PatienceBeep,
        Sparkle, Sparkle2, Star1, Star2, Star3, Fanfare, MenuMusic, AisleMusic,
    ];

    static SoundClip Sfx(string name, float seconds) => new("Sfx/" + name, seconds);
    static SoundClip Music(string name, float seconds) => new("Music/" + name, seconds);
}
