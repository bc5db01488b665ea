namespace Modules.GameStartOffers;

/// <summary>One step of what greets the player at the start of a level; it ends when the step is over.</summary>
public abstract class AGameStartOfferDefinition : DataAssetWithGuid
{
    /// <param name="owner">The object whose routine waits, so that the step ends with its level.</param>
    public abstract Routine Show(EngineObject owner);
}
