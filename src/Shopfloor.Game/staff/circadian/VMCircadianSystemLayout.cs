namespace Modules.Circadian;

/// <summary>What the day and night show on screen, made once and kept from level to level.</summary>
public sealed class VMCircadianSystemLayout : ModelBehaviour
{
    public required VMNightRoutineLayout nightRoutineLayout;

    public ServiceCircadianSystem Service { get; private set; } = null!;

    public void Init(ServiceCircadianSystem service) => Service = service;

    protected override void OnWake() => SceneObject.KeepAcrossLoads();
}
