/*
 * Forwards observable values to the bubble's view: the countdown text while enabled, the order's
 * count and the bubble's visibility from start until destruction.
 */
using System.Globalization;

namespace Modules.VipCustomers;

/// <summary>Shows the VIP's order in its bubble: the product, how many are still missing, and the countdown.</summary>
public sealed class VipCustomerPresenter : OrvBehaviour
{
    public required VipCustomerModel _model;

    public required VipCustomerView _view;

    private RequiredStackable? _order;
    private ObservableData<string?>? _timerText;

    protected override void OnEnable()
    {
        // Without an icon model the field is null and the countdown text is left alone.
        _timerText = UIVipCustomerIconModel.Container.Resolve(ignoreEmpty: true)?.AwaitingTimeText;
        _timerText?.AddListener(_view.UpdateTimerText);
    }

    protected override void OnDisable() => _timerText?.RemoveListener(_view.UpdateTimerText);

    protected override void OnStart()
    {
        // The order is null until the model's Init, so Init must run before this start; otherwise
        // the count is never followed. Keeping the reference lets OnDestroy unsubscribe from the
        // same order.
        _order = _model.RequiredStackable;
        _order?.SpentCount.AddListener(OnSpentCount);
        _model.UIVisible.AddListener(OnVisible);
    }

    protected override void OnDestroy()
    {
        _order?.SpentCount.RemoveListener(OnSpentCount);
        _model.UIVisible.RemoveListener(OnVisible);
    }

    private void OnSpentCount(int _)
    {
        if (_order is { } order)
        {
            _view.UpdateView(order.Stackable.icon, string.Format(CultureInfo.InvariantCulture, "x{0}", order.MissingCount));
        }
    }

    private void OnVisible(bool visible)
    {
        if (visible)
        {
            _view.Show();
        }
        else
        {
            _view.Hide();
        }
    }
}
