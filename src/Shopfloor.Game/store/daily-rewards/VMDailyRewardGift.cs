namespace Modules.DailyRewards;

/// <summary>A gift box under the calendar's cards that opens on a day number and is claimed once for good.</summary>
public sealed class VMDailyRewardGift : ModelBehaviour
{
    /// <summary>The day being played from which it can be claimed.</summary>
    public int _requiredDays = 5;

    public required ADailyRewardDefinition[] _rewardDefinitions;

    private bool _initialized;

    public ObservableData<bool> IsDayReached { get; } = new(false);

    public ObservableData<bool> CanClaim { get; } = new(false);

    /// <summary>Saved by the gift's place among the calendar's gifts, so their order is part of the save.</summary>
    public ObservableData<bool> IsClaimed { get; } = new(false);

    public ObservableCommand Claim { get; } = new();

    /// <summary>For its label.</summary>
    public ObservableData<int> RequiredDays { get; } = new(0);

    /// <summary>Only the first call does anything.</summary>
    public void Init(int index)
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        IsClaimed.AddListener(UpdateCanClaim);
        IsClaimed.ConnectPref($"DailyRewards_gift_claimed_{index}", false);
        Claim.AddListener(OnClaim);
        RequiredDays.Value = _requiredDays;
    }

    public void UpdateCanClaim() => CanClaim.Value = IsDayReached.Value && !IsClaimed.Value;

    protected override void OnDestroy()
    {
        IsClaimed.RemoveListener(UpdateCanClaim);
        Claim.RemoveListener(OnClaim);
    }

    private void UpdateCanClaim(bool _) => UpdateCanClaim();

    /// <summary>Everything is granted, available or not: a running booster restarts with the gift's length.</summary>
    private void OnClaim()
    {
        if (IsClaimed.Value || !CanClaim.Value)
        {
            return;
        }

        foreach (var definition in _rewardDefinitions)
        {
            definition.Claim.Emit();
        }

        IsClaimed.Value = true;
    }
}
