/*
 * Carries a card's state from its model to its view. Listeners added in OnStart pass on the
 * cooldown, its ticks and the claim count until OnDestroy removes them, while Refresh writes the
 * reward and timer texts directly.
 */
using System.Globalization;
using Modules.Labels;

namespace Modules.Shop;

/// <summary>Shows a free card's state, and claims it when its button is pressed.</summary>
public sealed class DailyRewardShopCardPresenter : Component
{
    public required DailyRewardShopCardModel _model;
    public required DailyRewardShopCardView _view;

    /// <summary>
    /// Keeps OnEnable from refreshing before OnStart has run; OnStart does the first refresh
    /// itself.
    /// </summary>
    private bool _initialized;

    /// <summary>Hours, minutes and seconds; whole days are not shown.</summary>
    public static string FormatTimer(float seconds)
    {
        var span = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        // 3725 seconds gives 01:02:05, 90000 gives 01:00:00 because Hours leaves out the full day,
        // and a negative time gives 00:00:00.
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", span.Hours, span.Minutes, span.Seconds);
    }

    protected override void OnStart()
    {
        _model.Definition.InCooldown.AddListener(_view.UpdateView);
        _model.Definition.CooldownTick.AddListener(OnTick);
        _model.RvCount.AddListener(OnRvCount);
        Refresh();
        _initialized = true;
    }

    protected override void OnEnable()
    {
        if (_initialized)
        {
            // The reward text has no listener here, so enabling the card again is what brings it
            // up to date.
            Refresh();
        }
    }

    protected override void OnDestroy()
    {
        _model.Definition.InCooldown.RemoveListener(_view.UpdateView);
        _model.Definition.CooldownTick.RemoveListener(OnTick);
        _model.RvCount.RemoveListener(OnRvCount);
    }

    private void Refresh()
    {
        _view.UpdateRewardText(_model.RewardAmount.ToSiNumber(from1K: false));
        _view.UpdateTimer(FormatTimer(_model.Definition.RemainingTime.Value));
    }

    private void OnTick(float remaining) => _view.UpdateTimer(FormatTimer(remaining));

    private void OnRvCount(int count)
    {
        if (!_model.IsInfinite && _model.DefaultRvCount > 0)
        {
            _view.UpdateRvView(count);
        }
    }
}
