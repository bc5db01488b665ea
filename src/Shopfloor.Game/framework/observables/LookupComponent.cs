namespace Tessarine.Runtime;

/// <summary>A component whose look-ups of other components are cached for its life, so per-frame code may use them freely.</summary>
public abstract class LookupComponent : Component
{
    private Dictionary<Type, object?>? _componentStorage;
    private Dictionary<Type, object?>? _parentStorage;
    private Dictionary<Type, object?>? _childStorage;

    public Transform Tf => Transform;

    /// <summary>The component on this object. A miss is not cached.</summary>
    /// <param name="createNew">Adds one if there is none; <see cref="ResolveOrAdd"/> says the same without a nullable result.</param>
    public T? ResolveComponent<T>(bool createNew = false) where T : class
    {
        if (_componentStorage?.GetValueOrDefault(typeof(T)) is T cached)
        {
            return cached;
        }

        if (SceneObject.Get<T>() is { } found)
        {
            (_componentStorage ??= [])[typeof(T)] = found;
            return found;
        }

        return createNew ? SceneObject.Add((Component)(object)Activator.CreateInstance<T>()) as T : null;
    }

    public T ResolveOrAdd<T>() where T : Component, new() => ResolveComponent<T>(createNew: true)!;

    /// <summary>The nearest on this object or above. A miss is cached too.</summary>
    public T? ResolveParent<T>() where T : class => Cached(_parentStorage ??= [], static self => self.GetInParents<T>());

    /// <summary>The first on this object or below. A miss is cached too.</summary>
    public T? ResolveChild<T>() where T : class => Cached(_childStorage ??= [], static self => self.GetInChildren<T>());

    private T? Cached<T>(Dictionary<Type, object?> storage, Func<SceneObject, T?> find) where T : class =>
        (T?)(storage.TryGetValue(typeof(T), out var answer) ? answer : storage[typeof(T)] = find(SceneObject));
}
