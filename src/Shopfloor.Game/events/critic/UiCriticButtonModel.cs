namespace Modules.RestaurantCritic;

/// <summary>The button in the café's window that calls a critic, with the time left of the pause between visits.</summary>
public sealed class UiCriticButtonModel : ModelBehaviour
{
    public static readonly SingleContainer<UiCriticButtonModel> Container = OrvLocator.Single<UiCriticButtonModel>();

    public required UiCriticRetryButton _retryButton;

    public UiCriticRetryButton RetryButton => _retryButton;

    /// <summary>Set by the store's critic service while it lives.</summary>
    public ObservableData<ServiceRestaurantCritic?> Service { get; } = new(null);

    public ObservableData<bool> Visible { get; } = new(false);

    public ObservableData<string?> RemainingTimeText { get; } = new(null);

    /// <summary>Asks for the button to be weighed again.</summary>
    public ObservableCommand Touch { get; } = new();

    public ObservableCommand Clicked { get; } = new();

    protected override void OnWake()
    {
        Container.Attach(this);

        // In case the service woke first.
        if (ServiceRestaurantCritic.Container.Resolve(ignoreEmpty: true) is { } service)
        {
            Service.Value = service;
        }
    }

    protected override void OnDestroy() => Container.Detach(this);
}
