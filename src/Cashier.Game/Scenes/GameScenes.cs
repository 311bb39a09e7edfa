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

    /// <summary>Makes every picture loadable by its path ("Ui/soundOn").</summary>
    public static void RegisterContent(World world)
    {
        world.Pictures.RegisterAll(PictureTable.All);
        foreach (var (picture, wanted) in PicturesWanted.Conditions) world.Pictures.ShownOnlyWhen(picture, wanted);
    }
}
