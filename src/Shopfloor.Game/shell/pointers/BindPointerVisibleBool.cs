namespace Modules.Pointers;

/// <summary>Shows a guide pointer while a flag is true.</summary>
public sealed class BindPointerVisibleBool : ABindingData<bool>
{
    public required PointerDefinition pointerDefinition;

    /// <summary>Without one, the pointer leads to this object.</summary>
    public Transform? target;

    protected override void OnValue(bool value)
    {
        target ??= Tf;
        if (value)
        {
            pointerDefinition.Spawn(target);
        }
        else
        {
            pointerDefinition.Remove(target);
        }
    }
}
