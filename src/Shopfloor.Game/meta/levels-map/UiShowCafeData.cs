/*
 * Listens to the map's visibility from waking until destruction, and makes the labels when the map
 * opens for browsing. Each label gets a café's data and the point to follow, and is then moved to
 * that point's screen position on every late update. Hiding the map removes nothing here: the
 * labels stay listed and placed until Clear is called.
 */
namespace Modules.LevelsMap;

/// <summary>Floats a label over every café of the floors already reached while the player browses the map.</summary>
public sealed class UiShowCafeData : Component
{
    public static readonly SingleContainer<UiShowCafeData> Container = OrvLocator.Single<UiShowCafeData>();

    public required Template<UiCafeDataModel> _labelTemplate;

    public required SceneObject _root;

    public required Camera _camera;

    public required LevelsMapModel _levelsMapModel;

    /// <summary>The drawing position of each new label among its siblings.</summary>
    public int _siblingIndex = 1;

    private readonly List<UiCafeDataModel> _uiCafeDataModels = [];

    public IReadOnlyList<UiCafeDataModel> Labels => _uiCafeDataModels;

    public void Clear()
    {
        foreach (var label in _uiCafeDataModels)
        {
            label.SceneObject.Destroy();
        }

        _uiCafeDataModels.Clear();
    }

    protected override void OnWake()
    {
        Container.Attach(this);
        _levelsMapModel.Visible.AddListener(OnMapVisible);
    }

    protected override void OnDestroy()
    {
        Container.Detach(this);
        _levelsMapModel.Visible.RemoveListener(OnMapVisible);
    }

    protected override void OnLateUpdate()
    {
        // Placed again each frame, because the camera can move while the map is open and the
        // labels lie in screen space.
        foreach (var label in _uiCafeDataModels)
        {
            Place(label);
        }
    }

    /// <summary>Only to browse: a reveal or a prestige step shows no labels.</summary>
    private void OnMapVisible(bool visible)
    {
        if (!visible || _levelsMapModel.AnimationState.Value)
        {
            return;
        }

        // One unlocked café is enough for its floor to count, so that floor's locked cafés get
        // labels too.
        foreach (var floor in _levelsMapModel.FloorModels.Where(floor => floor.IsAnyPartUnlocked))
        {
            foreach (var part in floor.PartModels)
            {
                var label = _labelTemplate.Instantiate(_root);
                label.SceneObject.SetSiblingIndex(_siblingIndex);
                label.Target = part.CafeDataPoint;
                label.CurrentData.Value = part.CafeData;
                // Needs Target, set above; without this call the label would keep the template's
                // position until the next late update.
                Place(label);
                _uiCafeDataModels.Add(label);
            }
        }
    }

    private void Place(UiCafeDataModel label)
    {
        // A label whose point is unset or destroyed stays where it was last put.
        if (label.Target.Exists())
        {
            label.Transform.Position = _camera.WorldToScreen(label.Target.Position) with { Z = 0 };
        }
    }
}
