namespace Modules.Feedback;

/// <summary>One playing effect. It keeps to its anchor's pose, and stays where it is if the anchor is destroyed.</summary>
public sealed class VMFeedback : ModelBehaviour
{
    public Transform? Anchor { get; private set; }

    public ObservableCommand CmdPlay { get; } = new();

    public void Play(Transform anchor)
    {
        Anchor = anchor;

        // A burst of particles would otherwise appear where this pooled copy played last.
        FollowAnchor();
        CmdPlay.Emit();
    }

    protected override void OnUpdate() => FollowAnchor();

    private void FollowAnchor()
    {
        if (Anchor.Exists())
        {
            (Tf.Position, Tf.Rotation, Tf.LocalScale) = (Anchor.Position, Anchor.Rotation, Anchor.LossyScale);
        }
    }
}
