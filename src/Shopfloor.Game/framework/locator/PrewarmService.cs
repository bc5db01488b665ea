namespace Core.DependencyManagement;

/// <summary>Makes a service asset's scene object when it wakes.</summary>
public sealed class PrewarmService : Component
{
    public required ScriptableServiceBase _service;

    protected override void OnWake() => _service.Prewarm();
}
