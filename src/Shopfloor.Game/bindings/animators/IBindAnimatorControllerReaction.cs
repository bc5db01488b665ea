namespace Core.Bindings.Animators.AnimatorControllerSwap.Interfaces;

/// <summary>A component that hears when the animator beside it has changed controller, and so lost its parameters.</summary>
public interface IBindAnimatorControllerReaction
{
    void React(Animator animator);
}
