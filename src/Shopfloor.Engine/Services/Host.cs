/*
 * Forwards every service from the one platform that the Run constructor installs before it creates
 * the game's assets. Nothing is cached here, so each read follows Platform to the current run.
 */
namespace Shopfloor.Engine;

/// <summary>The platform's services for the current run.</summary>
public static class Host
{
    public static IPlatform Platform { get; internal set; } = null!;

    public static TimeProvider Clock => Platform.Clock;

    public static IPreferences Preferences => Platform.Preferences;

    public static IPublisher Publisher => Platform.Publisher;

    public static IMediation Mediation => Platform.Mediation;

    public static IHaptics Haptics => Platform.Haptics;

    public static IPurchaseChannel Purchases => Platform.Purchases;

    public static ILocalNotifications Notifications => Platform.Notifications;
}
