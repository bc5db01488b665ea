using Modules.FocusSystem;
using Modules.Progression;

namespace Modules.Ads;

/// <summary>Keeps its own object active once the no-ads popup has been seen, until no-ads is bought. Author it active.</summary>
public sealed class CanvasNoAdsButton : ModelBehaviour
{
    public required ProgressionNode _noAdsNode;

    /// <summary>Counts the no-ads popups shown.</summary>
    public required ProgressionNode _noAdsCounterNode;

    /// <summary>Looked at only when a window opens or closes.</summary>
    public FocusableTag[] _blockers = [];

    private bool IsOnOffer => _noAdsNode.Progress.Value <= 0 && _noAdsCounterNode.Progress.Value > 0;

    protected override void OnStart()
    {
        _noAdsNode.OnProgress.AddListener(OnProgress);
        _noAdsCounterNode.OnProgress.AddListener(OnProgress);
        BindFocusable.Set.AddListener(OnFocusables);
    }

    protected override void OnDestroy()
    {
        _noAdsNode.OnProgress.RemoveListener(OnProgress);
        _noAdsCounterNode.OnProgress.RemoveListener(OnProgress);
        BindFocusable.Set.RemoveListener(OnFocusables);
    }

    private void OnProgress() => SceneObject.IsActive = IsOnOffer;

    private void OnFocusables(IFocusable[] _) =>
        SceneObject.IsActive = IsOnOffer && !Array.Exists(_blockers, static tag => tag.IsFocused());
}
