namespace Tessarine.Runtime.Bindings;

/// <summary>Reacts to each emission of a command. A property that is missing at wake leaves it inert.</summary>
public abstract class ABindingCommand : ABinding
{
    public required ObservableCommandReference reference;

    private ObservableCommand? _subscribed;

    public ObservableCommand? Command => reference.Observable;

    public override bool IsValid() => reference.IsValid();

    public override EngineObject? GetModel() => reference.viewModel;

    protected override void OnWake() => (_subscribed = Command)?.AddListener(OnCommand);

    protected override void OnDestroy() => _subscribed?.RemoveListener(OnCommand);

    protected virtual void OnCommand() { }
}

/// <summary>An <see cref="ABindingCommand"/> for a command with a payload.</summary>
public abstract class ABindingCommand<TPayload> : ABinding
{
    public required ObservableCommandReference<TPayload> reference;

    private ObservableCommand<TPayload>? _subscribed;

    public ObservableCommand<TPayload>? Command => reference.Observable;

    public override bool IsValid() => reference.IsValid();

    public override EngineObject? GetModel() => reference.viewModel;

    protected override void OnWake() => (_subscribed = Command)?.AddListener(OnCommand);

    protected override void OnDestroy() => _subscribed?.RemoveListener(OnCommand);

    protected virtual void OnCommand(TPayload payload) { }
}
