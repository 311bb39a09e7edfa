using System.Numerics;
using Cashier.Game.Core;
using Cashier.Game.Scenes;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Reliability;

/// <summary>
/// A seeded monkey on the real game: taps anywhere and on whatever is touchable, drags, presses back and waits,
/// on every screen it reaches. It notes each fault it sees and plays on: exceptions from the game, the clock
/// left stopped on a screen that does not stop it, and the live objects, sampled for growth.
/// </summary>
public sealed class Monkey
{
    /// <summary>A stopped clock for this long outside the screens that stop it is a fault, not a transition.</summary>
    const float StoppedClockGrace = 3f;

    readonly Random _random;
    readonly HeadlessHost _host;
    float _stoppedFor;
    double _nextTitleSample;

    /// <summary>A monkey on a fresh game from its first start.</summary>
    public Monkey(int seed) : this(NewGame(seed), seed)
    {
    }

    /// <summary>A monkey taking over a game already played somewhere (the counter, the packing screen).</summary>
    public Monkey(HeadlessHost host, int seed)
    {
        _random = new Random(seed);
        _host = host;
        _host.World.OnError = e => Report.Note("exception", $"{e.GetType().Name}: {Gist(e.Message)}", Top);
    }

    static HeadlessHost NewGame(int seed) => new(s => GameScenes.CreateWorld(s), new MemoryStore(), seed);

    public MonkeyReport Report { get; } = new();
    World World => _host.World;
    MenuManager? Menus => World.FindObjectOfType<MenuManager>() is not null ? Singleton<MenuManager>.Instance : null;
    GameState? Top => Menus is { navigationStack.Count: > 0 } m ? m.navigationStack.Peek() : null;

    /// <summary>Plays for this much game time (real seconds as the game counts them).</summary>
    public MonkeyReport Play(double seconds)
    {
        seconds += World.Time.RealTime;
        var sampleEvery = 60.0;
        var nextSample = 0.0;
        while (World.Time.RealTime < seconds)
        {
            Act();
            if (World.Time.RealTime >= nextSample)
            {
                Report.LiveObjects.Add(World.LiveObjectCount);
                nextSample += sampleEvery;
            }
            // The title alone on the stack is the same state each time: what lives there must not grow.
            if (Menus is { navigationStack.Count: 1 } m && m.navigationStack.Peek() == GameState.MainMenuScene && World.Find("HouseAd") is null
                && World.Time.RealTime >= _nextTitleSample)
            {
                Report.AtTitle.Add(World.LiveObjectCount);
                _nextTitleSample = World.Time.RealTime + sampleEvery;
            }
        }
        Report.SimulatedSeconds = World.Time.RealTime;
        return Report;
    }

    void Act()
    {
        var roll = _random.NextDouble();
        if (roll < 0.45) TapSomethingTouchable();
        else if (roll < 0.60) Tap(RandomPoint());
        else if (roll < 0.75) Drag();
        else if (roll < 0.80) Step(() => _host.World.Input.PressBack());
        else Wait(_random.Next(1, 120));
    }

    void TapSomethingTouchable()
    {
        var areas = World.FindObjectsOfType<TouchArea>().Where(a => a.IsActiveAndEnabled).ToList();
        if (areas.Count == 0)
        {
            Wait(10);
            return;
        }
        Tap(areas[_random.Next(areas.Count)].WorldBox.Centre);
    }

    void Tap(Vector2 at)
    {
        Pointer(at, true);
        Pointer(at, false);
    }

    /// <summary>Presses somewhere (often on something touchable), moves in a few steps and lets go.</summary>
    void Drag()
    {
        var areas = World.FindObjectsOfType<TouchArea>().Where(a => a.IsActiveAndEnabled).ToList();
        var from = areas.Count > 0 && _random.NextDouble() < 0.7 ? areas[_random.Next(areas.Count)].WorldBox.Centre : RandomPoint();
        var to = RandomPoint();
        Pointer(from, true);
        var steps = _random.Next(2, 20);
        for (var i = 1; i <= steps; i++) Pointer(Vector2.Lerp(from, to, i / (float)steps), true);
        Pointer(to, false);
    }

    Vector2 RandomPoint() => new(
        (float)(_random.NextDouble() - 0.5) * World.CanvasWidth,
        (float)(_random.NextDouble() - 0.5) * World.CanvasHeight);

    void Pointer(Vector2 at, bool down) => Step(() => World.Input.SetPointer(at, down));

    void Wait(int frames)
    {
        for (var i = 0; i < frames; i++) Step(null);
    }

    void Step(Action? input)
    {
        input?.Invoke();
        _host.Frame();
        if (Top is { } top) Report.Screens.Add(top);
        CheckClock();
    }

    void CheckClock()
    {
        if (World.TimeScale > 0f || Invariants.StopsTimeOnTop(World))
        {
            _stoppedFor = 0f;
            return;
        }
        _stoppedFor += HeadlessHost.FrameSeconds;
        if (_stoppedFor < StoppedClockGrace) return;
        Report.Note("clock stopped", "time scale 0 on a screen that did not stop it", Top);
        // Played on as a player would be stuck: the next fault of this kind is only noted once more.
        World.TimeScale = 1f;
        _stoppedFor = 0f;
    }

    /// <summary>The message without its details in brackets, so that one fault is counted as one.</summary>
    static string Gist(string message) => message.Split(" (")[0];
}

/// <summary>What the monkey saw: each distinct fault once with how often it happened, and the live objects by minute.</summary>
public sealed class MonkeyReport
{
    public readonly Dictionary<string, int> Faults = [];
    public readonly List<int> LiveObjects = [];
    /// <summary>Every screen that was on top at some frame.</summary>
    public readonly HashSet<GameState> Screens = [];
    public double SimulatedSeconds;

    public void Note(string kind, string what, GameState? screen)
    {
        var key = $"{kind} on {screen?.ToString() ?? "no screen"}: {what}";
        Faults[key] = Faults.GetValueOrDefault(key) + 1;
    }

    /// <summary>Live objects each time the title was alone on the stack, at most once a minute.</summary>
    public readonly List<int> AtTitle = [];

    /// <summary>True when the live objects at the title in the last quarter of the run stay near those of the first half.</summary>
    public bool LiveObjectsBounded(out string why)
    {
        if (AtTitle.Count < 4)
        {
            why = $"the title was seen alone only {AtTitle.Count} times; peak {LiveObjects.DefaultIfEmpty(0).Max()} live objects";
            return true;
        }
        var early = AtTitle.Take(AtTitle.Count / 2).Max();
        var late = AtTitle.Skip(AtTitle.Count * 3 / 4).Max();
        why = $"at the title {early} live objects at most in the first half, {late} in the last quarter ({AtTitle.Count} visits)";
        return late <= early + 50;
    }

    public override string ToString() =>
        $"{SimulatedSeconds / 3600:F2} h simulated on {Screens.Count} screens ({string.Join(", ", Screens.Order())}); " +
        $"{LiveObjects.DefaultIfEmpty(0).Max()} live objects at most; " +
        (Faults.Count == 0 ? "no faults" : string.Join(Environment.NewLine, Faults.Select(f => $"{f.Value} x {f.Key}")));
}
