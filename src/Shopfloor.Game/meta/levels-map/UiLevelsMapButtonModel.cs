using Modules.Progression;
using Modules.ScreenFade;

namespace Modules.LevelsMap;

/// <summary>The button that opens the map to look about: not while the screen fades, nor while the player pays for the next store.</summary>
public sealed class UiLevelsMapButtonModel : ModelBehaviour
{
    public static readonly SingleContainer<UiLevelsMapButtonModel> Container = OrvLocator.Single<UiLevelsMapButtonModel>();

    public required ProgressionNode _node;

    /// <summary>Raised at every accepted tap, when set.</summary>
    public ProgressionNode? _counter;

    public ObservableData<int> NodeProgress => _node.Progress;

    public ObservableCommand Clicked { get; } = new();

    protected override void OnWake() => Container.Attach(this);

    protected override void OnEnable() => Clicked.AddListener(OnClicked);

    protected override void OnDisable() => Clicked.RemoveListener(OnClicked);

    protected override void OnDestroy() => Container.Detach(this);

    private void OnClicked()
    {
        if (OrvLocator.Resolve<ScreenFadeModel>(ignoreEmpty: true) is { Fade.Value: > 0 })
        {
            return;
        }

        if (TriggerPurchaseNewLevelProvider.Container.Resolve(ignoreEmpty: true) is { Trigger.UpgradeVisible.Value: true })
        {
            return;
        }

        _counter?.Upgrade(rewarded: false);
        LevelsMapModel.Container.Resolve().Show();
    }
}
