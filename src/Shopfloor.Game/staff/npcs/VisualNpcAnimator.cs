/*
 * Feeds a person's walking speed and poses to its animator: Refresh copies the current normalized
 * speed on each call, while each enter call sets a flag that holds until the matching exit call
 * clears it.
 */
namespace Modules.VisualNpc;

/// <summary>The animator parameters of an ambient person, looked up once.</summary>
public sealed class VisualNpcAnimator(ModelVisualNpc npc, Animator animator)
{
    private static readonly int Movement = Animator.Hash("Movement");
    private static readonly int IsSitting = Animator.Hash("IsSitting");
    private static readonly int IsTalking = Animator.Hash("IsTalking");

    public void Refresh() => animator.SetFloat(Movement, npc.NormalizedMagnitude);

    public void EnterSittingAnimation() => animator.SetBool(IsSitting, true);

    public void ExitSittingAnimation() => animator.SetBool(IsSitting, false);

    public void EnterDialogueAnimation() => animator.SetBool(IsTalking, true);

    public void ExitDialogueAnimation() => animator.SetBool(IsTalking, false);
}
