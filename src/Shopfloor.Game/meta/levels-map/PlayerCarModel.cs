namespace Modules.LevelsMap;

/// <summary>A car on the map, shown or hidden as a whole, that can be put back where it was parked.</summary>
public sealed class PlayerCarModel : ModelBehaviour
{
    private MeshRenderer[] _renderers = [];

    public ObservableData<bool> Visible { get; } = new(false);

    public Vector3 DefaultLocalPosition { get; private set; }

    public Quaternion DefaultLocalRotation { get; private set; }

    public void Restore() => (Transform.LocalPosition, Transform.LocalRotation) = (DefaultLocalPosition, DefaultLocalRotation);

    public void SetVisible(bool visible)
    {
        foreach (var renderer in _renderers)
        {
            renderer.Enabled = visible;
        }
    }

    protected override void OnWake()
    {
        _renderers = [.. SceneObject.GetAllInChildren<MeshRenderer>()];
        (DefaultLocalPosition, DefaultLocalRotation) = (Transform.LocalPosition, Transform.LocalRotation);
        Visible.AddListener(SetVisible);
    }

    protected override void OnDestroy() => Visible.RemoveListener(SetVisible);
}
