/*
 * Plays a real level through CounterGame to check what depends on time at the counter: the level
 * clock's warning, what happens when that clock runs out, and the belt's cover of the counter.
 * Each test goes to the level list, adjusts the level or the customers there, and only then
 * chooses the level. After that it runs the host until a state is reached and reads the live
 * screen, manager or belt.
 */
using Cashier.Game.Checkout;
using Cashier.Game.Scenes;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Checkout;

public class CounterClockTests : GameTest
{
    [Fact]
    public void The_seconds_turn_red_and_pulse_once_when_the_last_lap_has_under_eleven_seconds_left()
    {
        var game = new CounterGame().ToLevelList();
        game.Screen.Levels[0].Level_Timer = 0;
        game.ChooseLevel(0, CounterGame.Bill25);
        var clock = game.Screen.levelTimer;
        var seconds = clock.Secs!;
        var pulse = seconds.Owner.GetComponent<ScaleTween>()!;

        // The lower bound keeps a reading of zero from passing as the moment just before the
        // warning.
        game.Host.RunUntil(() => clock.currentDifference is > 0 and < 11.2f, 70, "eleven seconds left");
        Assert.NotEqual(Rgba.Red, seconds.Color);
        Assert.False(pulse.Enabled);

        game.Host.RunUntil(() => game.Manager.scaleOnce, 1, "the warning");
        Assert.InRange(clock.currentDifference, 10f, 11f);
        Assert.Equal(Rgba.Red, seconds.Color);
        Assert.True(pulse.Enabled);

        // Painting the label white exposes a repeat: if the warning were applied again during the
        // next three seconds, the label would be red once more.
        seconds.Color = Rgba.White;
        game.Host.RunSeconds(3);
        Assert.Equal(Rgba.White, seconds.Color);
    }

    [Fact]
    public void When_the_level_clock_runs_out_the_customer_at_the_counter_is_served_to_the_end()
    {
        var game = new CounterGame().ToLevelList();
        game.Screen.Levels[0].Level_Timer = 0;
        game.Screen.Levels[0].Coins_Target = 5;
        // Patience of 300 s outlasts the wait of up to 70 s for the level clock, so the customer
        // is still at the counter when it ends.
        game.WithPatience(300);
        game.ChooseLevel(0, CounterGame.Bill25);
        game.Host.RunUntil(() => game.Manager.gameTimeEnd, 70, "the level clock to run out");

        // Time running out alone brings up neither result; the pass panel comes only after the
        // visit is played, its bill of 25 being well over the target of 5.
        Assert.False(game.Screen.levelPass.ActiveSelf);
        Assert.False(game.Screen.levelFail.ActiveSelf);
        Assert.True(game.Customer.Owner.ActiveSelf);

        game.PlayVisit();
        game.Host.RunSeconds(1);
        Assert.True(game.Screen.levelPass.ActiveSelf);
    }

    [Fact]
    public void The_belt_covers_the_counter_from_the_left_edge_to_the_scan_bed_through_every_slide_and_wrap()
    {
        var game = new CounterGame().ToLevelList();
        game.ChooseLevel(0, CounterGame.Bill25);
        game.WaitUntilScannable();
        var conveyor = game.Customer.railer!;
        // The first item's ride moves the belt too, so the count of wraps starts only once that
        // slide is over.
        game.Host.RunUntil(() => conveyor.t == 0f, 2, "the belt to rest after the ride");
        game.Host.Frame();
        var wraps = 0;
        var lastLead = conveyor.Rail1!.LocalPosition.X;

        for (var slide = 0; slide < 6; slide++)
        {
            conveyor.Move(500, 9);
            for (var f = 0; f < 80; f++)
            {
                game.Host.Frame();
                var a = conveyor.Rail1!.LocalPosition.X;
                var b = conveyor.Rail2!.LocalPosition.X;
                var half = Railer.SegmentLength / 2;
                // Positions are taken as segment centres, so half a segment is added or taken off
                // to get the outer edges. Checking on every frame also catches a gap that shows
                // only during a slide or a wrap.
                Assert.True(MathF.Min(a, b) - half <= -World.CanvasWidth / 2, $"belt short of the left edge at {a}, {b}");
                Assert.True(MathF.Max(a, b) + half >= CounterLayout.ScanBedLeft, $"belt short of the scan bed at {a}, {b}");
                Assert.Equal(Railer.SegmentLength, MathF.Abs(a - b), 0.01f);
            }
            // A slide without a wrap moves the leading centre 500 to the right. With a wrap the
            // other segment takes the lead, so it drops: from 400 to 900, then to 900 - 1241 =
            // -341.
            var lead = MathF.Max(conveyor.Rail1!.LocalPosition.X, conveyor.Rail2!.LocalPosition.X);
            if (lead < lastLead) wraps++;
            lastLead = lead;
            Assert.Equal(0f, conveyor.t);
        }

        // Six slides make 3000 units, more than two segments of 1241, so at least two wraps are
        // due; without them the cover checks would prove little.
        Assert.True(wraps >= 2, "the belt went round");
    }
}
