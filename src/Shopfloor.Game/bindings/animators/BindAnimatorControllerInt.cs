using Core.Bindings.Animators.AnimatorControllerSwap.Interfaces;

namespace Core.Bindings.Animators.AnimatorControllerSwap;

/// <summary>Chooses its animator's controller by an index; one beyond either end gives that end.</summary>
public sealed class BindAnimatorControllerInt : ABindingData<int>
{
    public required AnimatorController[] _controllers;

    protected override void OnValue(int value)
    {
        var animator = ResolveOrAdd<Animator>();
        animator.Controller = _controllers.ElementAtClamped(value);
        foreach (var reaction in SceneObject.GetAll<IBindAnimatorControllerReaction>())
        {
            reaction.React(animator);
        }
    }
}
