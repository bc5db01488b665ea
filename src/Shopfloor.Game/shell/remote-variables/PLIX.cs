/*
 * Declares the remote variables as static properties, each of which asks the publisher's store for
 * its variable, by key and default, on every read. The property list is collected once by
 * reflection and serves two paths: CreateAll reads each property at start-up, and Find lets a
 * PlixReference reach a variable by its property name. The default of Prices is the only one that
 * can change during a run; it has to be set before CreateAll runs, and a reset puts it back.
 */
using System.Reflection;

namespace Modules.Plix;

/// <summary>Every remote variable that the game knows, with its key and default. Delays and durations are whole seconds.</summary>
public static class PLIX
{
    /// <summary>
    /// Read as a RemoteConfigPayload, this gives four empty sections, so merging it overwrites and
    /// adds no entry.
    /// </summary>
    private const string NoPrices = "{}";

    /// <summary>
    /// Takes public static properties only, so the private fields stay out. A new variable needs no
    /// registration beyond its property, and a public static property of another kind would be read
    /// by CreateAll as well.
    /// </summary>
    private static readonly PropertyInfo[] Properties = typeof(PLIX).GetProperties(BindingFlags.Static | BindingFlags.Public);
    private static string _defaultPrices = NoPrices;

    /// <summary>
    /// Without this, a price default set in one run would carry over to the next.
    /// </summary>
    static PLIX() => Statics.OnReset(() => _defaultPrices = NoPrices);

    public static RemoteVariable<bool> AdPoliciesEnable => Get("AD_POLICIES_ENABLE", true);

    public static RemoteVariable<bool> BannerEnable => Get("BANNER_ENABLE", true);

    public static RemoteVariable<bool> EvoIsSystemEnabled => Get("EVO_IS_SYSTEM_ENABLED_", true);

    public static RemoteVariable<bool> HvaIsEnabled => Get("HVA_IS_ENABLED", true);

    public static RemoteVariable<bool> HvaRvEnabled => Get("HVA_RV_ENABLED", true);

    public static RemoteVariable<bool> InterstitialEnable => Get("INTERSTITIAL_ENABLE", true);

    public static RemoteVariable<bool> RvEnable => Get("RV_ENABLE", true);

    public static RemoteVariable<bool> TimervsrvEnabled => Get("TIMERVSRV_ENABLED", false);

    public static RemoteVariable<int> BannerPreloadBootDelay => Get("BANNER_PRELOAD_BOOT_DELAY", 0);

    public static RemoteVariable<int> BannerPreloadOnboardingBootDelay => Get("BANNER_PRELOAD_ONBOARDING_BOOT_DELAY", 0);

    public static RemoteVariable<int> BannerShowOnboardingBootDelay => Get("BANNER_SHOW_ONBOARDING_BOOT_DELAY", 400);

    public static RemoteVariable<int> DayDuration => Get("DAY_DURATION", 900);

    // Breaks come far apart on the install day and the two after it, while a player is still learning the store, and closer later.
    public static RemoteVariable<int> EvoIsCooldownDayOne => Get("EVO_IS_COOLDOWN_DAY_ONE", 210);

    public static RemoteVariable<int> EvoIsCooldownDaySeven => Get("EVO_IS_COOLDOWN_DAY_SEVEN", 180);

    public static RemoteVariable<int> EvoIsCooldownDayThree => Get("EVO_IS_COOLDOWN_DAY_THREE", 180);

    /// <summary>
    /// The properties are sorted by name, not by day: for days zero, one, three and seven the
    /// cooldowns are 240, 210, 180 and 180 seconds.
    /// </summary>
    public static RemoteVariable<int> EvoIsCooldownDayZero => Get("EVO_IS_COOLDOWN_DAY_ZERO", 240);

    public static RemoteVariable<int> InterstitialFirstTriggerStep => Get("INTERSTITIAL_FIRST_TRIGGER_STEP", 2);

    public static RemoteVariable<int> InterstitialPreloadBootDelay => Get("INTERSTITIAL_PRELOAD_BOOT_DELAY", 0);

    public static RemoteVariable<int> InterstitialPreloadOnboardingBootDelay => Get("INTERSTITIAL_PRELOAD_ONBOARDING_BOOT_DELAY", 0);

    public static RemoteVariable<int> InterstitialShowBootDelay => Get("INTERSTITIAL_SHOW_BOOT_DELAY", 180);

    public static RemoteVariable<int> InterstitialShowDelayAfterRv => Get("INTERSTITIAL_SHOW_DELAY_AFTER_RV", 180);

    public static RemoteVariable<int> InterstitialShowFrequencySeconds => Get("INTERSTITIAL_SHOW_FREQUENCY_SECONDS", 120);

    public static RemoteVariable<int> InterstitialShowOnboardingBootDelay => Get("INTERSTITIAL_SHOW_ONBOARDING_BOOT_DELAY", 0);

    public static RemoteVariable<int> NoAdsFirstIs => Get("NO_ADS_FIRST_IS", 2);

    public static RemoteVariable<int> NoAdsFrequencyAfterIs => Get("NO_ADS_FREQUENCY_AFTER_IS", 5);

    public static RemoteVariable<int> RvPreloadBootDelay => Get("RV_PRELOAD_BOOT_DELAY", 0);

    public static RemoteVariable<int> RvPreloadOnboardingBootDelay => Get("RV_PRELOAD_ONBOARDING_BOOT_DELAY", 0);

    public static RemoteVariable<int> RvShowImprLimit => Get("RV_SHOW_IMPR_LIMIT", 999);

    public static RemoteVariable<int> RvShowImprLimitTimeCooldown => Get("RV_SHOW_IMPR_LIMIT_TIME_COOLDOWN", 0);

    public static RemoteVariable<int> TimervsrvMinimumTimer => Get("TIMERVSRV_MINIMUM_TIMER", 60);

    /// <summary>
    /// Passes the default as it stands at the moment of the read, and CreateAll is one such read.
    /// </summary>
    public static RemoteVariable<string> Prices => Get("PRICES", _defaultPrices);

    /// <summary>Gives <see cref="Prices"/> its default for this run. Call it while the run's assets are being created.</summary>
    public static void SetDefaultPrices(string json) => _defaultPrices = json;

    /// <summary>The publisher takes a key that has no variable for a mistake, so start-up makes them all.</summary>
    internal static void CreateAll() => Array.ForEach(Properties, property => property.GetValue(null));

    /// <summary>
    /// Matches the property's name exactly, case included, and gives null for an unknown one:
    /// "DayDuration" finds an int variable, "DAY_DURATION" finds nothing. The result is untyped, so
    /// PlixReference casts it and treats a variable of another type as missing too.
    /// </summary>
    internal static object? Find(string propertyName) =>
        Array.Find(Properties, property => property.Name == propertyName)?.GetValue(null);

    /// <summary>
    /// T follows from the default, so 900 makes an int variable and true a bool one.
    /// </summary>
    private static RemoteVariable<T> Get<T>(string key, T defaultValue) where T : notnull =>
        Host.Publisher.RemoteVariables.GetOrCreate(key, defaultValue);
}
