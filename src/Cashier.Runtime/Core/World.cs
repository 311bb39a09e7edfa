namespace Cashier.Runtime;

/// <summary>
/// The loaded scenes and everything that runs in them. The host calls <see cref="Step"/> with the real
/// frame time; one frame runs, in this order:
/// 1. the clock advances (real by the frame time, scaled by that times <see cref="TimeScale"/>);
/// 2. this frame's input: presses, drags, releases and clicks, the actions, and the back key for
///    what is open on top (<see cref="BackStack"/>);
/// 3. first-run callbacks (Start) of behaviours enabled since the last frame;
/// 4. frame updates of active, enabled behaviours, in the order they were created;
/// 5. trigger contacts that began this frame;
/// 6. sequences and delayed calls that are due;
/// 7. tweens;
/// 8. the GUI pass;
/// 9. objects destroyed during the frame go, then a requested scene load happens.
/// </summary>
public sealed class World
{
    public const float CanvasWidth = 1280f;
    public const float CanvasHeight = 720f;

    [ThreadStatic] static World? _current;

    readonly List<SceneObject> _roots = [];
    readonly List<Behaviour> _all = [];
    readonly List<Behaviour> _updatables = [];
    readonly List<Behaviour> _guiUsers = [];
    readonly List<Tween> _tweens = [];
    readonly List<Widget> _widgets = [];
    readonly List<TouchArea> _touchAreas = [];
    readonly List<Behaviour> _pendingStarts = [];
    readonly List<SceneObject> _pendingDestroy = [];
    readonly List<SceneObject> _pendingRoots = [];
    readonly GuiPass _gui = new();
    int _nextObjectId;
    int _nextOrder;
    int _removedSinceCompaction;
    int? _requestedScene;
    object?[] _locals = [];

    public World(IReadOnlyList<SceneDefinition>? buildList = null, WorldServices? services = null)
    {
        BuildList = buildList ?? [];
        Services = services ?? new WorldServices();
        Scheduler = new Scheduler(this);
        Input = new PointerInput(this);
        Triggers = new TriggerContacts();
        _current = this;
    }

    /// <summary>The world that single-instance lookups and static helpers reach.</summary>
    public static World? Current
    {
        get => _current;
        set => _current = value;
    }

    public IReadOnlyList<SceneDefinition> BuildList { get; }
    public WorldServices Services { get; }
    public IProgressStore Store => Services.Store;
    public IProgressStore Settings => Services.Settings;
    public IAudioDevice Audio => Services.Audio;
    public IPlatform Platform => Services.Platform;
    public Log Log => Services.Log;
    public PictureLibrary Pictures => Services.Pictures;
    public RandomSource Random => Services.Random;

    public Scheduler Scheduler { get; }
    public PointerInput Input { get; }
    /// <summary>The dialogs, notices and ads open on top, asked for the back key before any screen.</summary>
    public BackStack BackStack { get; } = new();
    internal TriggerContacts Triggers { get; }
    public GuiPass Gui => _gui;

    public FrameTime Time { get; private set; }
    public float TimeScale { get; set; } = 1f;
    public bool IsBuilding { get; private set; }

    public string ActiveSceneName { get; private set; } = "";
    public int ActiveSceneIndex { get; private set; } = -1;

    /// <summary>
    /// This world's one <typeparamref name="T"/>, made on first use: what code outside the runtime keeps per
    /// world instead of in static fields, so two worlds, one after another or side by side, never share it.
    /// </summary>
    public T Local<T>() where T : class, new()
    {
        var slot = LocalSlot<T>.Index;
        if (slot >= _locals.Length) Array.Resize(ref _locals, Math.Max(slot + 1, _locals.Length * 2));
        return (T)(_locals[slot] ??= new T());
    }

    static int _localSlots;

    static class LocalSlot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _localSlots) - 1;
    }

    /// <summary>Raised by the host, between frames, when the game's window comes back to the front.</summary>
    public event Action? FocusRegained;

    public void RaiseFocusRegained() => FocusRegained?.Invoke();

    /// <summary>Raised by the host, between frames, when the window goes to the back (another window took the focus).</summary>
    public event Action? FocusLost;

    public void RaiseFocusLost() => FocusLost?.Invoke();

    /// <summary>What a behaviour's exception does: rethrown by default (tests); a host may log and go on.</summary>
    public Action<Exception>? OnError { get; set; }

    /// <summary>Goes up whenever any object's transform or parent changes; cached world matrices older than it are stale.</summary>
    public long TransformEpoch { get; private set; }

    internal void TransformsChanged() => TransformEpoch++;

    public IReadOnlyList<SceneObject> Roots => _roots;
    public IReadOnlyList<Widget> Widgets => _widgets;
    public IReadOnlyList<TouchArea> TouchAreas => _touchAreas;
    internal List<TouchArea> TouchAreaList => _touchAreas;
    public IReadOnlyList<Tween> Tweens => _tweens;
    public int LiveObjectCount { get; private set; }

    // ---- frame ----

    public void Step(float realDelta)
    {
        _current = this;
        Time = Time.Advance(realDelta, TimeScale);
        try { Input.Dispatch(); } catch (Exception e) when (Report(e)) { }
        RunPendingStarts();
        var count = _updatables.Count;
        for (var i = 0; i < count; i++)
        {
            var b = _updatables[i];
            if (!b.Started || !b.IsActiveAndEnabled) continue;
            try { b.Update(); } catch (Exception e) when (Report(e)) { }
        }
        try { Triggers.Detect(_touchAreas); } catch (Exception e) when (Report(e)) { }
        try { Scheduler.RunDue(); } catch (Exception e) when (Report(e)) { }
        count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (!t.IsActiveAndEnabled) continue;
            try { t.Advance(); } catch (Exception e) when (Report(e)) { }
        }
        _gui.Begin();
        count = _guiUsers.Count;
        for (var i = 0; i < count; i++)
        {
            var b = _guiUsers[i];
            if (!b.IsActiveAndEnabled) continue;
            try { b.OnGui(_gui); } catch (Exception e) when (Report(e)) { }
        }
        ProcessDestroyed();
        ProcessSceneLoad();
        Input.EndFrame();
        CompactIfNeeded();
    }

    /// <summary>True when the host handles the exception (logged, play goes on); false lets it fly.</summary>
    bool Report(Exception e)
    {
        if (OnError is null) return false;
        OnError(e);
        return true;
    }

    void RunPendingStarts()
    {
        for (var i = 0; i < _pendingStarts.Count; i++)
        {
            var b = _pendingStarts[i];
            b.StartPending = false;
            if (b.Started || !b.IsActiveAndEnabled) continue;
            b.Started = true;
            try { b.Start(); } catch (Exception e) when (Report(e)) { }
        }
        _pendingStarts.Clear();
    }

    internal void QueueStart(Behaviour b) => _pendingStarts.Add(b);

    // ---- scenes ----

    /// <summary>Builds the scene at once (the host's first scene); later loads go through <see cref="LoadScene(int)"/>.</summary>
    public void StartWith(int buildIndex)
    {
        _current = this;
        BuildScene(buildIndex);
    }

    /// <summary>Loads a scene at the end of this frame; objects that do not survive loads are destroyed.</summary>
    public void LoadScene(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= BuildList.Count)
            throw new ArgumentOutOfRangeException(nameof(buildIndex), $"No scene {buildIndex} in the build list.");
        _requestedScene = buildIndex;
    }

    public void LoadScene(string name)
    {
        for (var i = 0; i < BuildList.Count; i++)
            if (BuildList[i].Name == name) { LoadScene(i); return; }
        throw new ArgumentException($"No scene named '{name}' in the build list.", nameof(name));
    }

    void ProcessSceneLoad()
    {
        if (_requestedScene is not { } index) return;
        _requestedScene = null;
        for (var i = _roots.Count - 1; i >= 0; i--)
            if (i < _roots.Count && !_roots[i].SurvivesLoad) Destroy(_roots[i]);
        ProcessDestroyed();
        BuildScene(index);
    }

    void BuildScene(int index)
    {
        var scene = BuildList[index];
        ActiveSceneName = scene.Name;
        ActiveSceneIndex = index;
        IsBuilding = true;
        try { scene.Build(this); }
        finally { IsBuilding = false; }
        var built = _pendingRoots.ToArray();
        _pendingRoots.Clear();
        foreach (var root in built)
            if (!root.IsDestroyed && !root.Live) MakeLive(root);
        // What destroyed itself while the scene came to life goes now, before it gets a first frame.
        ProcessDestroyed();
    }

    public void DontDestroyOnLoad(SceneObject obj)
    {
        if (obj.Parent is not null) throw new InvalidOperationException($"Only a root object survives loads; '{obj.Name}' has a parent.");
        obj.SurvivesLoad = true;
    }

    internal void MakeLive(SceneObject root)
    {
        root.MarkLive();
        root.RefreshActivity();
    }

    // ---- objects ----

    internal int NextObjectId() => ++_nextObjectId;

    internal void AddRoot(SceneObject obj)
    {
        _roots.Add(obj);
        if (!obj.Live) _pendingRoots.Add(obj);
    }

    internal void RemoveRoot(SceneObject obj)
    {
        _roots.Remove(obj);
        _pendingRoots.Remove(obj);
    }

    internal int RootIndex(SceneObject obj) => _roots.IndexOf(obj);

    internal void Register(Behaviour b)
    {
        b.CreationOrder = ++_nextOrder;
        LiveObjectCount++;
        _all.Add(b);
        var caps = BehaviourTraits.Of(b.GetType());
        if (caps.Updates) _updatables.Add(b);
        if (caps.DrawsGui) _guiUsers.Add(b);
        b.HearsContacts = caps.HearsContacts;
        b.Clicks = caps.Clicks;
        b.Presses = caps.Presses;
        switch (b)
        {
            case Tween t: _tweens.Add(t); break;
            case Widget w: _widgets.Add(w); break;
            case TouchArea a: _touchAreas.Add(a); break;
        }
    }

    /// <summary>Destroys the object and its children at the end of this frame.</summary>
    public void Destroy(SceneObject obj)
    {
        if (obj.DestroyRequested || obj.IsDestroyed) return;
        obj.DestroyRequested = true;
        _pendingDestroy.Add(obj);
    }

    void ProcessDestroyed()
    {
        for (var i = 0; i < _pendingDestroy.Count; i++) DestroyNow(_pendingDestroy[i]);
        _pendingDestroy.Clear();
    }

    void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed) return;
        if (obj.ActiveInTree) obj.Deactivate();
        obj.ForEachInTree(static o =>
        {
            foreach (var c in o.Components)
            {
                if (c.Awoken && !c.Destroyed)
                {
                    c.World.Scheduler.StopAll(c);
                    c.World.Scheduler.CancelAll(c);
                    c.OnDestroy();
                }
                c.Destroyed = true;
                c.World._removedSinceCompaction++;
            }
        });
        obj.ForEachInTree(static o => o.IsDestroyed = true);
        obj.DetachForDestroy();
    }

    void CompactIfNeeded()
    {
        if (_removedSinceCompaction == 0) return;
        _removedSinceCompaction = 0;
        LiveObjectCount -= _all.RemoveAll(IsGone);
        _updatables.RemoveAll(IsGone);
        _guiUsers.RemoveAll(IsGone);
        _tweens.RemoveAll(IsGone);
        _widgets.RemoveAll(IsGone);
        _touchAreas.RemoveAll(IsGone);
    }

    static readonly Predicate<Behaviour> IsGone = static b => b.Destroyed;

    /// <summary>A copy of the template with all its components; references inside the template point into the copy.</summary>
    public SceneObject Instantiate(SceneObject template, SceneObject? parent = null) =>
        TemplateCopier.Copy(template, parent, this);

    // ---- lookups ----

    /// <summary>The first active object with this name.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var root in _roots)
        {
            var found = FindActive(root, name);
            if (found is not null) return found;
        }
        return null;
    }

    static SceneObject? FindActive(SceneObject obj, string name)
    {
        if (!obj.ActiveInTree) return null;
        if (obj.Name == name) return obj;
        for (var i = 0; i < obj.ChildCount; i++)
        {
            var found = FindActive(obj.GetChild(i), name);
            if (found is not null) return found;
        }
        return null;
    }

    public SceneObject? FindWithTag(string tag)
    {
        foreach (var root in _roots)
        {
            var found = FindTagged(root, tag);
            if (found is not null) return found;
        }
        return null;
    }

    static SceneObject? FindTagged(SceneObject obj, string tag)
    {
        if (!obj.ActiveInTree) return null;
        if (obj.Tag == tag) return obj;
        for (var i = 0; i < obj.ChildCount; i++)
        {
            var found = FindTagged(obj.GetChild(i), tag);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Every active object with the tag.</summary>
    public List<SceneObject> FindAllWithTag(string tag)
    {
        var found = new List<SceneObject>();
        foreach (var root in _roots)
            root.ForEachInTree(o => { if (o.ActiveInTree && o.Tag == tag) found.Add(o); });
        return found;
    }

    public int CountWithTag(string tag) => FindAllWithTag(tag).Count;

    /// <summary>The first component of the type on an active object, in creation order.</summary>
    public T? FindObjectOfType<T>() where T : class
    {
        foreach (var b in _all)
            if (b is T t && !b.Destroyed && b.HasOwner && b.Owner.ActiveInTree) return t;
        return null;
    }

    public List<T> FindObjectsOfType<T>() where T : class
    {
        var found = new List<T>();
        foreach (var b in _all)
            if (b is T t && !b.Destroyed && b.HasOwner && b.Owner.ActiveInTree) found.Add(t);
        return found;
    }

    // ---- drawing order ----

    /// <summary>Fills <paramref name="into"/> with the widgets to draw this frame, bottom first.</summary>
    public void CollectVisibleWidgets(List<Widget> into)
    {
        into.Clear();
        foreach (var w in _widgets)
        {
            if (!w.IsActiveAndEnabled) continue;
            w.SortKey = DrawKey(w.Owner, w.Depth, w.CreationOrder);
            into.Add(w);
        }
        into.Sort(ByDrawKey);
    }

    internal static long DrawKey(SceneObject obj, int depth, int order)
    {
        var panel = obj.GetComponentInParent<Panel>();
        var panelOrder = panel?.Order ?? 0;
        // Panel, then depth, then creation order: later widgets of equal depth draw on top.
        return ((long)(panelOrder + 32768) << 48) | ((long)(depth + 32768) << 32) | (uint)order;
    }

    // A cached comparison: sorting through an IComparer would wrap it in a new delegate each frame.
    static readonly Comparison<Widget> ByDrawKey = static (a, b) => a.SortKey.CompareTo(b.SortKey);
}
