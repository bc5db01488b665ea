namespace Shopfloor.Platform;

/// <summary>The platform's services on a desktop, for one run.</summary>
public sealed class DesktopPlatform : IPlatform, IDisposable
{
    private readonly SimulatedPublisher _publisher;
    private readonly SimulatedMediation _mediation = new();
    private readonly Profile? _profile;
    private readonly AutoSaver? _saver;
    private readonly AnalyticsFile? _analyticsFile;

    private DesktopPlatform(TimeProvider clock, PreferenceStore preferences, string? remoteJson, IAnalyticsSink? analytics,
        PurchaseLedger purchases, NotificationFile notifications)
    {
        (Clock, Preferences, Store, Notifications) = (clock, preferences, new SimulatedStore(purchases), notifications);
        _publisher = new SimulatedPublisher(Ads, new RemoteVariableStore(remoteJson), new AnalyticsRecorder(clock, analytics));
    }

    private DesktopPlatform(TimeProvider clock, Profile profile, AutoSaver saver, string? remoteJson, AnalyticsFile analytics,
        PurchaseLedger purchases, NotificationFile notifications)
        : this(clock, saver.Preferences, remoteJson, analytics, purchases, notifications) =>
        (_profile, _saver, _analyticsFile, Notices) = (profile, saver, analytics, saver.Notices);

    public RuntimePlatform Kind =>
        OperatingSystem.IsWindows() ? RuntimePlatform.Windows
        : OperatingSystem.IsMacOS() ? RuntimePlatform.MacOS
        : RuntimePlatform.Linux;

    public TimeProvider Clock { get; }

    public IPreferences Preferences { get; }

    public IPublisher Publisher => _publisher;

    public IMediation Mediation => _mediation;

    public IHaptics Haptics { get; } = new LoggedHaptics();

    public SimulatedAds Ads { get; } = new();

    public IPurchaseChannel Purchases => Store;

    public SimulatedStore Store { get; }

    /// <summary>Shows nothing: it keeps the pending requests in the profile's notifications file.</summary>
    public ILocalNotifications Notifications { get; }

    /// <summary>The addresses asked for, newest last. A desktop build opens none of them: it has no store page.</summary>
    public List<string> OpenedUrls { get; } = [];

    /// <summary>What the player has yet to be told, oldest first. Whoever tells them takes it off the queue.</summary>
    public Queue<PlayerNotice> Notices { get; } = [];

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public bool HaltsGame => Ads.Current is not null || Store.Sheet is not null;

    /// <summary>A platform that touches no disk.</summary>
    /// <param name="remoteJson">What the profile's remote file would hold.</param>
    /// <param name="purchases">Pass the store of an ended run to keep what was bought in it.</param>
    public static DesktopPlatform InMemory(TimeProvider clock, PreferenceStore? preferences = null, string? remoteJson = null,
        IAnalyticsSink? analytics = null, SimulatedStore? purchases = null) =>
        new(clock, preferences ?? new PreferenceStore(), remoteJson, analytics, purchases?.Ledger ?? PurchaseLedger.InMemory(),
            NotificationFile.InMemory());

    /// <summary>A platform that keeps its files in a profile folder. Dispose of it after the run.</summary>
    /// <param name="profileFolder">Null for <see cref="Profile.DefaultFolder"/>.</param>
    /// <param name="log">Needed because <see cref="Log"/> goes nowhere until a run has started.</param>
    /// <exception cref="StartupException">The folder cannot be written or is in use, or its save cannot be used.</exception>
    public static DesktopPlatform Open(string? profileFolder, TimeProvider clock, ILogSink log)
    {
        var profile = Profile.Claim(profileFolder, "save.lock");
        try
        {
            var folder = new DiskFolder(profile.Folder);
            var saver = new AutoSaver(new SaveFile(folder, log), log);
            var purchases = PurchaseLedger.Open(folder, log);
            var notifications = NotificationFile.Open(folder, log);
            return new DesktopPlatform(
                clock, profile, saver, ReadRemoteJson(folder, log), new AnalyticsFile(folder, log), purchases, notifications);
        }
        catch
        {
            profile.Dispose();
            throw;
        }
    }

    public void BeforeFrame(float realSeconds)
    {
        _saver?.BeginFrame();

        // The game's services subscribe in their start step, so anything raised before the first frame would be missed.
        if (!_publisher.IsInitialized && Time.FrameCount > 0)
        {
            _mediation.Initialize();
            _publisher.Initialize();
        }

        Ads.Advance(realSeconds);
        Store.Advance();
    }

    public void AfterFrame(float realSeconds) => _saver?.EndFrame(realSeconds);

    /// <summary>Writes what is not saved yet and gives up the profile.</summary>
    public void Dispose()
    {
        _saver?.Dispose();
        _analyticsFile?.Dispose();
        _profile?.Dispose();
    }

    private static string? ReadRemoteJson(IFolder folder, ILogSink log)
    {
        const string name = RemoteVariableStore.FileName;
        try
        {
            return folder.Contains(name) ? File.ReadAllText(folder.PathOf(name)) : null;
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            log.Write(LogLevel.Warning, $"{name} cannot be read, so the defaults stand: {failure.Message}");
            return null;
        }
    }
}
