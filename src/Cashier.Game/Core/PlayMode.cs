using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Core;

/// <summary>The mode chosen on the mode screen: none at every start, then Normal or Free.</summary>
public enum PlayMode { None, Normal, Free }

public static class PlayModes
{
    /// <summary>The gameplay screen the mode plays on, or none while no mode is chosen.</summary>
    public static GameState? Gameplay(this PlayMode mode) => mode switch
    {
        PlayMode.Free => GameState.GamePlaySceneFree,
        PlayMode.Normal => GameState.GamePlaySceneNormal,
        _ => null,
    };
}
