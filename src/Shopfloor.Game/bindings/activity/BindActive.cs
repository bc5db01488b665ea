namespace Core.Bindings.ObjectActive;

/// <summary>Switches its own object on and off by a flag. Author the object active, or the binding never wakes.</summary>
public sealed class BindActive : ABindingData<bool>
{
    public bool invert;

    protected override void OnValue(bool value) => SceneObject.IsActive = value != invert;
}
