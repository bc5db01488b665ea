/*
 * Copies the player's present state into the animator handed to React, so the parameters need not
 * wait for the next change of each value. It only reads from ModelPlayer and keeps no state of its
 * own beyond the hashed names.
 */
using Core.Bindings.Animators.AnimatorControllerSwap.Interfaces;

namespace Modules.Player;

/// <summary>Starts a freshly swapped animator controller in the player's current pose.</summary>
public sealed class RebindPlayerAnimatorOnControllerChanged : Component, IBindAnimatorControllerReaction
{
    /// <summary>
    /// Each text must match the controller's parameter name exactly; a further flag needs a hash
    /// here and a line in React.
    /// </summary>
    private static readonly int MoveSpeed = Animator.Hash("MoveSpeed");
    private static readonly int IsHolding = Animator.Hash("IsHolding");
    private static readonly int IsWorking = Animator.Hash("IsWorking");
    private static readonly int IsWorking1 = Animator.Hash("IsWorking1");
    private static readonly int IsWorking2 = Animator.Hash("IsWorking2");
    private static readonly int IsWorking3 = Animator.Hash("IsWorking3");
    private static readonly int IsWorking4 = Animator.Hash("IsWorking4");
    private static readonly int IsWorking5 = Animator.Hash("IsWorking5");
    private static readonly int BoosterSpeedActive = Animator.Hash("BoosterSpeedActive");

    public required ModelPlayer _player;

    /// <remarks>The cleaning and repairing flags are left to their own bindings.</remarks>
    public void React(Animator animator)
    {
        // 0 at rest, 1 walking, and the booster's factor, 2 by default, when walking boosted.
        animator.SetFloat(MoveSpeed, _player.MoveSpeed.Value);
        animator.SetBool(IsHolding, _player.IsHolding.Value);
        animator.SetBool(IsWorking, _player.IsWorking.Value);
        animator.SetBool(IsWorking1, _player.IsWorking1.Value);
        animator.SetBool(IsWorking2, _player.IsWorking2.Value);
        animator.SetBool(IsWorking3, _player.IsWorking3.Value);
        animator.SetBool(IsWorking4, _player.IsWorking4.Value);
        animator.SetBool(IsWorking5, _player.IsWorking5.Value);
        // Without a booster on the walk component this reads false, so the parameter is still
        // written.
        animator.SetBool(BoosterSpeedActive, _player.BoosterSpeedActive.Value);
    }
}
