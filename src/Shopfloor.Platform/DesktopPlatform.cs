namespace Shopfloor.Platform;

/// <summary>The platform's services on a desktop, for one run.</summary>
public sealed class DesktopPlatform : IPlatform, IDisposable
{
    private readonly SimulatedPublisher _publisher;
    private readonly SimulatedMediation _mediation = new();

    private DesktopPlatform(TimeProvider clock, PreferenceStore preferences, string? remoteJson, IAnalyticsSink? analytics)
    {
        (Clock, Preferences) = (clock, preferences);
        _publisher = new SimulatedPublisher(Ads, new RemoteVariableStore(remoteJson), new AnalyticsRecorder(clock, analytics));
    }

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

    /// <summary>What the player has yet to be told, oldest first. Whoever tells them takes it off the queue.</summary>
    public Queue<PlayerNotice> Notices { get; } = [];

    public bool HaltsGame => Ads.Current is not null;

    /// <summary>A platform that touches no disk.</summary>
    /// <param name="remoteJson">What the profile's remote file would hold.</param>
    public static DesktopPlatform InMemory(TimeProvider clock, PreferenceStore? preferences = null, string? remoteJson = null,
        IAnalyticsSink? analytics = null) => new(clock, preferences ?? new PreferenceStore(), remoteJson, analytics);

    public void BeforeFrame(float realSeconds)
    {
        // The game's services subscribe in their start step, so anything raised before the first frame would be missed.
        if (!_publisher.IsInitialized && Time.FrameCount > 0)
        {
            _mediation.Initialize();
            _publisher.Initialize();
        }

        Ads.Advance(realSeconds);
    }

    public void AfterFrame(float realSeconds) { }

    public void Dispose() { }
}
