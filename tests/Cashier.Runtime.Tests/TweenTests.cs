/*
 * Tests how tweens play, reverse, reset, pause, delay and report their end, and how easing curves
 * shape progress. Make supplies a world and a one-second move from 0 to 100 along X, so the
 * expected X reads as percent of progress. Tests step the world in sixtieths of a second and then
 * inspect the object or the list of finish reports. Positions caught mid-flight are compared with
 * a tolerance, end positions exactly.
 */
using System.Numerics;

namespace Cashier.Runtime.Tests;

public class TweenTests
{
    static (World World, PositionTween Tween, List<string> Finished) Make(bool realTime, float timeScale)
    {
        var world = TestWorld.Empty();
        world.TimeScale = timeScale;
        var finished = new List<string>();
        var obj = new SceneObject("Mover");
        var tween = obj.AddComponent(new PositionTween { From = Vector3.Zero, To = new Vector3(100, 0, 0), Duration = 1f, UseRealTime = realTime });
        // Reads the direction when the tween finishes, so the list records both how often it ended
        // and which way it was going.
        tween.OnFinished.Add(() => finished.Add(tween.PlaysForward ? "forward" : "reverse"));
        return (world, tween, finished);
    }

    [Fact]
    public void A_tween_waits_switched_off_until_played()
    {
        var (world, tween, _) = Make(false, 1f);
        // A position off the tween's path at its start, so a tween that ran or applied its From
        // value would be noticed.
        tween.Owner.LocalPosition = new Vector3(7, 0, 0);
        world.RunSeconds(2f);
        Assert.Equal(7f, tween.Owner.LocalPosition.X);
        Assert.False(tween.Enabled);
    }

    /// <summary>
    /// Scaled time at double speed covers 0.5 of the duration in 0.25 s, giving 50, and stands
    /// still at scale 0. Real time ignores the scale, so 0.5 s gives 50 at either scale.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 0.5f, 50f)]
    [InlineData(false, 2f, 0.25f, 50f)]
    [InlineData(false, 0f, 0.5f, 0f)]
    [InlineData(true, 0f, 0.5f, 50f)]
    [InlineData(true, 2f, 0.5f, 50f)]
    public void Forward_moves_by_its_clock(bool realTime, float timeScale, float seconds, float expectedX)
    {
        var (world, tween, _) = Make(realTime, timeScale);
        tween.ResetToBeginning();
        tween.PlayForward();
        world.RunSeconds(seconds);
        Assert.Equal(expectedX, tween.Owner.LocalPosition.X, 0.5f);
    }

    [Fact]
    public void Forward_reaches_the_end_switches_off_and_tells_once()
    {
        var (world, tween, finished) = Make(false, 1f);
        tween.PlayForward();
        // Runs twice the duration, so a second report after the end would show up in the list.
        world.RunSeconds(2f);
        Assert.Equal(100f, tween.Owner.LocalPosition.X);
        Assert.False(tween.Enabled);
        Assert.Equal(["forward"], finished);
    }

    [Fact]
    public void Reverse_goes_back_from_where_it_is_to_the_start()
    {
        var (world, tween, finished) = Make(false, 1f);
        tween.PlayForward();
        world.RunSeconds(0.5f);
        tween.PlayReverse();
        world.RunSeconds(0.25f);
        // Half a second forward reaches 50, and a quarter second back takes off 25; a reverse that
        // jumped to the end first would be near 75.
        Assert.Equal(25f, tween.Owner.LocalPosition.X, 1f);
        world.RunSeconds(1f);
        Assert.Equal(0f, tween.Owner.LocalPosition.X);
        // The forward run was turned round before its end, so it leaves no report of its own.
        Assert.Equal(["reverse"], finished);
    }

    [Fact]
    public void Reset_puts_the_value_at_the_start_of_the_last_direction()
    {
        var (world, tween, _) = Make(false, 1f);
        tween.Owner.LocalPosition = new Vector3(42, 0, 0);
        // Before any play the direction counts as forward, so the reset goes to From, which is 0.
        // After PlayReverse the start is To, so the later reset gives 100.
        tween.ResetToBeginning();
        Assert.Equal(0f, tween.Owner.LocalPosition.X);
        tween.PlayReverse();
        world.RunSeconds(2f);
        tween.ResetToBeginning();
        Assert.Equal(100f, tween.Owner.LocalPosition.X);
    }

    [Fact]
    public void Playing_a_finished_tween_forward_again_finishes_again()
    {
        var (world, tween, finished) = Make(false, 1f);
        tween.PlayForward();
        world.RunSeconds(1.5f);
        tween.PlayForward();
        // One step is enough, because playing forward does not rewind: the tween is already at its
        // end and finishes again.
        world.Run(1);
        Assert.Equal(["forward", "forward"], finished);
    }

    [Fact]
    public void A_tween_freezes_while_its_object_is_hidden_and_goes_on_after()
    {
        var (world, tween, _) = Make(false, 1f);
        tween.PlayForward();
        world.RunSeconds(0.5f);
        tween.Owner.SetActive(false);
        world.RunSeconds(1f);
        tween.Owner.SetActive(true);
        world.RunSeconds(0.25f);
        // Only the visible time counts: 0.5 s + 0.25 s gives 75, and the hidden second adds
        // nothing.
        Assert.Equal(75f, tween.Owner.LocalPosition.X, 1f);
    }

    [Fact]
    public void Delay_holds_the_start()
    {
        var (world, tween, _) = Make(false, 1f);
        tween.Delay = 0.5f;
        tween.PlayForward();
        // Uses up exactly the delay, so the next half second is the first to move the object, to
        // 50.
        world.RunSeconds(0.5f);
        Assert.Equal(0f, tween.Owner.LocalPosition.X, 0.5f);
        world.RunSeconds(0.5f);
        Assert.Equal(50f, tween.Owner.LocalPosition.X, 1f);
    }

    [Fact]
    public void Alpha_tween_fades_the_widget_or_else_the_object()
    {
        var world = TestWorld.Empty();
        var withWidget = new SceneObject("W");
        var sprite = withWidget.AddComponent(new SpriteWidget());
        var fadeWidget = withWidget.AddComponent(new AlphaTween { From = 1f, To = 0f, Duration = 1f });
        var bare = new SceneObject("B");
        // With no widget on the object, the fade goes to the object's GroupAlpha instead.
        var fadeGroup = bare.AddComponent(new AlphaTween { From = 1f, To = 0.5f, Duration = 1f });
        fadeWidget.PlayForward();
        fadeGroup.PlayForward();
        world.RunSeconds(2f);
        Assert.Equal(0f, sprite.Alpha);
        Assert.Equal(0.5f, bare.GroupAlpha);
    }

    /// <summary>
    /// The quadratic-looking midpoints tell the curves apart: at 0.5, easing in has covered 0.25
    /// and easing out 0.75. The back and bounce curves are checked only for ending exactly at 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.EaseIn, 0.5f, 0.25f)]
    [InlineData(Ease.EaseOut, 0.5f, 0.75f)]
    [InlineData(Ease.EaseInOut, 0.5f, 0.5f)]
    [InlineData(Ease.BackOut, 1f, 1f)]
    [InlineData(Ease.BounceOut, 1f, 1f)]
    public void Curves_shape_the_progress(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 3);
}
