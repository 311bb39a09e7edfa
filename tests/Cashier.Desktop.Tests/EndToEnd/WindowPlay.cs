using System.Globalization;
using System.Numerics;
using Cashier.Desktop.Storage;
using Cashier.Desktop.Tests.Storage;
using Cashier.Desktop.Tests.Window;
using Cashier.Game.Core;
using Cashier.Game.Picking;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Desktop.Tests.EndToEnd;

/// <summary>
/// The real window played with the mouse: the game started on the virtual screen beside its headless twin (the
/// twin's seed, --report-steps), a frame saved through F12 when asked, and the player's hand, whose every click,
/// tap and drag is followed until the twin has played it too.
/// </summary>
public sealed class WindowPlay : IDisposable
{
    readonly TempFolder _folder = new();

    /// <param name="progress">What the progress file holds at the start, for the window and its twin alike.</param>
    public WindowPlay(VirtualScreen screen, MemoryStore? progress = null)
    {
        Store = _folder.File("progress.json");
        if (progress is not null)
        {
            using var file = new FileProgressStore(Store);
            foreach (var (key, value) in progress.Values) file.SetInt(key, value);
            file.Flush();
        }
        Mouse = new SyntheticMouse(screen.Display);
        var shots = _folder.File("shots");
        Game = GameProcess.Start(screen.Display, "--store", Store, "--shots", shots, "--report-steps",
            "--seed", HeadlessTwin.Seed.ToString(CultureInfo.InvariantCulture));
        Shots = new ScreenShots(Mouse, Game, shots);
        try
        {
            Twin = new HeadlessTwin(Game, progress);
            Game.WaitForError("pictures ready");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string Store { get; }
    public SyntheticMouse Mouse { get; }
    public ScreenShots Shots { get; }
    public GameProcess Game { get; }
    public HeadlessTwin Twin { get; }

    public void Click(SceneObject target)
    {
        Mouse.Click(Twin.Press(target));
        Twin.WaitForClick();
    }

    /// <summary>Press and release quicker than a frame, as a touchpad taps.</summary>
    public void Tap(SceneObject target)
    {
        Mouse.Tap(Twin.Press(target));
        Twin.WaitForClick();
    }

    public void Drag(SceneObject target, Vector2 to)
    {
        Mouse.Drag(Twin.Press(target), to);
        Twin.WaitForClick();
    }

    /// <summary>A house ad over the screen, if one came: closed once its close button can be touched; looked at first when asked.</summary>
    public void CloseAd(Action<string>? shot = null)
    {
        Twin.Wait(0.3);
        if (Twin.At("HouseAd") is null) return;
        Twin.WaitFor(() => Twin.At("HouseAd/Poster/Close") is { } close && Twin.Touchable(close), 8, "the ad's close button");
        if (shot is not null)
        {
            Twin.Wait(0.5);
            shot("house-ad");
        }
        Click(Twin.At("HouseAd/Poster/Close")!);
        Twin.WaitFor(() => Twin.At("HouseAd") is null, 3, "the ad to close");
    }

    /// <summary>From the title screen, through Play and the mode screen, into the market; its screen.</summary>
    public SceneObject WalkIntoTheMarket()
    {
        Twin.WaitFor(() => Twin.Screen(GameState.MainMenuScene) is not null, 30, "the title screen");
        CloseAd();
        Twin.Wait(1);
        Click(Twin.Screen(GameState.MainMenuScene)!.FindPath("Play")!);
        Twin.WaitFor(() => Twin.Screen(GameState.GameModeScene) is not null, 10, "the mode screen");
        CloseAd();
        Twin.Wait(1);
        var modes = Twin.Screen(GameState.GameModeScene)!;
        Click(modes.FindPath("Bg/MarketButton")!);
        Twin.Wait(1);
        return modes;
    }

    /// <summary>Each listed item walked into view with the arrow buttons and clicked into the basket.</summary>
    public void PickTheList(CosmeticsScene floor)
    {
        var game = Twin.World.FindObjectOfType<GameManager>()!;
        var list = game.ListNo switch { 1 => floor.List1, 2 => floor.List2, _ => floor.List3 };
        for (var row = 1; row <= game.ListLength; row++)
        {
            var entry = list.FindChild(row.ToString(CultureInfo.InvariantCulture))!.Children.First(e => e.ActiveSelf);
            var item = floor.MainItems.FindChild(entry.Name)!;
            // Each tap walks the aisle one step; the twin has played it before the next look, and the step ends before the item is taken.
            while (item.WorldPosition.X is < -520f or > 330f) Tap(item.WorldPosition.X > 0 ? floor.Right : floor.Left);
            Twin.Wait(0.5);
            Click(item);
            Twin.Wait(0.3);
        }
    }

    public void Dispose()
    {
        Game.Dispose();
        _folder.Dispose();
    }
}
