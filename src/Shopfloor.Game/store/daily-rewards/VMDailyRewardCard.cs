namespace Modules.DailyRewards;

/// <summary>One day of the calendar's cycle, which shows the rewards of one of its groups.</summary>
public sealed class VMDailyRewardCard : ModelBehaviour
{
    public required SceneObject _root;

    /// <summary>Shows the group of the cycle's number, so that a later week gives more.</summary>
    public bool _considerCycle;

    public required DailyRewardGroup[] _rewardGroups;

    private readonly List<VMDailyRewardDisplay> _displays = [];
    private bool _isBound;

    public ObservableData<string?> DayLabel { get; } = new(null);

    public ObservableData<bool> IsUnlocked { get; } = new(false);

    public ObservableData<bool> IsClaimed { get; } = new(false);

    public ObservableData<bool> IsCurrent { get; } = new(false);

    /// <summary>Saved: the group claimed last on this card; -1 for none.</summary>
    public ObservableData<int> LastClaimedGroupIndex { get; } = new(-1);

    public DailyRewardGroup? LastClaimedGroup { get; private set; }

    public DailyRewardGroup? CurrentGroup { get; private set; }

    public IReadOnlyList<VMDailyRewardDisplay> Displays => _displays;

    public void Clear()
    {
        (IsUnlocked.Value, IsClaimed.Value, IsCurrent.Value) = (false, false, false);
        foreach (var display in _displays)
        {
            display.SceneObject.Destroy();
        }

        _displays.Clear();
    }

    /// <param name="dayWord">The localized word for a day.</param>
    public void Init(int index, int cycle, string dayWord)
    {
        // The key is bound once: a second binding would add a second writer.
        if (!_isBound)
        {
            _isBound = true;
            LastClaimedGroupIndex.ConnectPref($"VMDailyRewardCard_{index}_last_claimed", -1);
        }

        DayLabel.Value = $"{dayWord} {index + 1}";
        LastClaimedGroup = _rewardGroups.ElementAtOrDefault(LastClaimedGroupIndex.Value);
        CurrentGroup = IsClaimed.Value ? LastClaimedGroup
            : cycle < _rewardGroups.Length ? CycleGroup(cycle)
            : RandomAvailableGroup();
        CurrentGroup?.Spawn(_root, _displays);
    }

    public void Claim() => Record(group => group.Claim());

    public void ClaimRewarded() => Record(group => group.ClaimRewarded());

    private void Record(Action<DailyRewardGroup> claim)
    {
        if (CurrentGroup is not { } group)
        {
            return;
        }

        claim(group);
        LastClaimedGroup = group;
        LastClaimedGroupIndex.Value = Array.IndexOf(_rewardGroups, group);
    }

    private DailyRewardGroup? CycleGroup(int cycle)
    {
        var first = _considerCycle ? cycle : 0;
        return _rewardGroups.Skip(first).FirstOrDefault(group => group.IsAvailable) ?? RandomAvailableGroup();
    }

    private DailyRewardGroup? RandomAvailableGroup() => _rewardGroups.Where(group => group.IsAvailable).ToArray().GetRandomItem();
}
