namespace Cashier.Art.Sounds;

/// <summary>Every game sound, synthesised by name into mono 16-bit PCM at 44100 Hz. Pure and thread-safe: a render
/// shares nothing, so the music can be made on a worker thread while the first frame is drawn.</summary>
public static class SoundSynth
{
    public const int SampleRate = Signal.Rate;

    // Peak levels in dBFS: UI ticks sit under the music, rewards stand out, music leaves room for both.
    static readonly Dictionary<string, Func<short[]>> Recipes = new()
    {
        ["Sfx/Click"] = () => Mastering.Effect(UiSounds.Click(), -8),
        ["Sfx/Confirm"] = () => Mastering.Effect(UiSounds.Confirm(), -5),
        ["Sfx/Tap"] = () => Mastering.Effect(UiSounds.Tap(), -11),
        ["Sfx/Back"] = () => Mastering.Effect(UiSounds.Back(), -8),
        ["Sfx/Pop"] = () => Mastering.Effect(UiSounds.Pop(), -7),
        ["Sfx/ScanBeep"] = () => Mastering.Effect(CheckoutSounds.ScanBeep(), -7),
        ["Sfx/Coin"] = () => Mastering.Effect(CheckoutSounds.Coin(), -6),
        ["Sfx/Receipt"] = () => Mastering.Effect(CheckoutSounds.Receipt(), -10),
        ["Sfx/Rustle"] = () => Mastering.Effect(CheckoutSounds.BagRustle(), -9),
        ["Sfx/PatienceBeep"] = () => Mastering.Loop(CheckoutSounds.PatienceBeep(), -8),
        ["Sfx/Sparkle"] = () => Mastering.Effect(RewardSounds.Sparkle(), -6),
        ["Sfx/Sparkle2"] = () => Mastering.Effect(RewardSounds.Sparkle2(), -4),
        ["Sfx/Star1"] = () => Mastering.Effect(RewardSounds.Star(1), -5),
        ["Sfx/Star2"] = () => Mastering.Effect(RewardSounds.Star(2), -5),
        ["Sfx/Star3"] = () => Mastering.Effect(RewardSounds.Star(3), -4),
        ["Sfx/Fanfare"] = () => Mastering.Effect(RewardSounds.Fanfare(), -3),
        ["Music/Menu"] = () => Mastering.Loop(MenuMusic.Render(), -6),
        ["Music/Aisle"] = () => Mastering.Loop(AisleMusic.Render(), -6),
    };

    public static IReadOnlyCollection<string> Names => Recipes.Keys;

    public static bool CanRender(string name) => Recipes.ContainsKey(name);

    /// <summary>Renders a clip afresh; the caller keeps the samples. Unknown names are an error, not silence.</summary>
    public static short[] Render(string name) =>
        Recipes.TryGetValue(name, out var recipe) ? recipe() : throw new ArgumentException($"No sound named '{name}'", nameof(name));
}
