using Modules.Labels;

namespace Modules.Notifications;

/// <summary>
/// Asks the device to remind a player who has closed the game: to come back some hours later, once the stores' passive income is
/// full, and once the daily offer is ready again. Whenever one of those moments changes, it withdraws every notice and asks again.
/// </summary>
public sealed class ServiceNotificationScheduler : Component
{
    public static readonly SingleContainer<ServiceNotificationScheduler> Container = OrvLocator.Single<ServiceNotificationScheduler>();

    /// <summary>Hours after the latest rescheduling.</summary>
    public float nextLaunchHours = 12;

    public required LocalizedString nextLaunchTitle;

    /// <summary>One is drawn for each request; never empty.</summary>
    public required LocalizedString[] nextLaunchMessageVariants;

    public required LocalizedString dailyOfferTitle;

    public required LocalizedString[] dailyOfferMessageVariants;

    public required LocalizedString passiveIncomeTitle;

    public required LocalizedString[] passiveIncomeMessageVariants;

    /// <summary>Saved, in seconds since 1970 as the local clock reads; 0 for none.</summary>
    public ObservableData<int> DailyOfferReadyTimestamp { get; } = new(0);

    /// <inheritdoc cref="DailyOfferReadyTimestamp"/>
    public ObservableData<int> PassiveIncomeReadyTimestamp { get; } = new(0);

    public EntitySet<ANotificationProvider> Providers => ANotificationProvider.Providers;

    /// <summary>The moment at which the passive income will be full. Several stores announce in turn; the earliest stands.</summary>
    public void UpdatePassiveIncomeReadyTime(DateTime date) => Announce(PassiveIncomeReadyTimestamp, date);

    /// <summary>The moment at which the daily offer is ready again.</summary>
    public void UpdateDailyOfferReadyTime(DateTime date) => Announce(DailyOfferReadyTimestamp, date);

    public void RescheduleNotifications()
    {
        foreach (var provider in Providers.Snapshot())
        {
            provider.Clear();
        }

        ScheduleNextLaunch();
        ScheduleDailyOffer();
        SchedulePassiveIncome();
    }

    public void ScheduleNextLaunch() => ScheduleAll(nextLaunchTitle, nextLaunchMessageVariants, Time.LocalNow.AddHours(nextLaunchHours));

    public void ScheduleDailyOffer() => ScheduleAt(DailyOfferReadyTimestamp.Value, dailyOfferTitle, dailyOfferMessageVariants);

    public void SchedulePassiveIncome() => ScheduleAt(PassiveIncomeReadyTimestamp.Value, passiveIncomeTitle, passiveIncomeMessageVariants);

    protected override void OnWake() => Container.Attach(this);

    protected override void OnStart()
    {
        DailyOfferReadyTimestamp.ConnectPref("PushTimeDailyOffer", 0);
        PassiveIncomeReadyTimestamp.ConnectPref("PushTimePassiveIncome", 0);
        DailyOfferReadyTimestamp.AddListener(Reschedule);
        PassiveIncomeReadyTimestamp.AddListener(Reschedule);
        RescheduleNotifications();
    }

    protected override void OnDestroy()
    {
        DailyOfferReadyTimestamp.RemoveListener(Reschedule);
        PassiveIncomeReadyTimestamp.RemoveListener(Reschedule);
        Container.Detach(this);
    }

    /// <summary>The earlier of two pending moments stands, but one that is none or has passed is no longer pending.</summary>
    private static void Announce(ObservableData<int> stored, DateTime date)
    {
        var now = Time.LocalNow;
        if (date <= now)
        {
            return;
        }

        var announced = date.ToIntegerTimestamp();
        var isPending = stored.Value > now.ToIntegerTimestamp();
        stored.Value = isPending ? Math.Min(stored.Value, announced) : announced;
    }

    private static DateTime DateOf(int timestamp) => DateTime.UnixEpoch.AddSeconds(timestamp);

    private void Reschedule(int _) => RescheduleNotifications();

    private void ScheduleAt(int timestamp, LocalizedString title, LocalizedString[] messages)
    {
        var date = DateOf(timestamp);
        if (date > Time.LocalNow)
        {
            ScheduleAll(title, messages, date);
        }
    }

    private void ScheduleAll(LocalizedString title, LocalizedString[] messages, DateTime time)
    {
        var message = messages.GetRandomItem()?.Text ?? "";
        foreach (var provider in Providers.Snapshot())
        {
            provider.Schedule(title.Text, message, time);
        }
    }
}
