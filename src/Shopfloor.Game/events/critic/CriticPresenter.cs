namespace Modules.RestaurantCritic;

/// <summary>Shows a critic's orders in its bubble, and lets it take deliveries once the bubble has popped up.</summary>
public sealed class CriticPresenter : OrvBehaviour
{
    public required CriticModel _model;

    public required CriticView _view;

    protected override void OnWake()
    {
        _model.CurrentOrder.AddListener(OnOrder);
        _model.LeavingStarted.AddListener(_view.Hide);
        _model.OrderCompleted.AddListener(_view.Hide);
    }

    protected override void OnDestroy()
    {
        _model.CurrentOrder.RemoveListener(OnOrder);
        _model.LeavingStarted.RemoveListener(_view.Hide);
        _model.OrderCompleted.RemoveListener(_view.Hide);
    }

    private void OnOrder(CriticOrder? order)
    {
        if (order is null)
        {
            return;
        }

        _view.Setup(order, _model.CellContainer.UIWorldPoint);
        _view.Show();
        _ = AcceptAfterPopUp(order);
    }

    private async Routine AcceptAfterPopUp(CriticOrder order)
    {
        await this.Delay(_view.ShowViewDuration);

        // An order that was finished or dropped while the bubble popped up takes nothing more.
        if (_model.CurrentOrder.Value == order && !order.IsCompleted.Value)
        {
            _model.CanGetProducts.Value = true;
        }
    }
}
