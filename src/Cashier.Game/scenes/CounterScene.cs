using Cashier.Game.Levels;
using Cashier.Runtime;

namespace Cashier.Game.Scenes;

/// <summary>Builds the checkout counter inside the gameplay screen.</summary>
public static class CounterScene
{
    public static void Build(SceneObject levelLogic, SceneObject uiLogic, GamePlayScene screen, ResultParts result)
    {
    }
}
