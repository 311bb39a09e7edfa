using System.Numerics;

namespace Cashier.Runtime;

/// <summary>
/// Runs a world without a window at a fixed 1/60 s and plays it the way a player would:
/// taps, drags and the back key on what is shown; with <see cref="KeysOnly"/>, by actions alone.
/// </summary>
public sealed partial class HeadlessHost
{
    public const float FrameSeconds = 1f / 60f;

    public HeadlessHost(IReadOnlyList<SceneDefinition> scenes, MemoryStore? store = null, int seed = 1, int firstScene = 0, MemoryStore? settings = null)
        : this(services => StartedWorld(scenes, services, firstScene), store, seed, settings)
    {
    }

    /// <summary>Runs the world <paramref name="createWorld"/> makes, started, on this host's store, settings, audio and platform.</summary>
    public HeadlessHost(Func<WorldServices, World> createWorld, MemoryStore? store = null, int seed = 1, MemoryStore? settings = null)
    {
        Store = store ?? new MemoryStore();
        Settings = settings ?? new MemoryStore();
        Audio = new RecordingAudio();
        Platform = new NullPlatform();
        World = createWorld(new WorldServices
        {
            Store = Store,
            Settings = Settings,
            Audio = Audio,
            Platform = Platform,
            Random = new RandomSource(seed),
        });
    }

    static World StartedWorld(IReadOnlyList<SceneDefinition> scenes, WorldServices services, int firstScene)
    {
        var world = new World(scenes, services);
        if (scenes.Count > 0) world.StartWith(firstScene);
        return world;
    }

    public World World { get; }
    public MemoryStore Store { get; }
    public MemoryStore Settings { get; }
    public RecordingAudio Audio { get; }
    public NullPlatform Platform { get; }

    public void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++) World.Step(FrameSeconds);
    }

    /// <summary>Runs frames for <paramref name="seconds"/> of real time.</summary>
    public void RunSeconds(float seconds) => Frame((int)MathF.Ceiling(seconds / FrameSeconds - 1e-4f));

    /// <summary>Runs frames until the condition holds; fails after <paramref name="timeoutSeconds"/> of real time.</summary>
    public void RunUntil(Func<bool> condition, float timeoutSeconds = 60f, string? what = null)
    {
        var frames = (int)(timeoutSeconds / FrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            if (condition()) return;
            Frame();
        }
        if (!condition()) throw new TimeoutException($"Still waiting after {timeoutSeconds} s: {what ?? "condition"}.");
    }

    public void PointerDown(Vector2 at)
    {
        NoPointer();
        World.Input.SetPointer(at, true);
        Frame();
    }

    public void PointerMove(Vector2 to)
    {
        NoPointer();
        World.Input.SetPointer(to, World.Input.IsDown);
        Frame();
    }

    public void PointerUp()
    {
        NoPointer();
        World.Input.SetPointer(World.Input.Position, false);
        Frame();
    }

    public void TapAt(Vector2 at)
    {
        PointerDown(at);
        PointerUp();
    }

    /// <summary>Taps the object where a player would: the middle of its touch area, which must be on top there.</summary>
    public void Tap(SceneObject target)
    {
        if (KeysOnly)
        {
            KeyTap(target);
            return;
        }
        PointerDown(Touchable(target));
        PointerUp();
    }

    public void Tap(string name) => Tap(World.Find(name) ?? throw new InvalidOperationException($"No active object named '{name}' to tap."));

    /// <summary>Presses the object, moves the pointer to <paramref name="to"/> over a few frames, and lets go.</summary>
    public void Drag(SceneObject target, Vector2 to, int frames = 12)
    {
        var from = Touchable(target);
        PointerDown(from);
        for (var i = 1; i <= frames; i++) PointerMove(Vector2.Lerp(from, to, i / (float)frames));
        PointerUp();
    }

    public void DragTo(SceneObject target, SceneObject destination, int frames = 12)
    {
        if (KeysOnly) KeyCarry(target, destination);
        else Drag(target, CentreOf(destination), frames);
    }

    /// <summary>
    /// The same move without holding a button: clicks the object, moves the pointer to <paramref name="to"/>
    /// over a few frames with the button up, and clicks there.
    /// </summary>
    public void Carry(SceneObject target, Vector2 to, int frames = 12)
    {
        var from = Touchable(target);
        TapAt(from);
        for (var i = 1; i <= frames; i++) PointerMove(Vector2.Lerp(from, to, i / (float)frames));
        TapAt(to);
    }

    public void CarryTo(SceneObject target, SceneObject destination, int frames = 12)
    {
        if (KeysOnly) KeyCarry(target, destination);
        else Carry(target, CentreOf(destination), frames);
    }

    /// <summary>Presses the back key for one frame.</summary>
    public void Back() => Press(InputAction.Back);

    /// <summary>Presses an action, as a key or a gamepad button would, for one frame.</summary>
    public void Press(InputAction action)
    {
        World.Input.Press(action);
        Frame();
    }

    public static Vector2 CentreOf(SceneObject obj)
    {
        var area = obj.GetComponent<TouchArea>();
        if (area is not null) return area.WorldBox.Centre;
        var p = obj.WorldPosition;
        return new Vector2(p.X, p.Y);
    }

    Vector2 Touchable(SceneObject target)
    {
        var area = target.GetComponent<TouchArea>() ?? throw new InvalidOperationException($"'{target.Name}' has no touch area.");
        if (!area.IsActiveAndEnabled) throw new InvalidOperationException($"'{target.Name}' cannot be touched now (hidden or switched off).");
        var centre = area.WorldBox.Centre;
        var top = World.Input.HitTest(centre);
        if (top != area) throw new InvalidOperationException($"'{target.Name}' is covered by '{top?.Owner.Name}' at {centre}.");
        return centre;
    }
}
