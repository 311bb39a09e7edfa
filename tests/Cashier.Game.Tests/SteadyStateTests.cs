/*
 * Checks that a game with screens, a countdown and a fade plays five seconds without allocating
 * managed memory, measured through SteadyState.
 */
using Cashier.Game.Core;
using Cashier.Game.Levels;
using Cashier.Game.Scenes;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;
using static Cashier.Game.Scenes.Authoring;

namespace Cashier.Game.Tests;

public class SteadyStateTests : GameTest
{
    [Fact]
    public void Frames_with_screens_a_running_clock_and_the_fade_allocate_nothing()
    {
        // Declared outside because the scenario may run twice; the last run's clock is read below.
        InverseDigitalClock clock = null!;
        Assert.Equal(0, SteadyState.AllocatedOnce(() =>
        {
            var game = TestGame.AtMainMenu();
            game.Push(GameState.GameModeScene, GameState.PickingScene);
            clock = new InverseDigitalClock { FromMins = 3, FromSecs = 60 };
            Obj("Clock").Add(Text("Mins").Into(out clock.Mins), Text("Secs").Into(out clock.Secs)).With(clock);
            Obj("Fade").With(new Fading { fadeOutTexture = new Picture("Ui/Fade", 16, 16) });
            // Lets start-up allocations pass before measuring begins.
            game.Host.RunSeconds(2);

            return SteadyState.Measure(() => game.Host.RunSeconds(5));
        }));
        // Shows that the clock really ran, so the zero does not come from an idle scene.
        Assert.Equal("03:52", clock.Mins!.Text + ":" + clock.Secs!.Text);
    }
}
