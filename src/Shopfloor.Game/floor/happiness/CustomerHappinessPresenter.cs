namespace Modules.Happiness;

/// <summary>Tells the store how patient its customer was as it leaves its showcase, and pops the bubble up and down.</summary>
public sealed class CustomerHappinessPresenter : OrvBehaviour
{
    public required CustomerHappinessModel _model;

    public required CustomerHappinessView _view;

    protected override void OnWake()
    {
        _model.Customer.ApplyHappiness.AddListener(Apply);
        _model.Visible.AddListener(OnVisible);
    }

    private void Apply()
    {
        OrvLocator.Resolve<ServiceCustomersHappiness>().ApplyHappiness(_model);
        _model.Visible.Value = false;
        _model.WasHappinessApplied.Value = true;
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
