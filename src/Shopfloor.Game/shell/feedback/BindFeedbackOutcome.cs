namespace Modules.Feedback;

/// <summary>
/// Plays one effect or the other each time a flag turns on, by a second flag as it stands then: a verdict's cheer or sigh as its
/// window opens.
/// </summary>
public sealed class BindFeedbackOutcome : ABindingData<bool>
{
    public required ObservableDataReference<bool> outcome;

    public required FeedbackDefinition onSuccess;

    public required FeedbackDefinition onFailure;

    private bool? _last;

    protected override void OnValue(bool value)
    {
        if (value && _last == false)
        {
            (outcome.Observable?.Value == true ? onSuccess : onFailure).Emit(Tf);
        }

        _last = value;
    }
}
