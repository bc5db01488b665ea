/*
 * Model changes flow one way into the view through listeners held from start to destroy, not tied
 * to enabling, while taps go back to the model, which runs the camera turn.
 */
namespace Modules.VipCustomers;

/// <summary>Puts the waiting VIP's portrait and countdown on the screen's icon, shows it while the VIP waits, and takes its taps.</summary>
public sealed class UiVipCustomerIconPresenter : OrvBehaviour
{
    public required UIVipCustomerIconModel _model;

    public required UiVipCustomerIconView _view;

    protected override void OnStart()
    {
        _model.Customer.AddListener(OnCustomer);
        _model.AwaitingTimeText.AddListener(OnTime);
        _model.Visible.AddListener(OnVisible);
        _model.Clicked.AddListener(OnClicked);
    }

    protected override void OnDestroy()
    {
        _model.Customer.RemoveListener(OnCustomer);
        _model.AwaitingTimeText.RemoveListener(OnTime);
        _model.Visible.RemoveListener(OnVisible);
        _model.Clicked.RemoveListener(OnClicked);
    }

    /// <summary>
    /// With no VIP, or one already destroyed, the view is left alone and keeps the last portrait;
    /// hiding is up to Visible.
    /// </summary>
    private void OnCustomer(VipCustomerModel? customer)
    {
        if (customer is not null && customer.Exists())
        {
            _view.UpdateIcon(customer.Icon);
        }
    }

    /// <summary>
    /// The model's text is null until its first countdown update, so empty values are skipped.
    /// </summary>
    private void OnTime(string? text)
    {
        if (!string.IsNullOrEmpty(text))
        {
            _view.UpdateAwaitingTime(text);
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

    /// <summary>
    /// Not awaited: Focus checks for a live VIP itself and ends the camera turn after its delay.
    /// </summary>
    private void OnClicked() => _ = _model.Focus();
}
