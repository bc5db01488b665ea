namespace Shopfloor.Engine;

/// <summary>Shared data that lasts the run. Creating one enrols it in <see cref="Assets"/>.</summary>
public abstract class Asset : EngineObject
{
    protected Asset()
    {
        Name = GetType().Name;
        Assets.Enrol(this);
    }

    public sealed override string Name { get; set; }

    public sealed override bool IsAlive => true;

    public sealed override bool OutlivesLevel => true;

    /// <summary>Runs once at start-up, in the order of creation, when all assets exist and the save is open.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Runs when the run ends, after all objects have been destroyed.</summary>
    protected virtual void OnDisable() { }

    internal void Enable() => Log.Guard(OnEnable, this);

    internal void Disable() => Log.Guard(OnDisable, this);
}
