namespace Core.Bindings;

/// <summary>Chooses by a flag which layers its object's camera draws.</summary>
public sealed class BindCameraLayerMask : ABindingData<bool>
{
    public required int onTrue, onFalse;

    protected override void OnValue(bool value) => ResolveOrAdd<Camera>().CullingMask = value ? onTrue : onFalse;
}
