namespace Modules.Circadian;

/// <summary>Starts the day and night in a level, at a random early hour of the day.</summary>
public sealed class CircadianSystemInitializer : ScriptableServiceInitializer<ServiceCircadianSystem, VMCircadianSystemLayout>
{
    public FloatRange initialTime = new(0.1f, 0.3f);

    protected override void Prepare(ServiceCircadianSystem service) => service.StartLevel(initialTime.Roll());
}
