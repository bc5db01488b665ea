namespace Modules.Feedback;

/// <summary>Plays an effect at its object each time a command fires.</summary>
public sealed class BindFeedback : ABindingCommand
{
    public required FeedbackDefinition feedback;

    protected override void OnCommand() => feedback.Emit(Tf);
}
