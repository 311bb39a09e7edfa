using System.Runtime.InteropServices;
using Cashier.Desktop.Storage;
using Cashier.Desktop.Tests.Storage;
using Cashier.Desktop.Tests.Window;
using Cashier.Game.Core;
using Cashier.Game.Picking;
using SkiaSharp;
using Xunit.Abstractions;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Desktop.Tests.EndToEnd;

/// <summary>
/// The real window on the virtual screen, played with synthetic mouse clicks from the first screen to the
/// picking floor and its shopping list, with a frame of every screen saved through the game's own F12.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class PlayInTheWindowTests(VirtualScreen screen, ITestOutputHelper output) : IDisposable
{
    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_newcomer_clicks_from_the_ads_question_to_the_picking_floor_and_picks_there_and_every_screen_is_drawn()
    {
        var store = _folder.File("progress.json");
        var mouse = new SyntheticMouse(screen.Display);
        var shots = new ScreenShots(mouse, _folder);
        using var game = GameProcess.Start(screen.Display, "--store", store, "--shots", shots.Folder, "--report-steps",
            "--seed", HeadlessTwin.Seed.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var twin = new HeadlessTwin(game);
        var hand = new Hand(twin, mouse);
        game.WaitForError("pictures ready");
        var frames = new List<(string Name, SKBitmap Image)>();
        void Shot(string name) => frames.Add((name, shots.Take(name)));

        twin.WaitFor(() => twin.At("TermsPanel/No") is not null, 5, "the ads question");
        twin.Wait(0.5);
        Shot("ads-question");
        // A quick tap, press and release inside one frame, must count like a held click.
        hand.Tap(twin.At("TermsPanel/No")!);
        twin.Wait(0.5);
        Shot("opening-the-shop");
        twin.WaitFor(() => twin.Screen(GameState.MainMenuScene) is not null, 25, "the title screen");
        WaitOutAd(twin, hand, Shot);
        twin.Wait(0.5);
        Shot("title");

        hand.Click(twin.Screen(GameState.MainMenuScene)!.FindPath("Play")!);
        twin.WaitFor(() => twin.Screen(GameState.GameModeScene) is not null, 5, "the mode screen");
        WaitOutAd(twin, hand, Shot);
        twin.Wait(0.5);
        Shot("mode");

        hand.Click(twin.Screen(GameState.GameModeScene)!.FindPath("Bg/Normal/Go")!);
        twin.Wait(0.8);
        Shot("loading");
        twin.WaitFor(() => twin.Screen(GameState.GamePlaySceneNormal) is not null, 8, "the level list");
        WaitOutAd(twin, hand, Shot);
        twin.Wait(0.5);
        Shot("level-list");

        hand.Click(twin.Screen(GameState.GamePlaySceneNormal)!.FindPath("Front/LevelList/Level1")!);
        twin.WaitFor(() => twin.Screen(GameState.PickingScene) is not null, 5, "the picking floor");
        twin.Wait(1);
        Shot("shift-briefing");
        hand.Click(twin.Screen(GameState.PickingScene)!.GetComponent<PickingFloorScreen>()!.TargetLevel.FindPath("Start")!);
        twin.Wait(2);
        Shot("picking-floor");
        var floor = twin.Screen(GameState.PickingScene)!.GetComponent<PickingFloorScreen>()!;
        PickTheList(twin, hand, floor);
        Shot("items-picked");

        Assert.All(frames, f => Assert.True(DistinctColours(f.Image) > 200, $"'{f.Name}' is nearly one flat colour"));
        Assert.All(frames.Zip(frames.Skip(1)), pair => Assert.False(Same(pair.First.Image, pair.Second.Image),
            $"'{pair.Second.Name}' looks just like '{pair.First.Name}': the click did nothing"));
        Assert.DoesNotContain(game.ErrorLines, l => l.Contains("No art for picture") || l.Contains("Painting picture"));

        Assert.Equal(0, Terminate(game.Id, 15));
        Assert.Equal(0, game.WaitForExit());
        var saved = new FileProgressStore(store);
        Assert.Equal(1, saved.GetInt("TermsShown"));
        foreach (var f in frames) output.WriteLine(f.Name);
        foreach (var line in game.ErrorLines) output.WriteLine(line);
    }

    /// <summary>The player's hand on the window: each click is followed until the twin has played it too.</summary>
    internal sealed class Hand(HeadlessTwin twin, SyntheticMouse mouse)
    {
        public void Click(Cashier.Runtime.SceneObject target)
        {
            mouse.Click(twin.Press(target));
            twin.WaitForClick();
        }

        public void Tap(Cashier.Runtime.SceneObject target)
        {
            mouse.Tap(twin.Press(target));
            twin.WaitForClick();
        }
    }

    /// <summary>Each listed item scrolled into view with the arrow buttons and tapped into the basket.</summary>
    static void PickTheList(HeadlessTwin twin, Hand hand, PickingFloorScreen floor)
    {
        var game = twin.World.FindObjectOfType<GameManager>()!;
        var list = game.ListNo switch { 1 => floor.List1, 2 => floor.List2, _ => floor.List3 };
        for (var row = 1; row <= game.ListLength; row++)
        {
            var entry = list.FindChild(row.ToString(System.Globalization.CultureInfo.InvariantCulture))!.Children.First(e => e.ActiveSelf);
            var item = floor.MainItems.FindChild(entry.Name)!;
            // Each tap walks the aisle one step; the twin has played it before the next look, and the step ends before the item is taken.
            while (!InView(item)) hand.Tap(item.WorldPosition.X > 0 ? floor.Right : floor.Left);
            twin.Wait(0.5);
            hand.Click(item);
            twin.Wait(0.3);
        }
    }

    static bool InView(Cashier.Runtime.SceneObject item) => item.WorldPosition.X is >= -520f and <= 330f;

    /// <summary>A house ad over the screen: looked at, and closed once its close button shows.</summary>
    internal static void WaitOutAd(HeadlessTwin twin, Hand hand, Action<string> shot)
    {
        twin.Wait(0.3);
        if (twin.At("HouseAd") is null) return;
        twin.WaitFor(() => twin.At("HouseAd/Poster/Close") is { ActiveInHierarchy: true }, 8, "the ad's close button");
        twin.Wait(0.5);
        shot("house-ad");
        hand.Click(twin.At("HouseAd/Poster/Close")!);
        twin.WaitFor(() => twin.At("HouseAd") is null, 3, "the ad to close");
    }

    static int DistinctColours(SKBitmap image)
    {
        var seen = new HashSet<uint>();
        for (var y = 0; y < image.Height; y += 4)
            for (var x = 0; x < image.Width; x += 4)
                seen.Add((uint)image.GetPixel(x, y));
        return seen.Count;
    }

    // Two frames of the same screen differ only where something moves.
    static bool Same(SKBitmap a, SKBitmap b)
    {
        var differ = 0;
        for (var y = 0; y < a.Height; y += 8)
            for (var x = 0; x < a.Width; x += 8)
                if (a.GetPixel(x, y) != b.GetPixel(x, y)) differ++;
        return differ < a.Width * a.Height / 64 / 16;
    }

    [DllImport("libc", EntryPoint = "kill")]
    static extern int Terminate(int pid, int signal);
}
