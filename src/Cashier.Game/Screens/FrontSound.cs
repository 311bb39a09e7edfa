using Cashier.Game.Core;

namespace Cashier.Game.Screens;

/// <summary>The few sounds the front screens make, through the game's one sound manager.</summary>
static class FrontSound
{
    public static void Click() => SoundManager.PlayButton(ButtonSound.Click);

    public static void Choose() => SoundManager.PlayButton(ButtonSound.Choose);

    /// <summary>A screen of the way into play: the patience beep stops and the menu music starts over.</summary>
    public static void MenuMusic()
    {
        if (Singleton<SoundManager>.Instance is not { } sound) return;
        sound.BeepTime.Stop();
        if (sound.BGz.Length > 0) sound.PlayBackGround(0);
    }
}
