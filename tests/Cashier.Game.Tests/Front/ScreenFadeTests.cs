/*
 * Measures the dark overlay that covers a change of screen, frame by frame, and checks that it
 * blocks no taps. The fade is read from the menu manager's Fading component, whose alpha rises to
 * 0.64 and falls back to 0 while the new screen is swapped in part of the way up.
 */
using Cashier.Game.Core;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Front;

/// <summary>The screen fade of the real game: a dip over each push, the new screen coming in under it.</summary>
public sealed class ScreenFadeTests : GameTest
{
    const int RiseFrames = 48; // 0.8 s at 60 frames a second
    const int PushWaitFrames = 30;

    public static TheoryData<GameState, string, GameState> Pushes => new()
    {
        { GameState.MainMenuScene, "Links/Market", GameState.GameModeScene },
        { GameState.MainMenuScene, "Play", GameState.GameModeScene },
        { GameState.GameModeScene, "Bg/Normal/Go", GameState.Loading },
    };

    [Theory, MemberData(nameof(Pushes))]
    public void A_push_dips_the_screen_to_0_64_for_0_8_s_and_brings_it_back_in_as_long_again(GameState from, string button, GameState to)
    {
        var front = new FrontGame();
        if (from == GameState.GameModeScene) GoToModeScreen(front);
        var fade = Fade();
        // Earlier screen changes leave a dip of their own running, which would be mistaken for the
        // one under test.
        front.Host.RunUntil(() => fade.alpha == 0f, 2, "the start's dip to end");

        front.Tap(from, button);
        // Play pushes only about two seconds after its tap, so the limit has to be longer than
        // that.
        front.Host.RunUntil(() => fade.alpha > 0f, 3, "the dip");
        var seen = new List<(float Alpha, GameState Top)>();
        for (var i = 0; i < 2 * RiseFrames + 4; i++)
        {
            // The sample is taken before the frame is run, so index 0 is the first frame with any
            // darkness.
            seen.Add((fade.alpha, front.Top));
            front.Host.Frame();
        }

        var peak = seen.FindIndex(s => s.Alpha == seen.Max(m => m.Alpha));
        Assert.Equal(0.64f, seen[peak].Alpha, 2);
        Assert.InRange(peak, RiseFrames - 2, RiseFrames);
        Assert.InRange(seen.FindIndex(peak, s => s.Alpha == 0f), 2 * RiseFrames - 2, 2 * RiseFrames + 1);
        // The new screen comes in under the darkened old one, before the dip is at its deepest.
        var swap = seen.FindIndex(s => s.Top == to);
        Assert.InRange(swap, PushWaitFrames - 2, PushWaitFrames + 1);
        // With an even rise, 30 of 48 frames give 0.64 * 30 / 48 = 0.4.
        Assert.InRange(seen[swap].Alpha, 0.35f, 0.45f);
    }

    [Fact]
    public void The_dip_takes_no_touch_the_new_screen_answers_while_it_is_still_dark()
    {
        var front = new FrontGame();
        var fade = Fade();
        front.Tap(GameState.MainMenuScene, "Links/Market");
        front.WaitFor(GameState.GameModeScene);
        front.Host.Frame();
        Assert.True(fade.alpha > 0.4f, "still dipped");

        front.Tap(GameState.GameModeScene, "Bg/Back");

        Assert.Equal([GameState.MainMenuScene], front.Stack);
    }

    /// <summary>
    /// Call this after the FrontGame is built, since it looks up the menu manager of the running
    /// world.
    /// </summary>
    static Fading Fade() => Singleton<MenuManager>.Instance!.fade!.GetComponent<Fading>()!;

    static void GoToModeScreen(FrontGame front)
    {
        front.Tap(GameState.MainMenuScene, "Play");
        front.WaitFor(GameState.GameModeScene);
    }
}
