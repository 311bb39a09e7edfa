/*
 * Drives a bare Railer, the two-segment belt at the counter, in a small world with no game around
 * it. Belt builds the two rails and the component, and each test then steps frames and reads the
 * rails' local X. Resting cases need only a frame for the wrap rule to act; sliding cases run one
 * frame first, then call Move and wait. The numbers hang together through a segment length of
 * 1241: the rails start that far apart and a wrap puts one rail that far behind the other.
 */
using Cashier.Game.Checkout;
using Cashier.Game.Scenes;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Checkout;

public class ConveyorBeltTests : GameTest
{
    const float Threshold = 722;

    /// <summary>
    /// Callers choose both X values, so a case can start before, at or past the threshold without
    /// sliding there.
    /// </summary>
    static (BehaviourWorld, Railer) Belt(float rail1X, float rail2X, float t = 0)
    {
        var w = new BehaviourWorld();
        var belt = w.Object("Belt");
        var conveyor = new Railer
        {
            Rail1 = w.Object("Rail1", belt).At(rail1X, -150),
            Rail2 = w.Object("Rail2", belt).At(rail2X, -150),
            ResetThreshold = Threshold,
            t = t,
        };
        belt.With(conveyor);
        return (w, conveyor);
    }

    [Fact]
    public void Right_after_activation_the_belt_rests_whatever_its_progress_held()
    {
        // Progress starts at 0.7 on purpose: if it were taken for a slide under way, the rails
        // would move during the ten frames.
        var (w, conveyor) = Belt(0, -1241, t: 0.7f);

        w.Frames(10);

        Assert.Equal(0f, conveyor.Rail1!.LocalPosition.X);
        Assert.Equal(-1241f, conveyor.Rail2!.LocalPosition.X);
        Assert.Equal(0f, conveyor.t);
    }

    [Theory]
    [InlineData(Threshold - 1, true)]
    [InlineData(Threshold - 1.01f, false)]
    public void A_resting_segment_wraps_from_one_unit_short_of_the_threshold(float x, bool wraps)
    {
        var (w, conveyor) = Belt(x, x - 1241);

        w.Frames();

        // The wrapped rail lands one segment behind its partner, which is already one behind x:
        // 721 goes to 721 - 1241 - 1241 = -1761, while 720.99 stays put.
        var expected = wraps ? x - 1241 - 1241 : x;
        Assert.Equal(expected, conveyor.Rail1!.LocalPosition.X, 0.001f);
        Assert.Equal(conveyor.Rail1.LocalPosition, conveyor.Rail1toPosition);
    }

    [Fact]
    public void When_both_segments_are_past_the_threshold_rail1_wraps_first_and_rail2_goes_behind_it()
    {
        var (w, conveyor) = Belt(900, 800);

        w.Frames();

        // Order shows in the numbers: rail1 goes behind rail2's old place, 800 - 1241 = -441, and
        // rail2 then goes behind that, -441 - 1241 = -1682.
        Assert.Equal(800 - 1241f, conveyor.Rail1!.LocalPosition.X);
        Assert.Equal(800 - 1241f - 1241f, conveyor.Rail2!.LocalPosition.X);
        Assert.Equal(0f, conveyor.Rail2.LocalPosition.Z);
    }

    /// <summary>
    /// The expected time is 10 divided by the speed: 10 / 9 = 1.11 s and 10 / 2 = 5 s.
    /// </summary>
    [Theory]
    [InlineData(9f, 1.11f)]
    [InlineData(2f, 5f)]
    public void A_500_unit_slide_takes_as_long_as_its_speed_factor_says(float speed, float seconds)
    {
        var (w, conveyor) = Belt(0, -1241);
        w.Frames();

        conveyor.Move(500, speed);
        var frames = 0;
        // The frame cap ends the loop if the belt never arrives; rail1 stops at 500, short of the
        // threshold, so no wrap disturbs the reading.
        while (conveyor.Rail1!.LocalPosition.X < 500 - 1e-3f && frames < 1000)
        {
            w.Frames();
            frames++;
        }

        Assert.Equal(seconds, frames * HeadlessHost.FrameSeconds, 0.03f);
        Assert.Equal(-741f, conveyor.Rail2!.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void A_slide_ends_in_a_wrap_one_segment_behind_the_other()
    {
        var (w, conveyor) = Belt(400, -841);
        w.Frames();

        conveyor.Move(500, 9);
        w.Host.RunSeconds(1.3f);

        // Rail1 slides from 400 to 900, past 722, and wraps; rail2 goes from -841 to -341 and
        // stays, so rail1 ends at -341 - 1241 = -1582.
        Assert.Equal(-341f, conveyor.Rail2!.LocalPosition.X, 0.01f);
        Assert.Equal(conveyor.Rail2.LocalPosition.X - Railer.SegmentLength, conveyor.Rail1!.LocalPosition.X, 0.01f);
        Assert.Equal(0f, conveyor.t);
    }
}
