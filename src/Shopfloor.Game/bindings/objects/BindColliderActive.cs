namespace Core.Bindings;

/// <summary>Enables a collider by a flag.</summary>
public sealed class BindColliderActive : ABindingData<bool>
{
    public required Collider _collider;
    public bool _invert;

    protected override void OnValue(bool value) => _collider.Enabled = value != _invert;
}
