namespace Core.DependencyManagement;

/// <summary>A service asset that can be told to make its scene object early.</summary>
public abstract class ScriptableServiceBase : DataAssetWithGuid
{
    public abstract void Prewarm();
}

/// <summary>A service asset that makes its scene object on first use, and again after a level load has destroyed it.</summary>
public abstract class ScriptableService<TInstance> : ScriptableServiceBase where TInstance : Component
{
    public required Template<TInstance> template;

    protected ScriptableService() => Scenes.Unloaded += ForgetDestroyedInstance;

    /// <summary>The scene object, if it has been made.</summary>
    public ObservableData<TInstance?> instance { get; } = new(null);

    public TInstance Instance => GetInstance();

    public override void Prewarm() => GetInstance();

    public TInstance GetInstance()
    {
        if (!App.IsPlaying)
        {
            throw new InvalidOperationException("Application stopped");
        }

        if (instance.Value is { IsAlive: true } live)
        {
            return live;
        }

        var created = template.Instantiate();
        instance.Value = created;
        PrepareInstance(created);
        return created;
    }

    protected virtual void PrepareInstance(TInstance newInstance) { }

    private void ForgetDestroyedInstance()
    {
        if (!instance.Value.Exists())
        {
            instance.Value = null;
        }
    }
}
