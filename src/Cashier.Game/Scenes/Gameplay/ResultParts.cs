using Cashier.Runtime;

namespace Cashier.Game.Scenes;

/// <summary>The pieces of the level-pass dialog that the level result fills in.</summary>
public sealed record ResultParts(
    SceneObject Star1,
    SceneObject Star2,
    SceneObject Star3,
    SceneObject Cup,
    Label EarnedCoins,
    SceneObject Particles,
    SceneObject EndLevelBubble,
    SceneObject PlayAgainButton,
    Picture PlayAgainButtonSprite,
    Picture[] Cups);
