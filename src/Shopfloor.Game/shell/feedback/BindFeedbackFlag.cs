namespace Modules.Feedback;

/// <summary>Plays an effect at its object each time a flag turns on; not for the value it finds when it wakes.</summary>
public sealed class BindFeedbackFlag : ABindingData<bool>
{
    public required FeedbackDefinition feedback;

    private bool? _last;

    protected override void OnValue(bool value)
    {
        if (value && _last == false)
        {
            feedback.Emit(Tf);
        }

        _last = value;
    }
}
