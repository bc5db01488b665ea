namespace Shopfloor.Engine;

public enum RuntimePlatform { Windows, MacOS, Linux, Android, IOS }

/// <summary>The services of the machine that the game runs on.</summary>
public interface IPlatform
{
    RuntimePlatform Kind { get; }

    /// <summary>The player's wall clock.</summary>
    TimeProvider Clock { get; }

    IPreferences Preferences { get; }

    IPublisher Publisher { get; }

    IMediation Mediation { get; }

    IHaptics Haptics { get; }

    IPurchaseChannel Purchases { get; }

    ILocalNotifications Notifications { get; }

    /// <summary>Opens a web address in the system's browser or store, where the platform has one.</summary>
    void OpenUrl(string url);

    /// <summary>True while something of the platform's, such as an ad, covers the game and holds its frames back.</summary>
    bool HaltsGame { get; }

    /// <summary>The moment at which services raise their notifications. Not called while minimised.</summary>
    void BeforeFrame(float realSeconds);

    /// <summary>The moment between frames at which the preferences are consistent. Called at every step.</summary>
    void AfterFrame(float realSeconds);
}
