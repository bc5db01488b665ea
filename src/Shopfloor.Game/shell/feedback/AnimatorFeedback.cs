namespace Modules.Feedback;

/// <summary>Plays effects at its object for the events of animation clips, which call its methods by name.</summary>
public sealed class AnimatorFeedback : Component
{
    public FeedbackDefinition? feedbackDefinition, feedbackDefinition1, feedbackDefinition2, feedbackDefinition3, feedbackDefinition4;

    public void OnEvent() => feedbackDefinition?.Emit(Transform);

    public void OnEvent1() => feedbackDefinition1?.Emit(Transform);

    public void OnEvent2() => feedbackDefinition2?.Emit(Transform);

    public void OnEvent3() => feedbackDefinition3?.Emit(Transform);

    public void OnEvent4() => feedbackDefinition4?.Emit(Transform);
}
