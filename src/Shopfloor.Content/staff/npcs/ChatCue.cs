namespace Shopfloor.Content;

/// <summary>Whether an ambient person is talking, as its body shows it, for the mark over its head and its murmur.</summary>
internal sealed class ChatCue : ModelBehaviour
{
    private static readonly int Talking = Animator.Hash(PersonAnimations.IsTalking);

    public required Animator animator;

    public ObservableData<bool> IsTalking { get; } = new(false);

    /// <summary>As it starts to talk.</summary>
    public ObservableCommand Began { get; } = new();

    protected override void OnUpdate()
    {
        var isTalking = animator.GetFloat(Talking) > 0.5f;
        if (isTalking && !IsTalking.Value)
        {
            Began.Emit();
        }

        IsTalking.Value = isTalking;
    }
}
