namespace Core.DependencyManagement;

/// <summary>Makes a service asset's scene object when the level wakes, then ties it to the level's objects.</summary>
public abstract class ScriptableServiceInitializer<TService, TInstance> : Component
    where TService : ScriptableService<TInstance>
    where TInstance : Component
{
    public required TService _service;

    protected override void OnWake()
    {
        _service.Prewarm();
        Prepare(_service);
    }

    protected virtual void Prepare(TService service) { }
}
