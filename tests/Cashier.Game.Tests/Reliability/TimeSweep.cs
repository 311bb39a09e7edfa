using System.Collections.Concurrent;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Reliability;

/// <summary>
/// The explorer's sweep across time: each step of a scripted play ends in a transition (a push or pop under
/// way, a fade, a customer walking out, a result card coming, an ad opening or closing). Over the last
/// <see cref="Window"/> of every step it presses the back key, and apart from it confirm on the focused
/// control, at every frame (every <see cref="Stride"/> frames where the step is longer), then lets the script
/// go on as far as it still can and checks <see cref="Invariants"/> as the explorer does. Each branch is its
/// own world from a fresh start, so the branches run side by side on the machine's cores.
/// </summary>
public sealed class TimeSweep
{
    /// <summary>How much of the end of each step is swept, in frames: one second.</summary>
    public const int Window = 60;
    /// <summary>Past a short step, a press every 0.05 s.</summary>
    public const int Stride = 3;
    const int EveryFrameUpTo = 15;

    static readonly InputAction[] Presses = [InputAction.Back, InputAction.Confirm];
    // One branch a core, and no more however the pool grows.
    static readonly ParallelOptions OnEveryCore = new() { MaxDegreeOfParallelism = Environment.ProcessorCount };

    readonly ConcurrentBag<string> _faults = [];
    int _branches;

    public IReadOnlyCollection<string> Faults => _faults;
    public int Branches => _branches;

    public void Sweep(Script script)
    {
        var count = script.Moments.Length;
        var frames = new int[count];
        var broken = new string?[count];
        Parallel.For(0, count, OnEveryCore, m =>
        {
            try
            {
                frames[m] = FramesOf(script, m);
            }
            catch (Exception e)
            {
                broken[m] = $"{script.Name} / {script.Moments[m].Name}: the scripted play itself broke: {e.GetType().Name}: {e.Message}";
            }
        });
        // A step the script cannot take ends the play there.
        var reached = Array.FindIndex(broken, b => b is not null) is var first and >= 0 ? first : count;
        if (reached < count) _faults.Add(broken[reached]!);

        var jobs = new List<(int Moment, int Frame, InputAction Press)>();
        for (var m = 0; m < reached; m++)
        {
            var from = Math.Max(0, frames[m] - Window);
            var stride = frames[m] - from <= EveryFrameUpTo ? 1 : Stride;
            for (var k = from; k < frames[m]; k += stride)
                foreach (var press in Presses) jobs.Add((m, k, press));
        }
        Parallel.ForEach(jobs, OnEveryCore, job => Branch(script, job.Moment, job.Frame, job.Press));
    }

    /// <summary>How many frames the step of moment <paramref name="m"/> takes, from the moment before it.</summary>
    static int FramesOf(Script script, int m)
    {
        var play = Explorer.Replay(script, m - 1);
        var counter = FrameCounter.In(play.World);
        script.Moments[m].Step(play);
        return counter.Frames;
    }

    void Branch(Script script, int moment, int frame, InputAction press)
    {
        Interlocked.Increment(ref _branches);
        var where = $"{script.Name} / {script.Moments[moment].Name}, frame {frame}: {press}";
        Play play;
        try
        {
            play = Explorer.Replay(script, moment - 1);
        }
        catch (Exception e)
        {
            _faults.Add($"{where}: the replay broke: {e.GetType().Name}: {e.Message}");
            return;
        }
        var presser = FrameCounter.In(play.World, frame, press);
        try
        {
            script.Moments[moment].Step(play);
        }
        catch (Exception e) when (!FromTheGame(e))
        {
            // The press took the play elsewhere: the script's own way on is no longer there.
        }
        catch (Exception e)
        {
            _faults.Add($"{where}: {Invariants.NoError}: {e.GetType().Name}: {e.Message}");
            return;
        }
        if (!presser.Pressed)
        {
            _faults.Add($"{where}: the replay ended its step before that frame");
            return;
        }
        foreach (var fault in Explorer.Afterwards(play, where)) _faults.Add(fault);
    }

    /// <summary>Thrown by the game or the runtime themselves, not by the script's player or its host's waits.</summary>
    static bool FromTheGame(Exception e)
    {
        var type = e.TargetSite?.DeclaringType;
        if (type is null) return false;
        var assembly = type.Assembly;
        return assembly == typeof(Core.GameManager).Assembly
            || (assembly == typeof(World).Assembly && type != typeof(HeadlessHost));
    }

    /// <summary>Counts the frames of a step; with a press, presses it as the given frame of the step is run.</summary>
    sealed class FrameCounter : Behaviour
    {
        public int Frames;
        public int PressAt = -1;
        public InputAction Press;
        public bool Pressed;

        protected override void Update()
        {
            if (Frames++ != PressAt) return;
            World.Input.Press(Press);
            Pressed = true;
        }

        public static FrameCounter In(World world, int pressAt = -1, InputAction press = InputAction.Back)
        {
            var holder = new SceneObject("FrameCounter");
            world.DontDestroyOnLoad(holder);
            return holder.AddComponent(new FrameCounter { PressAt = pressAt, Press = press });
        }
    }
}
