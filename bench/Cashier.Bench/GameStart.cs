using Cashier.Game.Core;
using Cashier.Game.Scenes;
using Cashier.Runtime;

namespace Cashier.Bench;

/// <summary>The game's world as the desktop program makes it, from its first scene, without a progress file.</summary>
public static class GameStart
{
    public static World Create()
    {
        GameStatics.Reset();
        var world = new World(GameScenes.BuildList, new WorldServices { Store = new MemoryStore() });
        GameScenes.RegisterContent(world);
        world.StartWith(GameScenes.StartSceneIndex);
        return world;
    }
}
