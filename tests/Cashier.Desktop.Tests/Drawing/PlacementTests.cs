/*
 * Checks how Placement turns an object's world matrix into a box on screen with a centre, a size,
 * a rotation and a mirrored flag. Transform builds a scaled parent with a moved and turned child,
 * and Placement.Of maps the child's matrix through a Letterbox. The canvas has its origin in the
 * middle with y up, while the screen counts y downwards, so heights and turns change sign on the
 * way. Further cases cover pivots, edge-on boxes and boxes that fill the canvas.
 */
using System.Numerics;
using Cashier.Desktop.Drawing;
using Cashier.Runtime;

namespace Cashier.Desktop.Tests.Drawing;

public class PlacementTests
{
    static readonly Letterbox Box = Letterbox.For(1280, 720);

    /// <summary>
    /// The scale sits on the parent, so it stretches the child's offset as well as its size: x 10
    /// under a scale of 2 lands 20 right of the centre, at 660.
    /// </summary>
    static Matrix4x4 Transform(Vector3 position, Vector3 rotation, Vector3 scale)
    {
        var world = new World();
        var parent = new SceneObject("parent") { LocalScale = scale };
        var child = new SceneObject("child", parent) { LocalPosition = position, LocalRotation = rotation };
        return child.WorldMatrix;
    }

    public static TheoryData<Vector3, Vector3, Vector3, Vector2, float, Vector2, bool> Cases => new()
    {
        // position, rotation (degrees), parent scale -> centre on screen, rotation (radians), size, flipped
        { Vector3.Zero, Vector3.Zero, Vector3.One, new(640, 360), 0f, new(100, 50), false },
        { new(100, 100, 0), Vector3.Zero, Vector3.One, new(740, 260), 0f, new(100, 50), false },
        { Vector3.Zero, new(0, 180, 0), Vector3.One, new(640, 360), MathF.PI, new(100, 50), true },
        { Vector3.Zero, new(0, 0, 90), Vector3.One, new(640, 360), -MathF.PI / 2, new(100, 50), false },
        { new(10, 0, 0), Vector3.Zero, new(2, 3, 1), new(660, 360), 0f, new(200, 150), false },
        { Vector3.Zero, Vector3.Zero, new(-1, 1, 1), new(640, 360), MathF.PI, new(100, 50), true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_world_box_lands_on_screen_turned_scaled_and_mirrored(
        Vector3 position, Vector3 rotation, Vector3 parentScale, Vector2 centre, float turn, Vector2 size, bool flipped)
    {
        var at = Placement.Of(Transform(position, rotation, parentScale), Vector2.Zero, new Vector2(100, 50), Box);

        Assert.Equal(centre.X, at.Centre.X, 2);
        Assert.Equal(centre.Y, at.Centre.Y, 2);
        // Angles a full turn apart are the same on screen, so the sine of the difference is
        // compared, not the angles: -π and π both match.
        Assert.Equal(0f, MathF.Sin(at.Rotation - turn), 4);
        Assert.Equal(size.X, at.Size.X, 2);
        Assert.Equal(size.Y, at.Size.Y, 2);
        Assert.Equal(flipped, at.Flipped);
    }

    [Fact]
    public void Text_in_a_mirrored_object_reads_the_right_way_round()
    {
        var at = Placement.Of(Transform(Vector3.Zero, new Vector3(0, 180, 0), Vector3.One), Vector2.Zero, Vector2.One, Box).Unflipped;
        Assert.False(at.Flipped);
        // The cosine is 1 only at full turns, so text left upside down by half a turn fails here.
        Assert.Equal(1f, MathF.Cos(at.Rotation), 4);
    }

    [Fact]
    public void A_box_turned_edge_on_is_not_drawn()
    {
        var at = Placement.Of(Transform(Vector3.Zero, new Vector3(0, 90, 0), Vector3.One), Vector2.Zero, new Vector2(100, 50), Box);
        Assert.False(at.IsVisible);
    }

    /// <summary>
    /// The centre is (0.5 - pivot) times the size: pivot (0, 0) on a 100 by 50 box gives (50, 25).
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0f, 0f)]
    [InlineData(0f, 0f, 50f, 25f)]
    [InlineData(1f, 0.5f, -50f, 0f)]
    public void The_pivot_moves_the_box_off_its_object(float px, float py, float cx, float cy)
    {
        var widget = new SpriteWidget { Size = new Vector2(100, 50), Pivot = new Vector2(px, py) };
        Assert.Equal(new Vector2(cx, cy), Placement.BoxCentre(widget));
    }

    /// <summary>
    /// A shift of 2 bares a strip at the left, and a height of 718 leaves one unit open above and
    /// below. At 5 degrees the canvas corner lies about 414 units along the box's own height, past
    /// its half of 400.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector2, bool> Covers => new()
    {
        // position, rotation (degrees), box size in units -> covers the whole canvas
        { Vector3.Zero, Vector3.Zero, new(1280, 720), true },
        { Vector3.Zero, Vector3.Zero, new(1400, 800), true },
        { Vector3.Zero, new(0, 180, 0), new(1280, 720), true },
        { Vector3.Zero, new(0, 0, 180), new(1280, 720), true },
        { new(2, 0, 0), Vector3.Zero, new(1280, 720), false },
        { Vector3.Zero, Vector3.Zero, new(1280, 718), false },
        { Vector3.Zero, new(0, 0, 5), new(1400, 800), false },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void Only_an_upright_box_reaching_every_edge_hides_what_is_under_it(Vector3 position, Vector3 rotation, Vector2 size, bool covers)
    {
        // The answer must not depend on the window: these are scale 1, scale 2 and a shape with
        // height to spare around the canvas.
        foreach (var box in new[] { Box, Letterbox.For(2560, 1440), Letterbox.For(1000, 900) })
        {
            var at = Placement.Of(Transform(position, rotation, Vector3.One), Vector2.Zero, size, box);
            Assert.Equal(covers, at.Fills(box));
        }
    }
}
