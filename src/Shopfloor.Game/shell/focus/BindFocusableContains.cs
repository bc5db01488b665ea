using Modules.Collections;

namespace Modules.FocusSystem;

/// <summary>Reacts to whether any, or all, of some tags are held, each time a window opens or closes.</summary>
public abstract class BindFocusableContains : Component
{
    public ContainsType _containsType;
    public required FocusableTag[] _tags;
    public bool _invert;

    protected override void OnStart() => BindFocusable.Set.AddListener(OnFocusables);

    protected override void OnDestroy() => BindFocusable.Set.RemoveListener(OnFocusables);

    protected abstract void OnValue(bool result);

    private void OnFocusables(IFocusable[] _) => OnValue(_containsType.Contains(_tags, static tag => tag.IsFocused()) != _invert);
}

/// <summary>Writes the answer into a model's flag.</summary>
public sealed class BindFocusableSetBool : BindFocusableContains
{
    public required ObservableDataReference<bool> _output;

    protected override void OnValue(bool result) => _output.Observable?.Value = result;
}

/// <summary>Shows or hides its own object by the answer.</summary>
public sealed class BindActiveFocusable : BindFocusableContains
{
    protected override void OnValue(bool result) => SceneObject.IsActive = result;
}
