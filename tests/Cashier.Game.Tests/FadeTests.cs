/*
 * Checks the timing, restart and drawing of the Fading overlay in a one-scene headless world. The
 * constructor builds a hidden fade and a helper that shows it from inside a frame's Update.
 * ShowAndRun asks the helper for a showing, then steps frame by frame and records opacity and
 * direction, so index 0 is the frame in which the overlay appeared.
 */
using Cashier.Game.Core;
using Cashier.Game.Scenes;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;

namespace Cashier.Game.Tests;

public class FadeTests : GameTest
{
    const int TurnFrame = 48; // 0.8 s at 60 frames a second

    /// <summary>Shows its target during a frame's updates, as a screen appearing mid-frame does.</summary>
    sealed class ShowDuringFrame : Behaviour
    {
        public SceneObject? target;

        protected override void Update()
        {
            if (target is null) return;
            // Hidden first, so that a fade already on screen is shown afresh too. Clearing the
            // target afterwards keeps this to one showing per request.
            target.SetActive(false);
            target.SetActive(true);
            target = null;
        }
    }

    static readonly Picture Overlay = new("Ui/Fade", 16, 16);

    readonly HeadlessHost host;
    readonly Fading fade;
    readonly ShowDuringFrame shower;

    public FadeTests()
    {
        // Locals are needed because a readonly field cannot be an out argument inside a lambda.
        // The host builds the scene while it is being constructed, so both are set when copied
        // below.
        Fading? f = null;
        ShowDuringFrame? s = null;
        host = new HeadlessHost([new SceneDefinition("S", _ =>
        {
            Obj("Fade").Hidden().With(new Fading { fadeOutTexture = Overlay }).Into(out f);
            Obj("Shower").With(new ShowDuringFrame()).Into(out s);
        })]);
        fade = f!;
        shower = s!;
    }

    /// <summary>Shows the fade in the next frame and returns its opacity after each of <paramref name="frames"/> frames.</summary>
    List<(float Alpha, int Dir)> ShowAndRun(int frames)
    {
        shower.target = fade.Owner;
        var seen = new List<(float, int)>();
        for (var i = 0; i < frames; i++)
        {
            host.Frame();
            seen.Add((fade.alpha, fade.fadeDir));
        }
        return seen;
    }

    // On real time: a screen that stops the clock as it appears is not left dimmed.
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void The_overlay_rises_for_0_8_s_of_real_time_then_falls_back_to_transparent(float timeScale)
    {
        // Opacity grows by 0.8 a second: 48 steps of 0.8 / 60 make 0.64.
        const float peak = 0.64f;
        host.World.TimeScale = timeScale;

        var seen = ShowAndRun(2 * TurnFrame + 10);

        Assert.Equal(peak, seen.Max(s => s.Alpha), 4);
        Assert.Equal(peak, seen[TurnFrame - 1].Alpha, 4);
        Assert.Equal(1, seen[TurnFrame - 1].Dir);
        Assert.Equal(-1, seen[TurnFrame].Dir);
        // 48 falling frames undo the 48 rising ones, to within rounding. The last frame has to be
        // exactly 0, so the opacity must be held at the bottom.
        Assert.Equal(0f, seen[2 * TurnFrame - 1].Alpha, 4);
        Assert.Equal(0f, seen[^1].Alpha);
    }

    [Fact]
    public void Showing_the_overlay_again_during_a_dip_restarts_it_from_transparent()
    {
        // Leaves the overlay at about 0.27, still rising. Without a restart the next frame would
        // show 0.28 and not 0.0133.
        ShowAndRun(20);

        var seen = ShowAndRun(TurnFrame + 1);

        Assert.Equal(0.8f / 60f, seen[0].Alpha, 4);
        Assert.Equal(1, seen[TurnFrame - 1].Dir);
        Assert.Equal(-1, seen[TurnFrame].Dir);
    }

    [Fact]
    public void The_overlay_covers_the_screen_at_its_depth_with_its_opacity()
    {
        ShowAndRun(10);

        // After ten frames there is still a single command, so the list holds one frame's drawing
        // and does not pile up.
        var command = Assert.Single(host.World.Gui.Commands);
        Assert.Equal(new GuiCommand(Overlay, 0, 0, World.CanvasWidth, World.CanvasHeight, Rgba.White.WithAlpha(fade.alpha), -1000), command);
    }

    [Fact]
    public void At_rest_the_overlay_draws_nothing()
    {
        // 98 frames, two more than the 96 of a full dip.
        ShowAndRun(2 * TurnFrame + 2);

        Assert.Empty(host.World.Gui.Commands);
    }
}
