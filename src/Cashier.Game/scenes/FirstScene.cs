using Cashier.Game.Core;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;

namespace Cashier.Game.Scenes;

/// <summary>The first scene: it hands over to the game scene. The consent screen and the ad service belong here.</summary>
public static class StartScene
{
    public static void Build(World world)
    {
        Obj("SceneLoader").With(new LoadSceneOnStart { sceneIndex = GameScenes.GameSceneIndex });
    }
}
