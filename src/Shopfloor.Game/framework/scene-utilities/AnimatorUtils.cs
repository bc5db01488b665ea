namespace Modules.SceneUtilities;

/// <summary>Plays an animator's state, as a routine that ends when the state has played once or another has taken over.</summary>
public static class AnimatorUtils
{
    private const float PlayedProgress = 0.99f;

    public static Routine PlayAnimationAsync(this Animator animator, int hash, int layer = 0, Action? callback = null) =>
        animator.PlayAnimationCrossFadeAsync(hash, layer, 0, callback);

    /// <param name="crossFade">The length of the fade, as a share of the state's.</param>
    public static async Routine PlayAnimationCrossFadeAsync(
        this Animator animator, int hash, int layer, float crossFade, Action? callback = null)
    {
        animator.CrossFade(hash, crossFade, layer);
        await animator.Await(animator.PlayAnimationBaseAsync(hash, layer, callback));
    }

    /// <summary>Only waits, and for ever if the state is never entered.</summary>
    /// <param name="callback">Called once the state has been entered.</param>
    public static async Routine PlayAnimationBaseAsync(this Animator animator, int hash, int layer = 0, Action? callback = null)
    {
        while (animator.CurrentState(layer).NameHash != hash)
        {
            await animator.NextFrame();
        }

        callback?.Invoke();
        while (animator.CurrentState(layer) is { NormalizedTime: < PlayedProgress } state && state.NameHash == hash)
        {
            await animator.NextFrame();
        }
    }
}
