using Core.Bindings.Animators.AnimatorControllerSwap.Interfaces;

namespace Core.Bindings.Animators.ParamBindings;

/// <summary>Keeps a parameter of its object's animator at the bound value.</summary>
public abstract class ABindAnimatorParameter<T> : ABindingData<T>, IBindAnimatorControllerReaction
{
    public required string parameter;

    /// <summary>A swapped controller starts with its parameters reset, so the bound value is set again.</summary>
    public void React(Animator animator) => Reapply();

    /// <summary>An animator forgets its parameters when it is switched off.</summary>
    protected override void OnEnable() => Reapply();

    private void Reapply()
    {
        if (Data is { } data)
        {
            OnValue(data.Value);
        }
    }
}

public sealed class BindAnimatorBool : ABindAnimatorParameter<bool>
{
    public bool invert;

    protected override void OnValue(bool value) => ResolveOrAdd<Animator>().SetBool(parameter, value != invert);
}

public sealed class BindAnimatorFloat : ABindAnimatorParameter<float>
{
    protected override void OnValue(float value) => ResolveOrAdd<Animator>().SetFloat(parameter, value);
}

public sealed class BindAnimatorInteger : ABindAnimatorParameter<int>
{
    protected override void OnValue(int value) => ResolveOrAdd<Animator>().SetInteger(parameter, value);
}

/// <summary>Sets a trigger of its object's animator on a command.</summary>
public sealed class BindAnimatorTrigger : ABindingCommand
{
    public required string parameter;

    protected override void OnCommand() => ResolveOrAdd<Animator>().SetTrigger(parameter);
}
