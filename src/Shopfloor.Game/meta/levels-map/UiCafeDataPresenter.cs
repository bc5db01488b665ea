using Modules.Progression;

namespace Modules.LevelsMap;

/// <summary>Keeps a café's label in step with the café's status and prestige.</summary>
public sealed class UiCafeDataPresenter : Component
{
    public required UiCafeDataModel _cafeDataModel;

    public required UiCafeDataView _cafeDataView;

    private ProgressionNode? _lastPrestigeNode;

    protected override void OnEnable() => _cafeDataModel.CurrentData.AddListener(OnCafe);

    protected override void OnDisable()
    {
        _cafeDataModel.CurrentData.RemoveListener(OnCafe);
        Listen(null);
    }

    private void OnCafe(CafeData? cafe)
    {
        if (cafe is null)
        {
            return;
        }

        Listen(cafe.PrestigeNode);
        UpdateLook();
    }

    /// <summary>Prestige nodes last the run, so the one listened to is let go as soon as this label stops caring.</summary>
    private void Listen(ProgressionNode? node)
    {
        _lastPrestigeNode?.OnProgress.RemoveListener(UpdateLook);
        _lastPrestigeNode = node;
        _lastPrestigeNode?.OnProgress.AddListener(UpdateLook);
    }

    private void UpdateLook()
    {
        if (_cafeDataModel.CurrentData.Value is not { } cafe || LevelsMapModel.Container.Resolve(ignoreEmpty: true) is not { } map)
        {
            return;
        }

        var prestige = cafe.PrestigeNode.Progress.Value;
        switch (map.GetCafeStatus(cafe))
        {
            case CafeStatus.Locked: _cafeDataView.SetLockedView(cafe.RequiredLevel); break;
            case CafeStatus.Unlocked: _cafeDataView.SetUnlockedView(prestige, cafe.Name); break;
            default: _cafeDataView.SetUnlockedSelectedView(prestige); break;
        }
    }
}
