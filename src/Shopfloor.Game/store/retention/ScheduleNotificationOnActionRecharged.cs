using Modules.Cooldowns;

namespace Modules.Notifications;

/// <summary>Beside a cooldown, tells the notification scheduler when the action will be ready again, at each use.</summary>
public sealed class ScheduleNotificationOnActionRecharged : Component
{
    private IRechargeableActionProvider? _actionProvider;

    private RechargeableActionDefinition Definition => (_actionProvider ??= SceneObject.GetAll<IRechargeableActionProvider>()[0]).Definition;

    public ServiceNotificationScheduler Scheduler => ServiceNotificationScheduler.Container.Resolve();

    protected override void OnEnable() => Definition.Performed.AddListener(OnPerformed);

    protected override void OnDisable() => Definition.Performed.RemoveListener(OnPerformed);

    /// <summary>Heard after the handler has started the cooldown, so the time left is the whole of it.</summary>
    private void OnPerformed() => Scheduler.UpdateDailyOfferReadyTime(Time.LocalNow.AddSeconds(Definition.RemainingTime.Value));
}
