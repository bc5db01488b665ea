/*
 * Mirrors the timer of ServiceInterstitial for a view while the next interstitial is near, and
 * never changes that timer. Each update first decides on visibility, then derives the whole
 * seconds and both bar fractions from the time left. Paying is separate: it hangs on the service's
 * Closed command, so it also happens when no countdown was seen.
 */
using Modules.Loot;
using Modules.Player;
using Modules.Progression;

namespace Modules.Ads;

/// <summary>Counts down the last seconds before an interstitial, and pays the player for every one that closes.</summary>
public sealed class VMInterstitialCountdown : ModelBehaviour
{
    public required ProgressionNode _noAdsNode;
    public required LootableDefinition _lootableDefinition;
    public required ProgressionTable<int> _lootRewardAmount;

    /// <summary>At most so many coins fly.</summary>
    public int _lootMaxVisualAmount = 10;

    private ServiceInterstitial? _service;
    private float _minCountdown;
    private float _maxCountdown;

    // The seconds that were left when this countdown appeared, which make its full bar.
    private float _currentMaxCountdown;

    public ObservableData<bool> Visible { get; } = new(false);

    /// <summary>The whole seconds left; a half goes to the even neighbour.</summary>
    public ObservableData<int> CountdownTime { get; } = new(0);

    public ObservableData<string?> LootRewardLabel { get; } = new(null);

    /// <summary>Falls from 1 to 0.</summary>
    public ObservableData<float> Progress { get; } = new(0);

    public ObservableData<float> ProgressInversed { get; } = new(0);

    public int LootRewardAmount => _lootRewardAmount.Value;

    private float TimerActive => _service!.TimerActive.Value;

    protected override void OnStart()
    {
        _service = ServiceInterstitial.Container.Resolve();
        var range = _service.countdownRange;
        (_minCountdown, _maxCountdown) = (MathF.Min(range.X, range.Y), MathF.Max(range.X, range.Y));
        RefreshLabel();
        _service.Closed.AddListener(PayLoot);
    }

    protected override void OnUpdate()
    {
        if (!CheckVisible())
        {
            Visible.Value = false;
            return;
        }

        if (!Visible.Value)
        {
            // Taken once per appearance, so the bar starts full wherever in the range it appears:
            // shown at 4 seconds, it stands at 0.5 when 2 are left.
            _currentMaxCountdown = TimerActive;
            RefreshLabel();
            Visible.Value = true;
        }

        CountdownTime.Value = (int)MathF.Round(TimerActive, MidpointRounding.ToEven);
        Progress.Value = Maths.Clamp01(TimerActive / _currentMaxCountdown);
        ProgressInversed.Value = 1 - Progress.Value;
    }

    protected override void OnDestroy() => _service?.Closed.RemoveListener(PayLoot);

    /// <summary>
    /// The lower bound counts only for appearing. With a range of 2 to 5, a countdown first
    /// possible at 1.5 seconds stays hidden, while one already up runs on to 0. With no ad loaded,
    /// the service holds its timer at 5.1, just outside the range.
    /// </summary>
    private bool CheckVisible() =>
        _service is { IsUnlocked.Value: true, IsAllowed: true, IsBlocked: false }
        && _noAdsNode.Progress.Value <= 0
        && TimerActive > 0 && TimerActive <= _maxCountdown
        && (Visible.Value || TimerActive >= _minCountdown);

    private void RefreshLabel() => LootRewardLabel.Value = LootRewardAmount.ToString();

    private void PayLoot()
    {
        // Only the flying coins are capped: with a cap of 10, a reward of 25 shows 10 and pays 25.
        var amount = LootRewardAmount;
        var player = OrvLocator.Resolve<ModelPlayer>();
        _lootableDefinition.Animate(Math.Min(amount, _lootMaxVisualAmount), Transform, player.Transform, true);
        player.ChannelLoot.Emit(new SignalLoot(_lootableDefinition, amount));
    }
}
