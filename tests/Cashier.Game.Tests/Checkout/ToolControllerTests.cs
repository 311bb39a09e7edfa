/*
 * Checks how ToolController moves a loose piece: the glide back to startPos, the clamp to a
 * rectangle and the taking of the rest place. Each test runs some frames first where start-up
 * matters, then moves the piece by hand and looks at where later frames leave it.
 */
using System.Numerics;
using Cashier.Game.Checkout;
using Cashier.Game.Scenes;

namespace Cashier.Game.Tests.Checkout;

public class ToolControllerTests : GameTest
{
    /// <summary>
    /// Each frame leaves 92 percent of the distance, so 100 becomes 92 after one frame and 100 ×
    /// 0.92^10 = 43.44 after ten.
    /// </summary>
    [Theory]
    [InlineData(1, 92f)]
    [InlineData(10, 43.44f)]
    public void A_released_piece_glides_back_eight_percent_of_the_way_each_frame(int frames, float distanceLeft)
    {
        var w = new BehaviourWorld();
        var piece = w.Object().With(new ToolController { startPos = Vector3.Zero, isPress = false });
        w.Frames();
        piece.LocalPosition = new Vector3(100, 0, 5);
        piece.LocalRotation = new Vector3(0, 0, 30);

        w.Frames(frames);

        Assert.Equal(distanceLeft, piece.LocalPosition.X, 0.01f);
        // The glide leaves z alone, while the rotation is reset at once.
        Assert.Equal(5f, piece.LocalPosition.Z);
        Assert.Equal(Vector3.Zero, piece.LocalRotation);
    }

    [Fact]
    public void A_piece_never_pressed_stays_where_it_is_put()
    {
        var w = new BehaviourWorld();
        // isPress is left unset here; the glide needs it to be explicitly false, as after a
        // release.
        var piece = w.Object().With(new ToolController { startPos = Vector3.Zero });
        piece.LocalPosition = new Vector3(100, 40, 0);

        w.Frames(30);

        Assert.Equal(new Vector3(100, 40, 0), piece.LocalPosition);
    }

    [Fact]
    public void A_clamped_piece_is_held_at_the_edge_of_its_rectangle_with_z_at_zero()
    {
        var w = new BehaviourWorld();
        var piece = w.Object().With(new ToolController { isClamped = true, Min_X = -50, Max_X = 50, Min_Y = -20, Max_Y = 20 });
        w.Frames();

        piece.LocalPosition = new Vector3(80, -90, 7);
        w.Frames();

        Assert.Equal(new Vector3(50, -20, 0), piece.LocalPosition);
    }

    [Fact]
    public void The_rest_place_is_taken_at_first_run_and_a_later_one_only_after_0_8_s()
    {
        var w = new BehaviourWorld();
        var piece = w.Object().At(30, 10).With(new ToolController { initial_pos_flag = true });
        var tool = piece.GetComponent<ToolController>()!;
        w.Frames(2);
        Assert.Equal(new Vector3(30, 10, 0), tool.startPos);

        piece.LocalPosition = new Vector3(-60, 0, 0);
        tool.SeeToolInitialPosition();
        // The new place is taken 0.8 s after the call, so 0.75 s still shows the old one and 0.85
        // s the new.
        w.Host.RunSeconds(0.75f);
        Assert.Equal(new Vector3(30, 10, 0), tool.startPos);
        w.Host.RunSeconds(0.1f);
        Assert.Equal(new Vector3(-60, 0, 0), tool.startPos);
    }
}
