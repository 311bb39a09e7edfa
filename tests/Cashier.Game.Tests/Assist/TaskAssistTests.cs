/*
 * Checks which object TaskAssist points at, and when the pointer hides and returns. Each test
 * builds an AssistScene, whose buttons A, B and C carry ClickAssist components, and reads the
 * raised pointers as a string. Presses and PerformingTask both hide the pointers, and the wait
 * before one returns follows the world's time scale.
 */
using Cashier.Game.Assist;
using Cashier.Game.Content;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Assist;

public class TaskAssistTests : GameTest
{
    /// <summary>
    /// In the first case B is pending but hidden, and its pointer still goes up because C is
    /// pending and shown. In the last, B and C are both pending but hidden, so no pointer goes up.
    /// </summary>
    [Theory]
    [InlineData(new[] { true, false, false }, new[] { true, false, true }, "B")]
    [InlineData(new[] { false, false, false }, new[] { true, true, true }, "A")]
    [InlineData(new[] { true, true, true }, new[] { true, true, true }, "")]
    [InlineData(new[] { true, false, false }, new[] { true, false, false }, "")]
    public void The_ordered_choice_points_at_the_first_pending_object_once_any_pending_one_is_shown(bool[] performed, bool[] shown, string pointer)
    {
        var scene = new AssistScene(performed, shown);

        Assert.Equal(pointer, scene.Pointers);
        Assert.Same(scene.Assist, TaskAssist.Instance);
    }

    [Fact]
    public void The_random_choice_picks_among_shown_pending_objects_only_and_reaches_each()
    {
        var picked = new HashSet<string>();
        // Thirty seeds give A and B ample chance to come up; C is already done and must not.
        for (var seed = 1; seed <= 30; seed++)
            picked.Add(new AssistScene([false, false, true], [true, true, true], random: true, seed: seed).Pointers);

        Assert.Equal(["A", "B"], picked.Order());
    }

    [Fact]
    public void A_press_hides_every_pointer_and_one_returns_3_s_after_the_release()
    {
        var scene = AssistScene.AllPending();
        var b = scene.Objects[1].Owner;

        scene.Host.PointerDown(HeadlessHost.CentreOf(b));
        Assert.Equal("", scene.Pointers);
        scene.Host.RunSeconds(1);
        scene.Host.PointerUp();
        // The wait counts from the release, not the press: 2.9 s is too early and 3.1 s is past
        // it, whatever time was spent holding.
        scene.Host.RunSeconds(2.9f);
        Assert.Equal("", scene.Pointers);
        scene.Host.RunSeconds(0.2f);

        Assert.Equal("A", scene.Pointers);
        Assert.Contains("shot " + SoundTable.Tap.Name, scene.Host.Audio.Events);
    }

    [Fact]
    public void A_second_press_before_the_pointer_returns_cancels_it()
    {
        var scene = AssistScene.AllPending();
        var a = scene.Objects[0].Owner;

        scene.Host.Tap(a);
        // The first release would bring the pointer back at 3 s. The second press comes at 2 s and
        // is still held at 4 s, so nothing may show.
        scene.Host.RunSeconds(2);
        scene.Host.PointerDown(HeadlessHost.CentreOf(a));
        scene.Host.RunSeconds(2);

        Assert.Equal("", scene.Pointers);
    }

    [Fact]
    public void A_task_of_2_s_brings_a_pointer_back_5_s_later_with_a_wait_of_3()
    {
        var scene = AssistScene.AllPending();

        scene.Assist.PerformingTask(2);
        Assert.Equal("", scene.Pointers);
        // The 2 s task and the 3 s wait add up to 5 s, so nothing shows at 4.9 s and A is up at
        // 5.1 s.
        scene.Host.RunSeconds(4.9f);
        Assert.Equal("", scene.Pointers);
        scene.Host.RunSeconds(0.2f);

        Assert.Equal("A", scene.Pointers);
    }

    [Fact]
    public void A_press_during_a_task_stops_it()
    {
        var scene = AssistScene.AllPending();

        scene.Assist.PerformingTask(2);
        scene.Host.RunSeconds(1);
        scene.Host.PointerDown(HeadlessHost.CentreOf(scene.Objects[2].Owner));
        // Runs far past the 5 s at which the task would have brought a pointer; the press is not
        // released, so no new wait begins.
        scene.Host.RunSeconds(8);

        Assert.Equal("", scene.Pointers);
    }

    [Fact]
    public void A_paused_game_holds_the_pointer_back()
    {
        var scene = AssistScene.AllPending();
        scene.Host.Tap(scene.Objects[0].Owner);
        scene.Host.World.TimeScale = 0f;

        scene.Host.RunSeconds(10);

        Assert.Equal("", scene.Pointers);
    }
}
