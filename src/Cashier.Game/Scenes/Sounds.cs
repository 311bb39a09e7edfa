/*
 * Creates the game's SoundManager with looping players and clips taken from SoundTable; each call
 * to Manager returns a new instance.
 */
using Cashier.Game.Content;
using Cashier.Game.Core;

namespace Cashier.Game.Scenes;

/// <summary>The sound manager as the game scene has it: its players' set-up and its clips.</summary>
public static class Sounds
{
    /// <summary>
    /// Array order matters: FrontSound plays Buttons[0] for a click, Buttons[1] for a choice and
    /// track 0 of BGz as menu music, so new clips belong at the end.
    /// </summary>
    public static SoundManager Manager() => new()
    {
        LooperSettings = new(Loop: true),
        OneShotLooperSettings = new(Loop: true),
        BeepTimeSettings = new(SoundTable.PatienceBeep, Loop: true),
        BGz = [SoundTable.MenuMusic, SoundTable.AisleMusic],
        Buttons = [SoundTable.Click, SoundTable.Confirm, SoundTable.Tap, SoundTable.Back],
        LevelCompleted = SoundTable.Fanfare,
        Receipt = SoundTable.Receipt,
        itemScanning = SoundTable.ScanBeep,
        CoinCollect = SoundTable.Coin,
        sparkle = SoundTable.Sparkle,
        StarSound1 = SoundTable.Star1,
        StarSound2 = SoundTable.Star2,
        StarSound3 = SoundTable.Star3,
        ItemInBag = SoundTable.BagRustle,
        dialogSound = SoundTable.DialogPop,
        Sparkle2 = SoundTable.Sparkle2,
    };
}
