namespace Modules.Plix;

/// <summary>Shows or hides its own object by a remote switch.</summary>
public sealed class PlixBindActiveBool : Component
{
    public required PlixReferenceBool plix;

    protected override void OnStart() => plix.AddListener(OnValue);

    protected override void OnDestroy() => plix.RemoveListener(OnValue);

    private void OnValue(bool isOn) => SceneObject.IsActive = isOn;
}
