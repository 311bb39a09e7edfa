using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Core;

/// <summary>Keeps each scene's navigation stack while that scene is unloaded, so a reloaded scene resumes where it left.</summary>
public sealed class NavigationManager
{
    public readonly Dictionary<string, Stack<GameState>> navigationStacks = new(StringComparer.Ordinal);

    public void SwitchSceneAndState(string sceneName, GameState g)
    {
        var world = World.Current ?? throw new InvalidOperationException("No world is running.");
        world.LoadScene(sceneName);
        Singleton<GameManager>.Instance?.ChangeGameStateTo(g);
    }
}
