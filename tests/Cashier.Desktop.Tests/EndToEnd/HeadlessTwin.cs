using System.Numerics;
using Cashier.Desktop.Hosting;
using Cashier.Desktop.Input;
using Cashier.Desktop.Tests.Window;
using Cashier.Game.Core;
using Cashier.Game.Scenes;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Desktop.Tests.EndToEnd;

/// <summary>
/// The same game run headless beside the window and stepped with the window's own frames (their time steps and the
/// pointer it was given, from --report-steps), so the test knows what the window shows and where each button is,
/// without reading pixels and without a clock. Waits count the window's frames.
/// </summary>
public sealed class HeadlessTwin
{
    /// <summary>The seed the window is started with, so both draw the same shopping lists.</summary>
    public const int Seed = 1;

    readonly HeadlessHost _host;
    readonly GameProcess _window;

    /// <summary>A twin of <paramref name="window"/>, starting from the progress the window was started with.</summary>
    public HeadlessTwin(GameProcess window, MemoryStore? progress = null)
    {
        _window = window;
        _host = new HeadlessHost(s => GameScenes.CreateWorld(s), progress ?? new MemoryStore(), Seed);
    }

    public World World => _host.World;

    /// <summary>Follows the window for that long in game time.</summary>
    public void Wait(double seconds)
    {
        for (var i = Frames(seconds); i > 0; i--) Step(_window.NextStep());
    }

    /// <summary>Follows the window until the twin shows what the test waits for, within that much game time.</summary>
    public void WaitFor(Func<bool> shown, double seconds, string what)
    {
        for (var left = Frames(seconds); !shown(); left--)
        {
            if (left == 0) throw new TimeoutException($"The twin never showed {what} in {seconds} s of play.");
            Step(_window.NextStep());
        }
    }

    /// <summary>Follows the window until the pointer has gone down and come back up: the click has been played.</summary>
    public void WaitForClick()
    {
        var pressed = false;
        while (true)
        {
            var step = _window.NextStep();
            Step(step);
            if (step.Down) pressed = true;
            else if (pressed) return;
        }
    }

    /// <summary>Follows the window until it has played a back key.</summary>
    public void WaitForBack()
    {
        while (true)
        {
            var step = _window.NextStep();
            Step(step);
            if ((step.Actions & (1 << (int)InputAction.Back)) != 0) return;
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

    /// <summary>Where to click the window to touch the object, as the window is now; it must be on top there.</summary>
    public Vector2 Press(SceneObject target)
    {
        // Only the frames drawn so far: an idle window draws them faster than a busy test can replay them.
        for (var waiting = _window.StepsWaiting; waiting > 0 && _window.TryNextStep(out var step); waiting--) Step(step);
        var area = target.GetComponent<TouchArea>() ?? throw new InvalidOperationException($"'{target.Name}' has no touch area.");
        if (!Touchable(target)) throw new InvalidOperationException($"'{target.Name}' cannot be touched at {area.WorldBox.Centre} now.");
        return area.WorldBox.Centre;
    }

    /// <summary>Whether a press at the object's centre would reach it now: it is on, and nothing is on top of it there.</summary>
    public bool Touchable(SceneObject target) =>
        target.GetComponent<TouchArea>() is { IsActiveAndEnabled: true } area && World.Input.HitTest(area.WorldBox.Centre) == area;

    static int Frames(double seconds) => (int)Math.Ceiling(seconds / HeadlessHost.FrameSeconds);

    void Step(StepReport step)
    {
        World.Input.SetPointer(step.Pointer, step.Down);
        DesktopInput.Press(World, step.Actions);
        World.Step(step.Delta);
    }
}
