namespace Shopfloor.Engine;

/// <summary>One piece of a scene object's behaviour. Override the handlers it needs; the frame loop visits only those.</summary>
public abstract class Component : EngineObject
{
    private SceneObject? _sceneObject;
    private Stage _stage;
    private bool _isEnding;
    private bool _isRemoved;
    private bool _isDormant;

    internal PhaseSlots Slots;
    internal int EnabledIndex;

    private enum Stage : byte { Asleep, Waking, Awake, Ended }

    public SceneObject SceneObject =>
        _sceneObject ?? throw new InvalidOperationException($"{GetType().Name} has not been added to an object.");

    public Transform Transform => SceneObject.Transform;

    public override string Name
    {
        get => _sceneObject?.Name ?? GetType().Name;
        set => SceneObject.Name = value;
    }

    public override bool IsAlive => !_isRemoved;

    public override bool OutlivesLevel => SceneObject.OutlivesLevel;

    /// <summary>A disabled component still wakes, but is not enabled, started or updated.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsAttached)
            {
                Sync();
            }
        }
    } = true;

    /// <summary>
    /// Whether the frame loop passes over this component's handlers for now, while it has nothing to do, such as waiting for a
    /// signal. It keeps its place among the others, so waking it is as if it had been visited all along. Enabling clears it.
    /// </summary>
    protected bool IsDormant
    {
        get => _isDormant;
        set
        {
            if (_isDormant != value && IsRunning)
            {
                _isDormant = value;
                FramePhases.SetDormant(this, value);
            }
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    private protected bool IsAttached => _sceneObject is not null;

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Remove() => Destruction.Schedule(this, 0);

    /// <summary>Runs once, when the object is first active in a scene, whether or not the component is enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first update and after everything that came with the object has woken.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>The engine's own step between the updates and the late updates: animation, particles, bodies.</summary>
    private protected virtual void OnSimulate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>Runs in place of every other handler while the game is halted for an ad.</summary>
    protected virtual void OnHaltedUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if the component woke, after it has been disabled.</summary>
    protected virtual void OnDestroy() { }

    private protected virtual void OnAttached() { }

    internal void AttachTo(SceneObject owner)
    {
        if (IsAttached)
        {
            throw new InvalidOperationException($"{this} already belongs to an object.");
        }

        (_sceneObject, _isEnding) = (owner, owner.IsEnding);
        OnAttached();
    }

    /// <summary>Runs whatever handler is owed. Calling it again is harmless, which is what makes activation re-entrant.</summary>
    internal void Sync()
    {
        if (_stage == Stage.Asleep && SceneObject.IsActiveInHierarchy && !_isEnding)
        {
            _stage = Stage.Waking;
            Call(static component => component.OnWake());
            _stage = _stage == Stage.Waking ? Stage.Awake : _stage;
        }

        var shouldRun = _stage == Stage.Awake && Enabled && SceneObject.IsActiveInHierarchy && !_isEnding;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            _isDormant = false;
            FramePhases.Join(this);
            Call(static component => component.OnEnable());
        }
        else
        {
            FramePhases.Leave(this);
            Call(static component => component.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (IsRunning && !HasStarted)
        {
            HasStarted = true;
            Call(static component => component.OnStart());
        }
    }

    internal void Tick(Phase phase)
    {
        switch (phase)
        {
            case Phase.Update: OnUpdate(); break;
            case Phase.Simulate: OnSimulate(); break;
            case Phase.LateUpdate: OnLateUpdate(); break;
            case Phase.HaltedUpdate: OnHaltedUpdate(); break;
        }
    }

    internal void BeginEnding()
    {
        _isEnding = true;
        Sync();
    }

    internal void RunDestroyHandler()
    {
        var woke = _stage is Stage.Waking or Stage.Awake;
        _stage = Stage.Ended;
        if (woke)
        {
            Call(static component => component.OnDestroy());
        }
    }

    internal void MarkDestroyed() => _isRemoved = true;

    private void Call(Action<Component> handler)
    {
        try
        {
            handler(this);
        }
        catch (Exception failure)
        {
            Log.Error(failure, this);
        }
    }
}
