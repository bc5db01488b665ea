namespace Modules.Pooling;

/// <summary>The idle copies of one template. They, and those in use, are children of a holder that dies with the level.</summary>
public sealed class TemplatePool<T> where T : Component
{
    private static readonly Dictionary<Template<T>, TemplatePool<T>> Pools = [];

    private readonly Template<T> _prototype;
    private readonly Stack<T> _pool = [];
    private SceneObject? _holder;

    static TemplatePool() => Statics.OnReset(Pools.Clear);

    private TemplatePool(Template<T> template)
    {
        _prototype = template;
        Scenes.Unloaded += ForgetLevel;
    }

    public static TemplatePool<T> Instance(Template<T> template) =>
        Pools.TryGetValue(template, out var pool) ? pool : Pools[template] = new TemplatePool<T>(template);

    /// <summary>The copy returned last, or a new one. Place it in the world, but leave it under its parent.</summary>
    public T Spawn()
    {
        CheckHolder();
        if (!_pool.TryPop(out var item))
        {
            return _prototype.Instantiate(_holder);
        }

        item.SceneObject.IsActive = true;
        return item;
    }

    /// <summary>Return each copy once.</summary>
    public void Remove(T? item)
    {
        if (!item.Exists())
        {
            return;
        }

        if (item.SceneObject.Parent != _holder)
        {
            throw new InvalidOperationException("Couldn't remove reparented objects");
        }

        item.SceneObject.IsActive = false;
        _pool.Push(item);
    }

    public void CheckHolder()
    {
        if (!_holder.Exists())
        {
            _pool.Clear();
            _holder = SceneObject.Create($"TemplatePool<{_prototype.Name}>");
        }
    }

    private void ForgetLevel()
    {
        _pool.Clear();
        _holder = null;
    }
}
