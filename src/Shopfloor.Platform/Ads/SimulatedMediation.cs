/*
 * Reports a successful start without contacting any network, when DesktopPlatform calls Initialize
 * before a frame.
 */
namespace Shopfloor.Platform;

/// <summary>A mediation service without ad networks, whose initialisation always succeeds.</summary>
internal sealed class SimulatedMediation : IMediation
{
    public event Action<MediationConfiguration>? Initialized;

    public MediationConfiguration Configuration { get; private set; }

    public void ShowDebugger() => Log.Info($"Ad mediation is simulated and has no networks: {Configuration}");

    public void Initialize()
    {
        // Set before the event, so that a listener reading the property finds the new value.
        Configuration = new MediationConfiguration(IsSuccessfullyInitialized: true);
        Listeners.Raise(Initialized, Configuration);
    }
}
