using Modules.Boosters;
using Modules.Labels;

namespace Modules.DailyRewards;

/// <summary>A run of a booster, or the booster for good.</summary>
public sealed class BoosterDailyRewardDefinition : ADailyRewardDefinition
{
    public required BoosterDefinition _boosterDefinition;

    public Sprite? _overrideIcon;

    public float _seconds;

    /// <summary>Makes the booster permanent instead of starting a run of it.</summary>
    public bool _infinite;

    /// <summary>Not while the booster runs, or is had for good already.</summary>
    public override bool CheckAvailable() => !_boosterDefinition.IsInfinite.Value && !_boosterDefinition.IsActive.Value;

    public override Sprite? GetIcon() => _overrideIcon ?? _boosterDefinition.Icon.Value;

    public override string GetLabel() => TimeSpan.FromSeconds(_seconds).ToLabelMinutes();

    protected override void OnClaim() => Grant(1, rewarded: false);

    protected override void OnClaimRewarded() => Grant(2, rewarded: true);

    private void Grant(int multiplier, bool rewarded)
    {
        if (_boosterDefinition.IsInfinite.Value)
        {
            return;
        }

        if (_infinite)
        {
            _boosterDefinition.infinitePurchased?.Upgrade(rewarded);
        }
        else
        {
            // A run that was going on is replaced, not lengthened.
            _boosterDefinition.AddSeconds(_seconds * multiplier);
        }
    }
}
