/*
 * Copies an achievement's state into observable values once, in Init, and listens to nothing on
 * the definition afterwards. New progress therefore shows only when ServiceAchievementList.Refresh
 * destroys the cards and makes new ones. A press of the button goes back to the definition, which
 * checks for itself that it is ready before it pays.
 */
using System.Globalization;
using Modules.Labels;

namespace Modules.Achievements;

/// <summary>One achievement in the window: what it asks, how far the player is, and what it pays.</summary>
public sealed class AchievementCard : ModelBehaviour
{
    public ObservableData<string?> Description { get; } = new("");

    public ObservableData<string?> Counter { get; } = new("");

    public ObservableData<string?> RewardAmount { get; } = new("");

    public ObservableData<Sprite?> RewardIcon { get; } = new(null);

    /// <summary>From 0 to 1.</summary>
    public ObservableData<float> Progress { get; } = new(0);

    public ObservableData<int> Current { get; } = new(0);

    public ObservableData<int> Target { get; } = new(0);

    public ObservableData<bool> Ready { get; } = new(false);

    public ObservableCommand BtnCollect { get; } = new();

    public AchievementDefinition? Definition { get; private set; }

    public void Init(AchievementDefinition definition)
    {
        Definition = definition;
        Description.Value = string.Format(CultureInfo.InvariantCulture, definition.description.Text, definition.requiredProgress);
        Ready.Value = definition.IsReady;
        Target.Value = definition.requiredProgress;
        // Capped, since the counter can run past the goal: 12 steps of 10 show as "10 / 10" and
        // keep Progress at 1. It reads Target, which must be set first.
        Current.Value = Math.Min(definition.counter.Progress.Value, Target.Value);
        // The cast keeps this from being an integer division: 3 of 4 gives 0.75, not 0.
        Progress.Value = (float)Current.Value / Target.Value;
        Counter.Value = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", Current.Value, Target.Value);
        RewardAmount.Value = definition.rewardAmount.ToSiNumber(from1K: false);
        RewardIcon.Value = definition.rewardCurrency.icon;
    }

    protected override void OnStart() => BtnCollect.AddListener(Collect);

    protected override void OnDestroy() => BtnCollect.RemoveListener(Collect);

    private void Collect() => Definition?.Collect();
}
