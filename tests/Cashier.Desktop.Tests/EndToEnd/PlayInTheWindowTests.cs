using Cashier.Desktop.Storage;
using Cashier.Desktop.Tests.Window;
using Cashier.Game.Picking;
using SkiaSharp;
using Xunit.Abstractions;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Desktop.Tests.EndToEnd;

/// <summary>
/// The real window on the virtual screen, played with synthetic mouse clicks from the first screen to the
/// picking floor and its shopping list, with a frame of every screen saved through the game's own F12.
/// </summary>
public sealed class PlayInTheWindowTests(VirtualScreen screen, ITestOutputHelper output) : IClassFixture<VirtualScreen>
{
    [Fact]
    public void A_newcomer_clicks_from_the_ads_question_to_the_picking_floor_and_picks_there_and_every_screen_is_drawn()
    {
        using var play = new WindowPlay(screen);
        var twin = play.Twin;
        var frames = new List<(string Name, SKBitmap Image)>();
        void Shot(string name) => frames.Add((name, play.Shots.Take(name)));

        twin.WaitFor(() => twin.At("TermsPanel/No") is not null, 5, "the ads question");
        twin.Wait(0.5);
        Shot("ads-question");
        // A quick tap, press and release inside one frame, must count like a held click.
        play.Tap(twin.At("TermsPanel/No")!);
        twin.Wait(0.5);
        Shot("opening-the-shop");
        twin.WaitFor(() => twin.Screen(GameState.MainMenuScene) is not null, 25, "the title screen");
        play.CloseAd(Shot);
        twin.Wait(0.5);
        Shot("title");

        play.Click(twin.Screen(GameState.MainMenuScene)!.FindPath("Play")!);
        twin.WaitFor(() => twin.Screen(GameState.GameModeScene) is not null, 5, "the mode screen");
        play.CloseAd(Shot);
        twin.Wait(0.5);
        Shot("mode");

        play.Click(twin.Screen(GameState.GameModeScene)!.FindPath("Bg/Normal/Go")!);
        twin.Wait(0.8);
        Shot("loading");
        twin.WaitFor(() => twin.Screen(GameState.GamePlaySceneNormal) is not null, 8, "the level list");
        play.CloseAd(Shot);
        twin.Wait(0.5);
        Shot("level-list");

        play.Click(twin.Screen(GameState.GamePlaySceneNormal)!.FindPath("Front/LevelList/Level1")!);
        twin.WaitFor(() => twin.Screen(GameState.PickingScene) is not null, 5, "the picking floor");
        twin.Wait(1);
        Shot("shift-briefing");
        play.Click(twin.Screen(GameState.PickingScene)!.GetComponent<CosmeticsScene>()!.TargetLevel.FindPath("Start")!);
        twin.Wait(2);
        Shot("picking-floor");
        play.PickTheList(twin.Screen(GameState.PickingScene)!.GetComponent<CosmeticsScene>()!);
        Shot("items-picked");

        Assert.All(frames, f => Assert.True(Frames.DistinctColours(f.Image, 4) > 200, $"'{f.Name}' is nearly one flat colour"));
        Assert.All(frames[..^1].Zip(frames[1..^1]), pair => Assert.False(Same(pair.First.Image, pair.Second.Image, Whole),
            $"'{pair.Second.Name}' looks just like '{pair.First.Name}': the click did nothing"));
        // A list whose items all stand in view is picked without a walk: the basket is where the picking shows.
        Assert.False(Same(frames[^2].Image, frames[^1].Image, Basket), "the picked items are not in the basket");
        Assert.DoesNotContain(play.Game.ErrorLines, l => l.Contains("No art for picture") || l.Contains("Painting picture"));

        Assert.Equal(0, UnixSignals.Send(play.Game.Id, UnixSignals.Terminate));
        Assert.Equal(0, play.Game.WaitForExit());
        var saved = new FileProgressStore(play.Store);
        Assert.Equal(1, saved.GetInt("TermsShown"));
        foreach (var f in frames) output.WriteLine(f.Name);
        foreach (var line in play.Game.ErrorLines) output.WriteLine(line);
    }

    static readonly SKRectI Whole = new(0, 0, 1280, 720);
    /// <summary>The picking floor's basket and what lies in it, in the 1280 x 720 window.</summary>
    static readonly SKRectI Basket = new(340, 560, 600, 720);

    // Two frames of the same screen differ only where something moves: under a sixteenth of the area looked at.
    static bool Same(SKBitmap a, SKBitmap b, SKRectI area)
    {
        int differ = 0, looked = 0;
        for (var y = area.Top; y < area.Bottom; y += 4)
            for (var x = area.Left; x < area.Right; x += 4, looked++)
                if (a.GetPixel(x, y) != b.GetPixel(x, y)) differ++;
        return differ < looked / 16;
    }
}
