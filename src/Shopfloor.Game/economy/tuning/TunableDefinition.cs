using Modules.Progression;

namespace Modules.Tuning;

/// <summary>The tuning of one product: a level that sets the price of all its items once unlocked, and a premium look.</summary>
public sealed class TunableDefinition : DataAssetWithGuid
{
    /// <summary>Rows by tuning level; its node holds the level.</summary>
    public required ProgressionTable<TuningLevel> tableTuning;

    public ObservableData<bool> RewardedSelected { get; } = new(false);

    public ObservableData<bool> RewardedUnlocked { get; } = new(false);

    public ObservableData<bool> TuningUnlocked => tableTuning.Unlocked;

    public ObservableData<int> TuningLevel => tableTuning.NodeProgress!;

    public int CurrentCost => CostOf(tableTuning.Current);

    public int NextCost => CostOf(tableTuning.Next);

    public bool HasUpgrade => tableTuning.HasUpgrade();

    /// <summary>A price, not a factor: the tuning's cost once unlocked, else the fallback.</summary>
    public int CostMultiplier(int fallback) => TuningUnlocked.Value ? CurrentCost : fallback;

    protected override void OnEnable()
    {
        RewardedSelected.ConnectPref("tunable_skin_selected_" + guid, false);
        RewardedUnlocked.ConnectPref("tunable_skin_unlocked_" + guid, false);
    }

    private int CostOf(TuningLevel? row) => row is null ? 0 : RewardedUnlocked.Value ? row.rewardedCost : row.basicCost;
}
