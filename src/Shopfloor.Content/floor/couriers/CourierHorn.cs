using Modules.Feedback;

namespace Shopfloor.Content;

/// <summary>Toots each time the bound flag turns on, as when a courier pulls up at its window.</summary>
internal sealed class CourierHorn : ABindingData<bool>
{
    public required FeedbackDefinition feedback;

    protected override void OnValue(bool value)
    {
        if (value)
        {
            feedback.Emit(Tf);
        }
    }
}
