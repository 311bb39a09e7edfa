using Cashier.Game.Core;

namespace Cashier.Game.Scenes;

/// <summary>The sound manager as the game scene has it: its players' set-up and its clips.</summary>
public static class Sounds
{
    public static SoundManager Manager() => new()
    {
        LooperSettings = new(Loop: true),
        OneShotLooperSettings = new(Loop: true),
        BeepTimeSettings = new(Loop: true),
    };
}
