namespace Modules.RestaurantCritic;

/// <summary>Fills the result window for the visit that ends, and marks the visit a success when it met its mark.</summary>
public sealed class UiCriticResultWindowPresenter : OrvBehaviour
{
    public required UiCriticResultWindowModel _model;

    public required UiCriticResultWindowView _view;

    protected override void OnWake() => _model.Visible.AddListener(OnVisible);

    protected override void OnDestroy() => _model.Visible.RemoveListener(OnVisible);

    private void OnVisible(bool visible)
    {
        if (!visible)
        {
            return;
        }

        var service = ServiceRestaurantCritic.Container.Resolve();
        if (service.CurrentCritic.Value is not { } critic)
        {
            return;
        }

        _view.Rebuild(critic.AllOrders.Value ?? [], critic.Level.MinRating);
        if (_view.AllOrdersCompleted.Value && _view.MinRatingReached.Value)
        {
            service.IsMissionCompleted.Value = true;
        }
    }
}
