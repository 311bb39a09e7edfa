/*
 * Checks the decisions that let drawn output be reused. LooseAreas is fed widgets in drawing order
 * and answers which may go into a layer drawn ahead of the rest. Looks gives a value that must
 * differ after a visible change and stay equal without one, and ShownFrame takes a number for the
 * frame and says whether it must be drawn again. The first decision rests on ScreenArea bounds, so
 * turned boxes are held to theirs as well.
 */
using System.Numerics;
using Cashier.Desktop.Drawing;
using Cashier.Runtime;

namespace Cashier.Desktop.Tests.Drawing;

/// <summary>What may be drawn once and reused, and what tells a widget has changed.</summary>
public class CachedLayerTests
{
    /// <summary>
    /// The numbers are left, top, right and bottom. Left and Right lie 100 apart, while Middle runs
    /// from 50 to 250 and so overlaps both.
    /// </summary>
    static readonly ScreenArea Left = new(0, 0, 100, 100);
    static readonly ScreenArea Right = new(200, 0, 300, 100);
    static readonly ScreenArea Middle = new(50, 0, 250, 100);

    /// <summary>
    /// Each row lists widgets from first drawn to last, with the expected answer for each. An
    /// unsettled widget is refused, and its area then blocks later widgets that overlap it; earlier
    /// ones are unaffected, so the "under" row gives true, then false.
    /// </summary>
    public static TheoryData<string, (bool Settled, ScreenArea Area)[], bool[]> Orders => new()
    {
        { "all settled", [(true, Left), (true, Middle), (true, Right)], [true, true, true] },
        { "over a moving widget", [(false, Left), (true, Middle)], [false, false] },
        { "beside a moving widget", [(false, Left), (true, Right)], [false, true] },
        // Middle stays out (it lies on the moving one); Right lies on Middle, so it must stay above it too.
        { "over one held out", [(false, Left), (true, Middle), (true, Right)], [false, false, false] },
        { "under a moving widget", [(true, Middle), (false, Left)], [true, false] },
        { "nothing drawn", [(false, ScreenArea.Empty), (true, Left)], [false, true] },
        { "reach not known", [(false, ScreenArea.All), (true, Right)], [false, false] },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void A_settled_widget_joins_the_layer_only_when_no_pixel_changes_by_drawing_it_earlier(
        string _, (bool Settled, ScreenArea Area)[] widgets, bool[] joins)
    {
        var loose = new LooseAreas();
        // Admit remembers the areas it refused, so the order of calls matters; ToArray makes each
        // call once, in row order, before Clear.
        Assert.Equal(joins, widgets.Select(w => loose.Admit(w.Settled, w.Area)).ToArray());
        loose.Clear();
        Assert.False(loose.Any);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(30f)]
    [InlineData(90f)]
    [InlineData(135f)]
    public void A_turned_box_lies_inside_its_area(float degrees)
    {
        var at = new Placement(new Vector2(400, 300), degrees * MathF.PI / 180f, new Vector2(200, 50), false);
        var area = ScreenArea.Of(at);
        var (sin, cos) = MathF.SinCos(at.Rotation);
        foreach (var (x, y) in new[] { (-100f, -25f), (100f, -25f), (100f, 25f), (-100f, 25f) })
        {
            // Turns the corner's offset by the placement's own angle: at 90 degrees (-100, -25)
            // becomes (25, -100), so the area must be tall rather than wide.
            var corner = at.Centre + new Vector2(x * cos - y * sin, x * sin + y * cos);
            Assert.InRange(corner.X, area.Left, area.Right);
            Assert.InRange(corner.Y, area.Top, area.Bottom);
        }
        // Without an upper limit, an area covering the whole screen would pass. The true width is
        // at most the box's diagonal, about 206, so 252 leaves slack for rounding outward.
        Assert.True(area.Right - area.Left < 2f + 200f + 50f);
    }

    static readonly Picture Apple = new("Items/Apple", 64, 64);
    static readonly Picture Pear = new("Items/Pear", 64, 64);

    /// <summary>
    /// Each row names a widget to build and one change to make. The rows that use Parent! rely on
    /// the test giving the object a parent. Going from 02:00 to 02:01 catches looks that compare
    /// only the length of the text.
    /// </summary>
    public static TheoryData<string, Func<SceneObject, Widget>, Action<SceneObject, Widget>> Changes => new()
    {
        { "moved", Sprite, (o, _) => o.LocalPosition = new Vector3(1, 0, 0) },
        { "parent moved", Sprite, (o, _) => o.Parent!.LocalPosition = new Vector3(0, 1, 0) },
        { "turned", Sprite, (o, _) => o.LocalRotation = new Vector3(0, 0, 5) },
        { "scaled", Sprite, (o, _) => o.LocalScale = new Vector3(1.1f, 1, 1) },
        { "faded", Sprite, (_, w) => w.Alpha = 0.5f },
        { "group faded", Sprite, (o, _) => o.Parent!.GroupAlpha = 0.5f },
        { "tinted", Sprite, (_, w) => w.Color = new Rgba(1, 0, 0) },
        { "resized", Sprite, (_, w) => w.Size = new Vector2(65, 64) },
        { "new picture", Sprite, (_, w) => ((SpriteWidget)w).Sprite = Pear },
        { "new text", Text, (_, w) => ((Label)w).Text = "01:59" },
        { "same length text", Text, (_, w) => ((Label)w).Text = "02:01" },
        { "bigger text", Text, (_, w) => ((Label)w).FontSize = 30 },
        { "bold", Text, (_, w) => ((Label)w).Bold = true },
        { "aligned", Text, (_, w) => ((Label)w).Align = TextAlign.Left },
        { "outlined", Text, (_, w) => ((Label)w).Outline = new Rgba(0, 0, 0) },
        { "filled", Image, (_, w) => ((ImageWidget)w).FillAmount = 0.5f },
        { "fill turned radial", Image, (_, w) => ((ImageWidget)w).Fill = FillMethod.Radial },
        { "bar moved on", Bar, (_, w) => ((ProgressBar)w).Value = 0.4f },
        { "bar recoloured", Bar, (_, w) => ((ProgressBar)w).FillColor = new Rgba(0, 1, 0) },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Any_change_a_player_could_see_changes_the_looks(string _, Func<SceneObject, Widget> make, Action<SceneObject, Widget> change)
    {
        // Made before the objects, which are not handed a world; KeepAlive at the end stops it
        // being collected while they are in use.
        var world = new World();
        var parent = new SceneObject("parent");
        var obj = new SceneObject("widget", parent);
        var widget = make(obj);
        var before = Looks.Of(widget);
        // Two readings with no change between them must agree, or the inequality below would prove
        // nothing.
        Assert.Equal(before, Looks.Of(widget));
        change(obj, widget);
        Assert.NotEqual(before, Looks.Of(widget));
        GC.KeepAlive(world);
    }

    [Fact]
    public void Moving_sparks_change_the_looks_and_none_left_settle()
    {
        var world = new World();
        var obj = new SceneObject("sparks");
        var sparks = obj.AddComponent(new ParticleEffect { Picture = Apple, Rate = 30, LifetimeMin = 0.2f, LifetimeMax = 0.2f });
        sparks.Play();
        sparks.Simulate(0.5f);
        var before = Looks.Of(sparks);
        sparks.Simulate(1f / 60f);
        Assert.NotEqual(before, Looks.Of(sparks));
        sparks.Stop();
        // One second is five times the longest life, so no spark is left and later steps have
        // nothing to move.
        sparks.Simulate(1f);
        var gone = Looks.Of(sparks);
        sparks.Simulate(1f / 60f);
        Assert.Equal(gone, Looks.Of(sparks));
        GC.KeepAlive(world);
    }

    /// <summary>
    /// The starting values in these factories must differ from what the rows of Changes set: a bar
    /// row that assigned 0.5 again would change nothing and fail.
    /// </summary>
    static Widget Sprite(SceneObject o) => o.AddComponent(new SpriteWidget { Sprite = Apple, Size = new Vector2(64, 64) });

    static Widget Text(SceneObject o) => o.AddComponent(new Label { Text = "02:00", Size = new Vector2(120, 40) });

    static Widget Image(SceneObject o) => o.AddComponent(new ImageWidget { Image = Apple, Size = new Vector2(64, 64) });

    static Widget Bar(SceneObject o) => o.AddComponent(new ProgressBar { Background = Apple, Foreground = Pear, Value = 0.5f, Size = new Vector2(64, 8) });

    [Fact]
    public void An_unchanged_frame_is_left_on_screen_but_never_for_long_and_a_change_is_drawn_at_once()
    {
        var shown = new ShownFrame();
        Assert.True(shown.NeedsDrawing(7));
        shown.Drawn(7);
        // Each NeedsDrawing call stands for one frame, so the loop counts unchanged frames skipped
        // until a redraw is demanded; if none ever were, it would not end.
        var skipped = 0;
        while (!shown.NeedsDrawing(7)) skipped++;
        Assert.Equal(ShownFrame.RefreshFrames, skipped);
        // Recording the draw starts the count again, so the same 7 can be skipped once more.
        shown.Drawn(7);
        Assert.False(shown.NeedsDrawing(7));
        Assert.True(shown.NeedsDrawing(8));
        // Asked for and not drawn (the host drew nothing): still asked for next frame.
        Assert.True(shown.NeedsDrawing(8));
    }
}
