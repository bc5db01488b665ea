/*
 * Listens to one service and its machine, chosen by `_cleaningType`, and drives the view from
 * their events. The machine's start command resets and shows the bar, share changes move its goal,
 * and the completion command fills it, blocks further shares and schedules the hiding. That block
 * lasts until the next start lifts it.
 */
using Modules.Lawn;
using Modules.Pollution;

namespace Modules.Cleaning;

/// <summary>Shows the share cleaned by hand on its bar, from the moment the player takes the machine until a moment after the end.</summary>
public sealed class UiCleaningDisplayPresenter : OrvBehaviour
{
    public CleaningType _cleaningType;

    /// <summary>Seconds that the full bar stays after the cleaning is done.</summary>
    public float _hideProgressBarDelay = 1;

    public required UiCleaningDisplayModel _model;

    public required UiCleaningDisplayView _view;

    /// <summary>
    /// Kept from OnStart so that OnDestroy unsubscribes from the same objects without resolving
    /// containers again; null if OnStart never ran.
    /// </summary>
    private IServiceCleaning? _service;
    private ICleaner? _cleaner;

    public IServiceCleaning Service => _cleaningType switch
    {
        CleaningType.Pollution => ServiceRestaurantCleaning.Container.Resolve(),
        CleaningType.LawnMowing => ServiceLawnMowing.Container.Resolve(),
        _ => throw new ArgumentOutOfRangeException(nameof(_cleaningType), _cleaningType, "No cleaning service is of this kind."),
    };

    public ICleaner Cleaner => Service.GetCleaner();

    protected override void OnStart()
    {
        _view.HideImmediate();
        (_service, _cleaner) = (Service, Cleaner);
        _cleaner.ManualCleaningStarted.AddListener(OnStarted);
        _cleaner.ManualCleaningCompleted.AddListener(OnCompleted);
        _service.CleaningPercentage.AddListener(OnCleaningPercentage);
    }

    protected override void OnDestroy()
    {
        _cleaner?.ManualCleaningStarted.RemoveListener(OnStarted);
        _cleaner?.ManualCleaningCompleted.RemoveListener(OnCompleted);
        _service?.CleaningPercentage.RemoveListener(OnCleaningPercentage);
    }

    private void OnStarted()
    {
        _view.SetBlockDuration(0);
        _view.UpdateView(0);
        // Empties the fill at once; the goal alone would let it slide down from the last run's
        // level.
        _view.SetFill(0);
        _view.Show();
    }

    private void OnCleaningPercentage(float share)
    {
        if (!_view.IsBlocked)
        {
            _view.UpdateView(share);
        }
    }

    private void OnCompleted()
    {
        if (!_view.IsBlocked)
        {
            // Cleaning ends at the service's threshold, 0.25 by default, so the goal is raised to
            // 1 here.
            _view.UpdateView(1);
        }

        // Keeps the zero share sent by Restore from draining the full bar.
        _view.SetBlockDuration(float.MaxValue);
        _ = HideLater();
    }

    private async Routine HideLater()
    {
        await this.Delay(_hideProgressBarDelay);
        if (_view.IsAlive)
        {
            _view.Hide();
        }
    }
}
