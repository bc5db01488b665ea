namespace Core.Bindings;

/// <summary>Passes one model's command on to another's.</summary>
public sealed class CommandForwarder : ABindingCommand
{
    public required ObservableCommandReference target;

    protected override void OnCommand() => target.Observable?.Emit();
}
