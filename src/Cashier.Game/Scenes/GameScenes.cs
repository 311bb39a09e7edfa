using Cashier.Game.Ads;
using Cashier.Game.Content;
using Cashier.Runtime;

namespace Cashier.Game.Scenes;

/// <summary>The game's scenes in build order, and the content the host registers before the first one.</summary>
public static class GameScenes
{
    public const int StartSceneIndex = 0;
    public const int GameSceneIndex = 1;

    public static readonly IReadOnlyList<SceneDefinition> BuildList =
    [
        new("Start", FirstScene.Build),
        new("Game", GameScene.Build),
    ];

    /// <summary>
    /// The game's world as every host makes it (the desktop program, the benchmarks and the tests): its
    /// scenes, every picture registered, the remote values read from <paramref name="remoteConfigPath"/>
    /// (none: the values authored with the game), the ads told when the window is back in front, and
    /// <paramref name="firstScene"/> built.
    /// </summary>
    public static World CreateWorld(WorldServices services, string? remoteConfigPath = null, int firstScene = StartSceneIndex)
    {
        var world = new World(BuildList, services);
        AdsHost.RemoteConfigPath = remoteConfigPath;
        world.FocusRegained += AdsHost.WindowRegainedFocus;
        RegisterContent(world);
        world.StartWith(firstScene);
        return world;
    }

    /// <summary>Makes every picture loadable by its path ("Ui/soundOn").</summary>
    public static void RegisterContent(World world)
    {
        world.Pictures.RegisterAll(PictureTable.All);
        foreach (var (picture, wanted) in PicturesWanted.Conditions) world.Pictures.ShownOnlyWhen(picture, wanted);
    }
}
