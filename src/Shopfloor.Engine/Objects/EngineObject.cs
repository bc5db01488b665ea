namespace Shopfloor.Engine;

/// <summary>Anything that has a name, can be destroyed and can own a routine: a scene object, a component or an asset.</summary>
public abstract class EngineObject
{
    public abstract string Name { get; set; }

    /// <summary>False once destroyed. References to a destroyed object stay non-null, so ask this.</summary>
    public abstract bool IsAlive { get; }

    /// <summary>Whether the object's routines last the run instead of ending with the level.</summary>
    public abstract bool OutlivesLevel { get; }

    public override string ToString() => $"{Name} ({GetType().Name})";
}
