/*
 * Drives the critic's animator: the model's own update refreshes movement each frame, while
 * sitting and eating are flags that hold until their exit method runs.
 */
namespace Modules.RestaurantCritic;

/// <summary>The critic's animator parameters, looked up once.</summary>
public sealed class CriticAnimator(CriticModel critic, Animator animator)
{
    private static readonly int Movement = Animator.Hash("Movement");
    private static readonly int IsSitting = Animator.Hash("IsSitting");
    private static readonly int IsEating = Animator.Hash("IsEating");

    /// <summary>
    /// Sends only 0 or 1, so speeds of 0.3 and 1.2 both give 1.
    /// </summary>
    public void OnUpdate() => animator.SetFloat(Movement, critic.NormalizedMagnitude);

    public void EnterSittingAnimation() => animator.SetBool(IsSitting, true);

    public void ExitSittingAnimation() => animator.SetBool(IsSitting, false);

    /// <summary>
    /// Leaves the sitting flag as it was.
    /// </summary>
    public void EnterEatingAnimation() => animator.SetBool(IsEating, true);

    public void ExitEatingAnimation() => animator.SetBool(IsEating, false);
}
