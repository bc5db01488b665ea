namespace Modules.Billboards;

/// <summary>Makes its object face the camera.</summary>
public sealed class LookCameraComponent : MarkerEntity<LookCameraComponent>
{
    protected override void OnEnable()
    {
        ServiceLookCameraSystem.IsDirty = true;
        base.OnEnable();
    }
}
