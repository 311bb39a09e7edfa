/*
 * Keeps coroutine-like sequences and delayed or repeating calls in two slot lists, each with a
 * stack of free indexes for reuse. Start runs a sequence's first step at once; RunDue then resumes
 * waiting sequences, followed by due calls, in slot order. Both kinds of work may start, stop or
 * cancel entries while they run, so slots are updated or checked around each callback. The
 * counters on the owner and on the scheduler must change together with the slots, because the stop
 * and cancel loops end early on them.
 */
namespace Cashier.Runtime;

/// <summary>Runs the world's timed sequences and delayed calls. Slots are reused, so steady play allocates nothing.</summary>
public sealed class Scheduler
{
    sealed class SequenceSlot
    {
        public Behaviour? Owner;
        public IEnumerator<Wait>? Routine;
        /// <summary>
        /// Raised each time the slot is taken, so a handle from generation 1 no longer matches once
        /// generation 2 occupies the slot.
        /// </summary>
        public int Generation;
        public WaitKind Kind;
        public double ResumeAt;
        /// <summary>
        /// First frame in which the slot may run again, which keeps a zero wait from running twice
        /// in one frame.
        /// </summary>
        public long EarliestFrame;
    }

    sealed class InvokeSlot
    {
        public Behaviour? Owner;
        public Action? Action;
        public double DueAt;
        public float Rate;
        public long EarliestFrame;
    }

    readonly World _world;
    readonly List<SequenceSlot> _sequences = [];
    readonly Stack<int> _freeSequences = new();
    readonly List<InvokeSlot> _invokes = [];
    readonly Stack<int> _freeInvokes = new();

    internal Scheduler(World world) => _world = world;

    public int RunningSequenceCount { get; private set; }
    public int PendingInvokeCount { get; private set; }

    internal SequenceHandle Start(Behaviour owner, IEnumerator<Wait> routine)
    {
        var index = _freeSequences.Count > 0 ? _freeSequences.Pop() : AddSequenceSlot();
        var slot = _sequences[index];
        slot.Owner = owner;
        slot.Routine = routine;
        slot.Generation++;
        owner.RunningSequences++;
        RunningSequenceCount++;
        var handle = new SequenceHandle(index, slot.Generation);
        // The first step runs before the caller receives the handle, so a short sequence may
        // already have ended by then.
        Resume(index, slot);
        return handle;
    }

    int AddSequenceSlot()
    {
        _sequences.Add(new SequenceSlot());
        return _sequences.Count - 1;
    }

    void Resume(int index, SequenceSlot slot)
    {
        // Remembered because the step can stop its own sequence and start another that reuses this
        // slot; a null Routine reveals the first case, a changed generation the second.
        var generation = slot.Generation;
        bool more;
        try
        {
            more = slot.Routine!.MoveNext();
        }
        catch
        {
            // A sequence that throws is ended and its slot released before the exception goes on
            // to the caller.
            if (slot.Generation == generation && slot.Routine is not null) Free(index, slot);
            throw;
        }
        // The step may have stopped this very sequence.
        if (slot.Generation != generation || slot.Routine is null) return;
        if (!more)
        {
            Free(index, slot);
            return;
        }
        var wait = slot.Routine.Current;
        var time = _world.Time;
        slot.Kind = wait.Kind;
        slot.EarliestFrame = time.FrameCount + 1;
        // Scaled and real waits are measured on different clocks, so RunDue must compare ResumeAt
        // with the clock chosen by Kind.
        slot.ResumeAt = wait.Kind switch
        {
            WaitKind.ScaledSeconds => time.Time + wait.Duration,
            WaitKind.RealSeconds => time.RealTime + wait.Duration,
            _ => 0,
        };
    }

    void Free(int index, SequenceSlot slot)
    {
        slot.Owner!.RunningSequences--;
        RunningSequenceCount--;
        slot.Routine!.Dispose();
        slot.Routine = null;
        slot.Owner = null;
        _freeSequences.Push(index);
    }

    internal void Stop(SequenceHandle handle)
    {
        // SequenceHandle.None has slot -1 and is ignored here.
        if (handle.Slot < 0 || handle.Slot >= _sequences.Count) return;
        var slot = _sequences[handle.Slot];
        if (slot.Generation == handle.Generation && slot.Routine is not null) Free(handle.Slot, slot);
    }

    internal void StopAll(Behaviour owner)
    {
        // The owner's count drops with each Free, so the scan stops as soon as its last sequence
        // is gone.
        for (var i = 0; i < _sequences.Count && owner.RunningSequences > 0; i++)
        {
            var slot = _sequences[i];
            if (slot.Owner == owner && slot.Routine is not null) Free(i, slot);
        }
    }

    public bool IsRunning(SequenceHandle handle) =>
        handle.Slot >= 0 && handle.Slot < _sequences.Count
        && _sequences[handle.Slot].Generation == handle.Generation && _sequences[handle.Slot].Routine is not null;

    internal void Invoke(Behaviour owner, Action action, float delay, float rate)
    {
        var index = _freeInvokes.Count > 0 ? _freeInvokes.Pop() : AddInvokeSlot();
        var slot = _invokes[index];
        slot.Owner = owner;
        slot.Action = action;
        // A negative delay counts as zero, and the call still waits for the next frame.
        slot.DueAt = _world.Time.Time + Math.Max(0f, delay);
        slot.Rate = rate;
        slot.EarliestFrame = _world.Time.FrameCount + 1;
        owner.PendingInvokes++;
        PendingInvokeCount++;
    }

    int AddInvokeSlot()
    {
        _invokes.Add(new InvokeSlot());
        return _invokes.Count - 1;
    }

    void FreeInvoke(int index, InvokeSlot slot)
    {
        slot.Owner!.PendingInvokes--;
        PendingInvokeCount--;
        slot.Owner = null;
        slot.Action = null;
        _freeInvokes.Push(index);
    }

    internal void Cancel(Behaviour owner, Action action)
    {
        for (var i = 0; i < _invokes.Count && owner.PendingInvokes > 0; i++)
        {
            var slot = _invokes[i];
            // A freed slot has a null Owner, so the comparison with the owner fails before its
            // null Action is looked at.
            if (slot.Owner == owner && SameMethod(slot.Action!, action)) FreeInvoke(i, slot);
        }
    }

    internal void CancelAll(Behaviour owner)
    {
        for (var i = 0; i < _invokes.Count && owner.PendingInvokes > 0; i++)
        {
            var slot = _invokes[i];
            if (slot.Owner == owner) FreeInvoke(i, slot);
        }
    }

    internal bool IsInvoking(Behaviour owner, Action action)
    {
        foreach (var slot in _invokes)
            if (slot.Owner == owner && SameMethod(slot.Action!, action)) return true;
        return false;
    }

    /// <summary>
    /// Compares method and target, so a delegate created anew from the same method on the same
    /// object still matches.
    /// </summary>
    static bool SameMethod(Action a, Action b) => a.Method == b.Method && ReferenceEquals(a.Target, b.Target);

    /// <summary>Resumes the sequences and runs the delayed calls that are due in this frame.</summary>
    internal void RunDue()
    {
        var time = _world.Time;
        // Slots added during the loop lie beyond this count and wait for a later frame; reused
        // ones are held back by EarliestFrame.
        var count = _sequences.Count;
        for (var i = 0; i < count; i++)
        {
            var slot = _sequences[i];
            if (slot.Routine is null || time.FrameCount < slot.EarliestFrame) continue;
            var due = slot.Kind switch
            {
                WaitKind.ScaledSeconds => time.Time >= slot.ResumeAt,
                WaitKind.RealSeconds => time.RealTime >= slot.ResumeAt,
                _ => true,
            };
            if (due) Resume(i, slot);
        }

        count = _invokes.Count;
        for (var i = 0; i < count; i++)
        {
            var slot = _invokes[i];
            if (slot.Action is null || time.FrameCount < slot.EarliestFrame || time.Time < slot.DueAt) continue;
            var action = slot.Action;
            // The slot is rescheduled or freed before the action runs, so the action can cancel
            // its own repetition or schedule itself again.
            if (slot.Rate > 0f)
            {
                // Counts from the previous due time, so lateness does not add up: due at 2.0 with
                // rate 1 and run at 2.3, it is next due at 3.0. After a long frame, missed calls
                // catch up one per frame.
                slot.DueAt += slot.Rate;
                slot.EarliestFrame = time.FrameCount + 1;
            }
            else FreeInvoke(i, slot);
            action();
        }
    }
}
