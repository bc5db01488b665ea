namespace Shopfloor.Engine;

/// <summary>A named recipe for a tree of objects. Every copy comes from a fresh call of the builder.</summary>
public abstract class Template : Asset
{
    /// <summary>Builds a tree that is in no scene, and so has not woken.</summary>
    public abstract SceneObject BuildTree();
}

/// <summary>A template known by the component of type <typeparamref name="T"/> on its top object.</summary>
public sealed class Template<T> : Template where T : Component
{
    private readonly Func<T> _build;

    /// <param name="build">Creates no assets, draws no random numbers and subscribes to nothing.</param>
    public Template(string name, Func<T> build)
    {
        Name = name;
        _build = build;
    }

    /// <summary>One copy that never wakes, for reading the template's settings.</summary>
    public T Prototype => field ??= Build();

    /// <summary>Makes a copy under the parent, or at the top of the scene. It has woken when this returns, if it is active.</summary>
    public T Instantiate(SceneObject? parent = null)
    {
        var copy = Build();
        (parent ?? Scenes.LevelRoot).AddChild(copy.SceneObject);
        return copy;
    }

    public override SceneObject BuildTree() => Build().SceneObject;

    private T Build()
    {
        var copy = _build();
        if (copy.SceneObject.Parent is not null)
        {
            throw new InvalidOperationException($"Template '{Name}' must return a component of its top object.");
        }

        copy.Name = Name;
        return copy;
    }
}
