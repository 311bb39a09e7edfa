using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Tests.Checkout;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.EndToEnd;

/// <summary>The window going to the back, at each moment of a level played from the title.</summary>
public sealed class FocusLossTests : GameTest
{
    [Fact]
    public void A_running_clock_waits_under_its_pause_when_the_window_loses_focus_and_nothing_else_is_touched()
    {
        var player = new Shopper(new MemoryStore());
        var host = player.Host;
        var world = player.World;

        // The level list: nothing runs, nothing pauses.
        player.ToLevelList(PlayMode.Normal);
        world.RaiseFocusLost();
        host.Frame();
        Assert.Equal(1f, world.TimeScale);
        Assert.False(player.Screen.pauseDialog.ActiveSelf);

        // The picking floor's list clock: its own pause panel.
        var floor = player.ChooseLevel(0);
        floor.StartShift();
        world.RaiseFocusLost();
        host.Frame();
        Assert.True(floor.Screen.Pause.ActiveSelf);
        Assert.Equal(0f, world.TimeScale);
        var bar = floor.Screen.timecounter;
        host.RunSeconds(3);
        Assert.Equal(bar, floor.Screen.timecounter);
        world.RaiseFocusLost();
        host.Frame();
        Assert.True(floor.Screen.Pause.ActiveSelf);
        floor.Tap(floor.Screen.Pause, "Panel/Resume");
        Assert.Equal(1f, world.TimeScale);

        // The counter: the level's pause dialog, once, with the clock held.
        floor.PickTheList();
        host.RunUntil(() => !floor.IsOpen && player.Screen.LevelLogic!.ActiveInHierarchy, 10, "the counter to open");
        var counter = CounterGame.In(host);
        counter.ServeItem();
        var clock = player.Screen.levelTimer;
        host.Audio.Clear();
        world.RaiseFocusLost();
        world.RaiseFocusLost();
        host.Frame();
        Assert.True(player.Screen.pauseDialog.ActiveSelf);
        Assert.Equal(0f, world.TimeScale);
        Assert.Equal(1, host.Audio.CountOf("shot " + Singleton<SoundManager>.Instance!.dialogSound!.Name));
        var shown = (clock.Mins!.Text, clock.Secs!.Text);
        host.RunSeconds(3);
        Assert.Equal(shown, (clock.Mins.Text, clock.Secs.Text));
        // Back in front, the player finds the level as they left it, and goes on.
        world.RaiseFocusRegained();
        host.Tap(Shopper.FindNamed(player.Screen.pauseDialog, "Resume"));
        Assert.Equal(1f, world.TimeScale);

        // The packing table already stops the clock; it is left alone.
        for (var i = 1; i < LevelTable.ItemsOnList(0); i++) counter.ServeItem();
        counter.PayIntoDrawer();
        host.RunUntil(() => player.Top == GameState.PackingScene, 5, "the packing screen");
        host.Frame();
        world.RaiseFocusLost();
        host.Frame();
        Assert.False(player.Screen.pauseDialog.ActiveSelf);
        player.Pack();
        counter.HandOverReceipt();

        // The result: the level is over.
        Assert.Equal(Outcome.Passed, player.AwaitResult());
        world.RaiseFocusLost();
        host.Frame();
        Assert.False(player.Screen.pauseDialog.ActiveSelf);
        Assert.Equal(1f, world.TimeScale);
    }
}
