using Cashier.Game.Core;

namespace Cashier.Game.Screens;

/// <summary>The few sounds the front screens make, through the game's one sound manager.</summary>
static class FrontSound
{
    public static void Click() => Button(0);

    public static void Choose() => Button(1);

    /// <summary>A screen of the way into play: the patience beep stops and the menu music starts over.</summary>
    public static void MenuMusic()
    {
        if (Singleton<SoundManager>.Instance is not { } sound) return;
        sound.BeepTime.Stop();
        if (sound.BGz.Length > 0) sound.PlayBackGround(0);
    }

    static void Button(int index)
    {
        if (Singleton<SoundManager>.Instance is { } sound && index < sound.Buttons.Length)
            sound.PlayOneShots(sound.Buttons[index]);
    }
}
