/*
 * Checks that the title screen and the level list allocate nothing over ten simulated seconds.
 */
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Front;

public class SteadyStateTests : GameTest
{
    [Theory]
    [InlineData("")]
    [InlineData("Normal")]
    public void The_title_screen_and_the_level_list_allocate_nothing_frame_after_frame(string mode)
    {
        var game = new FrontGame();
        if (mode != "") game.PlayMode(mode, GameState.GamePlaySceneNormal);
        // Five seconds pass first, keeping start-up and transition allocations out of the
        // measurement.
        game.Host.RunSeconds(5);

        Assert.Equal(0, SteadyState.Allocated(() => game.Host.RunSeconds(10)));
    }
}
