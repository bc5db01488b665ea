using Modules.ScreenFade;

namespace Modules.LevelsMap;

/// <summary>The label of one café on the map; a tap on an owned café opens its window.</summary>
public sealed class UiCafeDataModel : ModelBehaviour
{
    /// <summary>Seconds: a press held this long on the map is a drag, not a tap.</summary>
    public float _ignoreClickTime = 0.3f;

    public ObservableData<CafeData?> CurrentData { get; } = new(null);

    public ObservableCommand Clicked { get; } = new();

    /// <summary>The café's label point, which the label follows on the screen.</summary>
    public Transform? Target { get; set; }

    protected override void OnEnable() => Clicked.AddListener(OnClicked);

    protected override void OnDisable() => Clicked.RemoveListener(OnClicked);

    private void OnClicked()
    {
        var map = LevelsMapModel.Container.Resolve(ignoreEmpty: true);
        var window = UiCafeWindowModel.Container.Resolve(ignoreEmpty: true);
        if (OrvLocator.Resolve<ScreenFadeModel>(ignoreEmpty: true) is { Fade.Value: > 0 } || map is null || window is null
            || map.CameraScrolling.DragDuration.Value >= _ignoreClickTime || CurrentData.Value is not { } cafe)
        {
            return;
        }

        // A café not yet bought has no window: it could be travelled to, or collected from, for nothing.
        if (map.GetCafeStatus(cafe) == CafeStatus.Locked)
        {
            return;
        }

        window.CurrentData.Value = cafe;
        window.Visible.Value = true;
    }
}
