namespace Shopfloor.Engine;

public readonly record struct MediationConfiguration(bool IsSuccessfullyInitialized);

/// <summary>The service that chooses between ad networks.</summary>
public interface IMediation
{
    event Action<MediationConfiguration>? Initialized;

    MediationConfiguration Configuration { get; }

    void ShowDebugger();
}
