namespace Modules.Lawn;

/// <summary>Tells the lawn's service, once a frame while someone mows, how much has been mowed.</summary>
public sealed class LawnMowingCounterModel : ModelBehaviour
{
    protected override void OnUpdate()
    {
        if (ServiceLawnMowing.Container.Resolve(ignoreEmpty: true) is { IsInProgress.Value: true, IsCleaned.Value: false } service)
        {
            service.CleaningPercentage.Value = service.GetMowingPercentage();
        }
    }
}
