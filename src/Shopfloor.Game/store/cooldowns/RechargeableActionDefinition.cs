using Modules.Progression;

namespace Modules.Cooldowns;

/// <summary>
/// The shared state of something the player may do once and then not again for a while. The level's handler runs it; with no
/// handler it reads as ready.
/// </summary>
public sealed class RechargeableActionDefinition : Asset
{
    /// <summary>Only its guid is used: it names the saved moment of the last use, so each action needs a node of its own.</summary>
    public required ProgressionNode Node;

    public ObservableData<bool> InCooldown { get; } = new(false);

    /// <summary>Seconds until the action is ready again; 0 when it is.</summary>
    public ObservableData<float> RemainingTime { get; } = new(0);

    /// <summary>The action was used now. Every emission starts the whole cooldown again, even one that is running.</summary>
    public ObservableCommand Performed { get; } = new();

    /// <summary>The seconds left, once a tick while cooling; for labels.</summary>
    public ObservableCommand<float> CooldownTick { get; } = new();

    public ObservableCommand Recharged { get; } = new();

    /// <summary>Ends the cooldown at once and forgets the last use.</summary>
    public ObservableCommand Reset { get; } = new();
}

/// <summary>A component that stands for a cooldown on its own object.</summary>
public interface IRechargeableActionProvider
{
    RechargeableActionDefinition Definition { get; }
}
