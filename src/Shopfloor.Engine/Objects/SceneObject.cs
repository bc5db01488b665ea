namespace Shopfloor.Engine;

/// <summary>
/// A named node of the scene tree that carries components. A new object is in no scene, so a tree can be built whole;
/// it wakes when it is given a parent that is in one.
/// </summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<Component> _components = [];
    private readonly List<SceneObject> _children = [];
    private int _childrenVersion;
    private bool _isActive = true;
    private bool _isSyncing;
    private bool _isKept;
    private bool _isDestroyed;

    /// <param name="transform">A <see cref="UiRect"/> for a user-interface object; otherwise leave it out.</param>
    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        _components.Add(Transform);
        Transform.AttachTo(this);
    }

    public override string Name { get; set; }

    public override bool IsAlive => !_isDestroyed;

    public override bool OutlivesLevel => _isKept;

    public Transform Transform { get; }

    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch. Setting it wakes, enables or disables the tree before the call returns.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            ThrowIfDestroyed();
            if (_isActive != value)
            {
                _isActive = value;
                Transform.OnArrangementChanged();
                if (InheritState())
                {
                    SyncTree();
                }
            }
        }
    }

    /// <summary>Whether the object is in a scene, and it and all its ancestors are active.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>The names from the top of the tree down to this object, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal List<SceneObject> ChildList => _children;

    internal bool IsEnding { get; set; }

    /// <summary>Makes an empty object at the top of the current scene.</summary>
    public static SceneObject Create(string name) => Scenes.LevelRoot.AddChild(new SceneObject(name));

    internal static SceneObject CreateRoot(string name, bool isKept) => new(name) { IsActiveInHierarchy = true, _isKept = isKept };

    /// <summary>Adds a component; on an active object it has woken when this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        ThrowIfDestroyed();
        component.AttachTo(this);
        _components.Add(component);
        Transform.OnArrangementChanged();
        component.Sync();
        return component;
    }

    /// <summary>Appends a child, which keeps its local pose.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>An object that is being destroyed stays where it is.</summary>
    /// <param name="parent">The new parent, or null for the top of the scene.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        parent ??= _isKept ? Scenes.KeptRoot : Scenes.LevelRoot;
        ThrowIfDestroyed();
        parent.ThrowIfDestroyed();
        if (parent.IsWithin(this))
        {
            throw new InvalidOperationException($"'{Name}' cannot become its own descendant.");
        }

        if (IsEnding)
        {
            return;
        }

        var (position, rotation, scale) = keepWorldPose ? (Transform.Position, Transform.Rotation, Transform.LossyScale) : default;
        Detach();
        Parent = parent;
        parent._children.Add(this);
        parent._childrenVersion++;
        Transform.OnParentChanged();
        if (keepWorldPose)
        {
            Transform.SetWorldPose(position, rotation, scale);
        }

        // An object that moves itself while it wakes is already being walked; one moved by others may have left that walk.
        if (InheritState() || !_isSyncing)
        {
            SyncTree();
        }
    }

    /// <summary>Moves the object to a place among its siblings, which is also its place in layout and drawing.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is { _children: var siblings })
        {
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
            Parent._childrenVersion++;
            Transform.OnArrangementChanged();
        }
    }

    /// <summary>Moves the object out of the level, so that it and its routines last the run.</summary>
    public void KeepAcrossLoads()
    {
        if (!_isKept)
        {
            SetParent(Scenes.KeptRoot);
        }
    }

    /// <summary>Destroys the object and its descendants at the end of the frame in which the delay of game time runs out.</summary>
    public void Destroy(float delaySeconds = 0) => Destruction.Schedule(this, delaySeconds);

    public void DestroyNow() => Destruction.DestroyNow(this);

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first component of a class or interface on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest on this object or its ancestors, inactive ones included.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first on this object or, depth first, its descendants, inactive ones included.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            found = _children[i].GetInChildren<T>();
        }

        return found;
    }

    public List<T> GetAll<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>All on this object and, depth first, its descendants, inactive ones included.</summary>
    public List<T> GetAllInChildren<T>() where T : class => [.. Tree().SelectMany(member => member._components.OfType<T>())];

    /// <summary>This object or its first descendant of that name, depth first.</summary>
    public SceneObject? Find(string name) => Tree().Find(member => member.Name == name);

    /// <summary>A snapshot of this object and its descendants, depth first.</summary>
    public List<SceneObject> Tree()
    {
        var members = new List<SceneObject>();
        AppendTree(members);
        return members;
    }

    internal void Detach()
    {
        if (Parent is not null)
        {
            if (Transform is UiRect)
            {
                Canvas.NoteTreeChanged();
            }

            Transform.OnArrangementChanged();
            Parent._children.Remove(this);
            Parent._childrenVersion++;
            Parent = null;
        }
    }

    internal void Drop(Component component)
    {
        _components.Remove(component);
        Transform.OnComponentRemoved(component);
    }

    internal void MarkDestroyed()
    {
        _isDestroyed = true;
        IsActiveInHierarchy = false;
        _components.ForEach(component => component.MarkDestroyed());
    }

    internal void ThrowIfDestroyed()
    {
        if (_isDestroyed)
        {
            throw new DestroyedObjectException(Name);
        }
    }

    private void AppendTree(List<SceneObject> members)
    {
        members.Add(this);
        foreach (var child in _children)
        {
            child.AppendTree(members);
        }
    }

    /// <summary>Settles the flags of the whole subtree before any handler runs. True if this object's activity changed.</summary>
    private bool InheritState()
    {
        var (wasActive, wasKept) = (IsActiveInHierarchy, _isKept);
        IsActiveInHierarchy = _isActive && Parent is { IsActiveInHierarchy: true };
        _isKept = Parent is { _isKept: true };
        if (wasActive != IsActiveInHierarchy || wasKept != _isKept)
        {
            foreach (var child in _children)
            {
                child.InheritState();
            }
        }

        return wasActive != IsActiveInHierarchy;
    }

    private void SyncTree()
    {
        var wasSyncing = _isSyncing;
        _isSyncing = true;
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Sync();
        }

        for (var i = 0; i < _children.Count; i++)
        {
            var version = _childrenVersion;
            _children[i].SyncTree();
            if (version != _childrenVersion)
            {
                // A handler rearranged the children. Starting over skips none, and repeats nothing that matters.
                i = -1;
            }
        }

        _isSyncing = wasSyncing;
    }
}
