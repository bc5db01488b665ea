/*
 * Forwards the booster asset's own observables, so a listener or a write here reaches the booster
 * itself.
 */
namespace Modules.Boosters;

/// <summary>Publishes a booster's state for a card of the heads-up display.</summary>
public sealed class ModelBoosterCard : ModelBehaviour
{
    public required BoosterDefinition booster;

    public ObservableData<int> Skin => booster.Skin;

    public ObservableData<Sprite?> Icon => booster.Icon;

    public ObservableData<bool> BoosterActive => booster.IsActive;

    public ObservableData<bool> BoosterInfinite => booster.IsInfinite;

    public ObservableData<string?> LabelCurrentSeconds => booster.LabelCurrentSeconds;

    /// <summary>
    /// A fraction, not a percentage: 30 of 60 seconds left gives 0.5.
    /// </summary>
    public ObservableData<float> BoosterPercent => booster.Progress;
}
