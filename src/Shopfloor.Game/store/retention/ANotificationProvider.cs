namespace Modules.Notifications;

/// <summary>Hands the scheduler's requests to one of the device's ways of showing notices. Listed while it is enabled.</summary>
public abstract class ANotificationProvider : Component
{
    public static readonly EntitySet<ANotificationProvider> Providers = OrvLocator.Set<ANotificationProvider>();

    /// <summary>Withdraws every notice this provider has asked for.</summary>
    public abstract void Clear();

    /// <param name="time">On the device's local clock.</param>
    public abstract void Schedule(string title, string message, DateTime time);

    protected override void OnEnable() => Providers.Add(this);

    protected override void OnDisable() => Providers.Remove(this);
}
