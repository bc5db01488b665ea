namespace Tessarine.Runtime.Bindings;

/// <summary>Renders a value: the current one at wake, then every change. A property that is missing at wake leaves it inert.</summary>
public abstract class ABindingData<TData> : ABinding
{
    public required ObservableDataReference<TData> reference;

    // Kept because the reference yields nothing once the model is gone, while its observable may last the run.
    private ObservableData<TData>? _subscribed;

    public ObservableData<TData>? Data => reference.Observable;

    public override bool IsValid() => reference.IsValid();

    public override EngineObject? GetModel() => reference.viewModel;

    protected override void OnWake() => (_subscribed = Data)?.AddListener(OnValue);

    protected override void OnDestroy() => _subscribed?.RemoveListener(OnValue);

    protected virtual void OnValue(TData value) { }
}
