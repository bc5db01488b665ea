namespace Modules.GameStartOffers;

/// <summary>A step that tells others it is their turn, such as the camera showing the current quest, between two pauses.</summary>
public sealed class GameStartOfferCommandDefinition : AGameStartOfferDefinition
{
    /// <summary>Seconds before the command.</summary>
    public float delayBefore;

    /// <summary>Seconds after it, for what it set going.</summary>
    public float delayAfter;

    /// <summary>Emitted once at each run of the step.</summary>
    public ObservableCommand Command { get; } = new();

    public override async Routine Show(EngineObject owner)
    {
        await owner.Delay(delayBefore);
        Command.Emit();
        await owner.Delay(delayAfter);
    }
}
