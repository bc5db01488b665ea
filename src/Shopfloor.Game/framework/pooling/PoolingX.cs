namespace Modules.Pooling;

/// <summary>Takes copies of a template from its pool and gives them back.</summary>
public static class PoolingX
{
    public static T SpawnPoolable<T>(this Template<T> template) where T : Component => TemplatePool<T>.Instance(template).Spawn();

    public static void RemovePoolable<T>(this Template<T> template, T? poolable) where T : Component =>
        TemplatePool<T>.Instance(template).Remove(poolable);
}
