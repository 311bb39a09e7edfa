/*
 * Keeps the scene tree: each node holds its parent, ordered children and components, and works out
 * from them whether it is active and where it lies. The constructor, SetActive and SetParent
 * settle ActiveInTree, and a later change runs through Activate or Deactivate, which call the
 * components' callbacks and then go down to the children. Being active needs Live, the node's own
 * flag and an active parent together. Transform setters report to the World, whose epoch tells
 * each node whether its cached world matrix still holds.
 */
using System.Numerics;

namespace Cashier.Runtime;

/// <summary>
/// A named node of the scene: active flag, transform, parent, ordered children and components.
/// Positions are in canvas units (y up); rotation is Euler degrees, and 180 about y mirrors.
/// </summary>
public sealed class SceneObject
{
    readonly List<SceneObject> _children = [];
    readonly List<Behaviour> _components = [];
    SceneObject? _parent;
    Vector3 _position;
    Vector3 _scale = Vector3.One;
    Vector3 _rotation;
    // The world matrix as of the world's transform epoch it was worked out in.
    Matrix4x4 _world;
    long _worldEpoch = -1;
    bool _activeSelf = true;
    /// <summary>
    /// Cached result for the whole chain up to the root, whereas _activeSelf is only this node's
    /// own switch; RefreshActivity brings it up to date.
    /// </summary>
    internal bool ActiveInTree;
    internal bool Live;
    internal bool SurvivesLoad;
    internal bool DestroyRequested;

    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent, parent?.World ?? World.Current ?? throw new InvalidOperationException("No world is current."), live: null)
    {
    }

    internal SceneObject(string name, SceneObject? parent, World world, bool? live)
    {
        Name = name;
        World = world;
        Id = world.NextObjectId();
        if (parent is not null)
        {
            _parent = parent;
            parent._children.Add(this);
            Live = parent.Live;
        }
        else
        {
            // With live null, a root made while the world is building is not live, so components
            // added to it do not wake yet. A child takes its parent's state whatever live says.
            Live = live ?? !world.IsBuilding;
            world.AddRoot(this);
        }
        ActiveInTree = Live && _activeSelf && (_parent?.ActiveInTree ?? true);
    }

    public World World { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    internal int Id { get; }

    public Vector3 LocalPosition
    {
        get => _position;
        set { _position = value; World.TransformsChanged(); }
    }

    public Vector3 LocalScale
    {
        get => _scale;
        set { _scale = value; World.TransformsChanged(); }
    }

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 LocalRotation
    {
        get => _rotation;
        set { _rotation = value; World.TransformsChanged(); }
    }
    /// <summary>Opacity applied to every widget of this object and its children.</summary>
    public float GroupAlpha { get; set; } = 1f;

    public SceneObject? Parent => _parent;
    public int ChildCount => _children.Count;
    public SceneObject GetChild(int index) => _children[index];
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Behaviour> Components => _components;

    public bool ActiveSelf => _activeSelf;
    /// <summary>This object is <paramref name="root"/> or lies somewhere under it.</summary>
    public bool IsWithin(SceneObject root)
    {
        for (var o = this; o is not null; o = o.Parent)
            if (o == root) return true;
        return false;
    }

    public bool ActiveInHierarchy => ActiveInTree;
    public bool IsDestroyed { get; internal set; }

    public int SiblingIndex
    {
        get => _parent?._children.IndexOf(this) ?? World.RootIndex(this);
        set
        {
            var list = _parent?._children;
            // Roots keep their place: without a parent the setter does nothing.
            if (list is null) return;
            list.Remove(this);
            // The clamp uses the count after removal: with three children, asking for 5 leaves two
            // in the list and inserts at 2, the end.
            list.Insert(Math.Clamp(value, 0, list.Count), this);
        }
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed) return;
        _activeSelf = active;
        RefreshActivity();
    }

    public void SetParent(SceneObject? parent)
    {
        if (parent == _parent || IsDestroyed) return;
        // Walks up from the new parent before any list is touched, so a refused move leaves the
        // tree as it was.
        for (var p = parent; p is not null; p = p._parent)
            if (p == this) throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant.");
        if (_parent is not null) _parent._children.Remove(this);
        else World.RemoveRoot(this);
        _parent = parent;
        // The local values are kept, so the object shifts with its new parent's transform and
        // cached world matrices must be worked out again.
        World.TransformsChanged();
        if (parent is not null) parent._children.Add(this);
        else World.AddRoot(this);
        if (parent is not null && parent.Live && !Live) World.MakeLive(this);
        else RefreshActivity();
    }

    /// <summary>A direct child by name, active or not.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in _children)
            if (child.Name == name) return child;
        return null;
    }

    /// <summary>A descendant at a slash-separated path of child names, active or not.</summary>
    public SceneObject? FindPath(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            current = current.FindChild(part);
            if (current is null) return null;
        }
        return current;
    }

    public T AddComponent<T>(T component) where T : Behaviour
    {
        if (component.HasOwner) throw new InvalidOperationException("A component belongs to one object.");
        // Owner must be set before BecomeActive, since Awake and OnEnable may run inside this call
        // and reach World through it. On an inactive object they wait for its activation.
        component.Owner = this;
        _components.Add(component);
        World.Register(component);
        if (ActiveInTree) component.BecomeActive();
        return component;
    }

    public T AddComponent<T>() where T : Behaviour, new() => AddComponent(new T());

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t) return t;
        return null;
    }

    /// <summary>The <paramref name="index"/>-th component of type <typeparamref name="T"/>, in the order they were added.</summary>
    public T? GetComponent<T>(int index) where T : class
    {
        // The index drops only on a match: for index 1 the first T lowers it to 0 and the second
        // is returned.
        foreach (var c in _components)
            if (c is T t && index-- == 0) return t;
        return null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var found = new List<T>();
        foreach (var c in _components)
            if (c is T t) found.Add(t);
        return [.. found];
    }

    /// <summary>The first component of the type on this object or its descendants (inactive ones too).</summary>
    public T? GetComponentInChildren<T>() where T : class
    {
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>The nearest component of the type on this object or its ancestors.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o is not null; o = o._parent)
        {
            var found = o.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    public Matrix4x4 LocalMatrix
    {
        get
        {
            // Most objects are not turned: skip the trigonometry for them.
            if (LocalRotation == Vector3.Zero)
            {
                var m = Matrix4x4.CreateScale(LocalScale);
                m.Translation = LocalPosition;
                return m;
            }
            return Matrix4x4.CreateScale(LocalScale)
                * Matrix4x4.CreateFromYawPitchRoll(Radians(LocalRotation.Y), Radians(LocalRotation.X), Radians(LocalRotation.Z))
                * Matrix4x4.CreateTranslation(LocalPosition);
        }
    }

    /// <summary>Worked out once per change of any transform in the world, so siblings share their parents' work.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            var epoch = World.TransformEpoch;
            if (_worldEpoch == epoch) return _world;
            // Recursion stops at the first ancestor already worked out for this epoch. The local
            // matrix stands on the left because it applies before the parent's.
            _world = _parent is null ? LocalMatrix : LocalMatrix * _parent.WorldMatrix;
            _worldEpoch = epoch;
            return _world;
        }
    }

    public Vector3 WorldPosition
    {
        get => _parent is null ? LocalPosition : Vector3.Transform(LocalPosition, _parent.WorldMatrix);
        set
        {
            if (_parent is null) { LocalPosition = value; return; }
            // Under an unrotated parent at x 100 with scale 2, world x 140 is stored as local 20.
            // A parent scaled to zero on an axis has no inverse, and the value is then stored as
            // local unchanged.
            LocalPosition = Matrix4x4.Invert(_parent.WorldMatrix, out var inverse) ? Vector3.Transform(value, inverse) : value;
        }
    }

    /// <summary>The product of the scales from the root down to this object.</summary>
    public Vector3 WorldScale => _parent is null ? LocalScale : LocalScale * _parent.WorldScale;

    /// <summary>The product of group opacities from the root down to this object.</summary>
    public float WorldAlpha => _parent is null ? GroupAlpha : GroupAlpha * _parent.WorldAlpha;

    public override string ToString() => Name;

    static float Radians(float degrees) => degrees * (MathF.PI / 180f);

    internal void RefreshActivity()
    {
        var shouldBe = Live && !IsDestroyed && _activeSelf && (_parent?.ActiveInTree ?? true);
        if (shouldBe == ActiveInTree) return;
        if (shouldBe) Activate();
        else Deactivate();
    }

    internal void Activate()
    {
        // Set before the callbacks so that they see the object as active. Both loops recheck it,
        // because a callback may hide the object and the rest must then not wake.
        ActiveInTree = true;
        for (var i = 0; i < _components.Count && ActiveInTree; i++) _components[i].BecomeActive();
        for (var i = 0; i < _children.Count && ActiveInTree; i++)
        {
            var child = _children[i];
            // A child created by a callback may already be active and must not be activated twice.
            if (child._activeSelf && !child.ActiveInTree && !child.IsDestroyed) child.Activate();
        }
    }

    internal void Deactivate()
    {
        // Cleared first so that IsActiveAndEnabled is already false in OnDisable. Children keep
        // their own _activeSelf, so a later Activate brings back just those that are switched on.
        ActiveInTree = false;
        for (var i = 0; i < _components.Count; i++) _components[i].BecomeInactive();
        for (var i = 0; i < _children.Count; i++)
            if (_children[i].ActiveInTree) _children[i].Deactivate();
    }

    /// <summary>
    /// Skips RefreshActivity, so no callback runs and ActiveInTree stays as it was until something
    /// refreshes it.
    /// </summary>
    internal void SetActiveFlag(bool active) => _activeSelf = active;

    /// <summary>
    /// Unlike AddComponent, this sets no Owner and does not wake the component; both are left to
    /// the caller.
    /// </summary>
    internal void AttachCopied(Behaviour component)
    {
        _components.Add(component);
        World.Register(component);
    }

    /// <summary>
    /// Changes the flag through the subtree without running callbacks; waking it takes a separate
    /// activation.
    /// </summary>
    internal void MarkLive()
    {
        Live = true;
        foreach (var child in _children) child.MarkLive();
    }

    internal void DetachForDestroy()
    {
        if (_parent is not null) _parent._children.Remove(this);
        else World.RemoveRoot(this);
    }

    internal void ForEachInTree(Action<SceneObject> action)
    {
        action(this);
        // Indexing lets the action add children during the walk, where foreach would throw. If a
        // child is removed while it is visited, the next one shifts into its place and is skipped.
        for (var i = 0; i < _children.Count; i++) _children[i].ForEachInTree(action);
    }
}
