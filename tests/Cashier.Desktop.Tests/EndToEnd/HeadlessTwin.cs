using System.Diagnostics;
using System.Numerics;
using Cashier.Game.Core;
using Cashier.Game.Scenes;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Desktop.Tests.EndToEnd;

/// <summary>
/// The same game run headless beside the window, in step with the wall clock and given the same clicks, so the
/// test knows what the window shows and where each button is, without reading pixels.
/// </summary>
public sealed class HeadlessTwin
{
    /// <summary>The seed the window is started with, so both draw the same shopping lists.</summary>
    public const int Seed = 1;

    readonly HeadlessHost _host = new(GameScenes.BuildList, new MemoryStore(), Seed);
    readonly Stopwatch _clock = Stopwatch.StartNew();
    double _stepped;

    public HeadlessTwin() => GameScenes.RegisterContent(_host.World);

    public World World => _host.World;

    /// <summary>Waits that long in the window's time, the twin stepping along.</summary>
    public void Wait(double seconds)
    {
        var until = _clock.Elapsed.TotalSeconds + seconds;
        while (_clock.Elapsed.TotalSeconds < until)
        {
            Thread.Sleep(20);
            CatchUp();
        }
    }

    void CatchUp()
    {
        var now = _clock.Elapsed.TotalSeconds;
        var frames = (int)((now - _stepped) / HeadlessHost.FrameSeconds);
        if (frames <= 0) return;
        _host.Frame(frames);
        _stepped += frames * HeadlessHost.FrameSeconds;
    }

    /// <summary>Waits until the twin shows what the test waits for.</summary>
    public void WaitFor(Func<bool> shown, double seconds, string what)
    {
        var until = _clock.Elapsed.TotalSeconds + seconds;
        while (!shown())
        {
            if (_clock.Elapsed.TotalSeconds > until) throw new TimeoutException($"The twin never showed {what}.");
            Wait(0.05);
        }
    }

    /// <summary>The active object at that path, from the first path segment found by name.</summary>
    public SceneObject? At(string path)
    {
        var slash = path.IndexOf('/');
        var root = World.Find(slash < 0 ? path : path[..slash]);
        return slash < 0 || root is null ? root : root.FindPath(path[(slash + 1)..]);
    }

    /// <summary>The live screen of that state, once the game scene is up.</summary>
    public SceneObject? Screen(GameState state) =>
        World.FindObjectOfType<MenuManager>() is { } menus && menus.createdMenus.GetValueOrDefault(state) is { } s && s.Owner.ActiveInHierarchy
            ? s.Owner : null;

    /// <summary>Where the object sits on the canvas, to click the window there; the twin is tapped there too.</summary>
    public Vector2 Press(SceneObject target)
    {
        var at = HeadlessHost.CentreOf(target);
        _host.Tap(target);
        _stepped += HeadlessHost.FrameSeconds * 2;
        return at;
    }
}
