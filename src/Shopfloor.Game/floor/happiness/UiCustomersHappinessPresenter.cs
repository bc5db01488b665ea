/*
 * Passes each change of the store's happiness to the bar as a new target with its band's face, and
 * eases the fill toward it every frame.
 */
namespace Modules.Happiness;

/// <summary>Shows the store's happiness on its bar.</summary>
public sealed class UiCustomersHappinessPresenter : OrvBehaviour
{
    public required UiCustomersHappinessBarModel _model;

    public required UiCustomersHappinessBarView _view;

    private ServiceCustomersHappiness? _service;

    protected override void OnStart()
    {
        _service = OrvLocator.Resolve<ServiceCustomersHappiness>();
        _service.GlobalHappiness.AddListener(OnHappiness);
        // Starts the fill at the current value, so the bar does not ease in from elsewhere.
        _view.SetFill(_service.GlobalHappiness.Value);
    }

    protected override void OnUpdate() => _view.Ease(Time.Delta);

    /// <summary>
    /// The service is null if this is destroyed before OnStart ran.
    /// </summary>
    protected override void OnDestroy() => _service?.GlobalHappiness.RemoveListener(OnHappiness);

    private void OnHappiness(float happiness) => _view.SetTarget(happiness, _service!.GetRangeData(happiness)._smile);
}
