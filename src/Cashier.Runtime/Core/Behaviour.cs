namespace Cashier.Runtime;

/// <summary>
/// Base of every component. The world calls <see cref="Awake"/> once at the first activation,
/// <see cref="OnEnable"/> and <see cref="OnDisable"/> when the component starts or stops taking part,
/// <see cref="Start"/> once before its first update, then <see cref="Update"/> each frame.
/// Sequences and delayed calls it owns stop when its object is hidden or destroyed.
/// </summary>
public abstract class Behaviour
{
    bool _enabled = true;
    [NotCopied] internal bool Awoken;
    [NotCopied] internal bool Started;
    [NotCopied] internal bool StartPending;
    [NotCopied] internal bool Destroyed;
    [NotCopied] internal int CreationOrder;
    [NotCopied] internal int RunningSequences;
    [NotCopied] internal int PendingInvokes;
    [NotCopied] internal bool HearsContacts;
    [NotCopied] internal bool Clicks;
    [NotCopied] internal bool Presses;

    SceneObject? _owner;

    /// <summary>The object this component is on.</summary>
    public SceneObject Owner
    {
        get => _owner ?? throw new InvalidOperationException($"{GetType().Name} is not on an object.");
        internal set => _owner = value;
    }

    public World World => Owner.World;
    public FrameTime Time => Owner.World.Time;
    public bool HasOwner => _owner is not null;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (_owner is null || !_owner.ActiveInTree || Destroyed) return;
            if (value) EnableNow();
            else
            {
                OnDisable();
            }
        }
    }

    /// <summary>Sets the flag without callbacks; for constructors of components that start switched off.</summary>
    protected void StartDisabled() => _enabled = false;

    public bool IsActiveAndEnabled => _enabled && _owner is not null && _owner.ActiveInTree && !Destroyed;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    /// <summary>Another touch area began to overlap one on this object.</summary>
    protected internal virtual void OnTriggerEnter(SceneObject other) { }
    /// <summary>The immediate-mode drawing pass, after tweens.</summary>
    protected internal virtual void OnGui(GuiPass gui) { }
    /// <summary>The pointer went down (true) or up (false) on this object's touch area.</summary>
    protected internal virtual void OnPress(bool pressed) { }
    /// <summary>The pointer was pressed and released on this object's touch area.</summary>
    protected internal virtual void OnClick() { }

    public SequenceHandle StartSequence(IEnumerator<Wait> routine) => World.Scheduler.Start(this, routine);
    public void StopSequence(SequenceHandle handle) => World.Scheduler.Stop(handle);
    public void StopAllSequences() => World.Scheduler.StopAll(this);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds of scaled time.</summary>
    public void Invoke(Action action, float delay) => World.Scheduler.Invoke(this, action, delay, -1f);
    public void InvokeRepeating(Action action, float delay, float rate) => World.Scheduler.Invoke(this, action, delay, rate);
    /// <summary>Cancels the pending calls of this method on this target.</summary>
    public void CancelInvoke(Action action) => World.Scheduler.Cancel(this, action);
    public void CancelInvoke() => World.Scheduler.CancelAll(this);
    public bool IsInvoking(Action action) => World.Scheduler.IsInvoking(this, action);

    internal void BecomeActive()
    {
        if (Destroyed) return;
        if (!Awoken)
        {
            Awoken = true;
            Awake();
            if (_owner is null || !_owner.ActiveInTree || Destroyed) return;
        }
        if (_enabled) EnableNow();
    }

    void EnableNow()
    {
        if (!Started && !StartPending)
        {
            StartPending = true;
            World.QueueStart(this);
        }
        OnEnable();
    }

    internal void BecomeInactive()
    {
        if (!Awoken || Destroyed) return;
        if (RunningSequences > 0) World.Scheduler.StopAll(this);
        if (PendingInvokes > 0) World.Scheduler.CancelAll(this);
        if (_enabled) OnDisable();
    }
}
