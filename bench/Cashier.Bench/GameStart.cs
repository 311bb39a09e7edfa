using Cashier.Game.Scenes;
using Cashier.Runtime;

namespace Cashier.Bench;

/// <summary>The game's world as the desktop program makes it, from its first scene, without a progress file or remote values.</summary>
public static class GameStart
{
    public static World Create() => GameScenes.CreateWorld(new WorldServices { Store = new MemoryStore() });
}
