/*
 * Plays from the title through the Normal level list to the picking floor, picks the whole list
 * and checks that the checkout takes over. PickingFloor.In attaches to the floor the game itself
 * opened, so it must follow the wait for PickingScene.
 */
using Cashier.Game.Levels;
using Cashier.Game.Tests.Front;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Picking;

/// <summary>The floor in the real game, reached from the title screen as a player reaches it.</summary>
public sealed class PickingInTheGameTests : GameTest
{
    [Fact]
    public void On_a_fresh_install_the_first_level_lists_starter_items_and_a_finished_basket_starts_the_checkout()
    {
        var game = new FrontGame();
        game.PlayMode("Normal", GameState.GamePlaySceneNormal);
        game.Tap(GameState.GamePlaySceneNormal, "Front/LevelList/Level1");
        game.WaitFor(GameState.PickingScene, 1);
        var floor = PickingFloor.In(game.Host);

        floor.StartShift();
        var listed = floor.ListedItems();
        Assert.All(listed, id => Assert.True(Content.StarterItems.IsStarter(id), $"item {id} is not owned on a fresh install"));
        foreach (var id in listed) floor.Pick(id);
        // Picking the last item does not close the floor at once; this wait covers the celebration
        // and the change of scene that the checks below rely on.
        game.Host.RunSeconds(2.6f);

        Assert.Equal(GameState.GamePlaySceneNormal, game.Top);
        Assert.False(floor.IsOpen);
        Assert.False(game.Game.CheckAfterPickingScene);
        Assert.True(GamePlayScene.Instance!.LevelLogic!.ActiveSelf);
        Assert.Equal(listed, ItemsArray.Take(3));
        Assert.Equal(1f, game.World.TimeScale);
    }
}
