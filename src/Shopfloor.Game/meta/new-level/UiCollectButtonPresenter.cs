/*
 * Turns a click on the view into the start of UiNewLevelAnimation's collection, and the model's
 * Interactable into whether the image takes touches. The free button starts it within the click,
 * the other from the rewarded ad's callback. If no celebration was found at start, clicks do
 * nothing.
 */
using Modules.Ads;

namespace Modules.NewLevel;

/// <summary>Starts the collection: at once for the free card, after a rewarded ad for the second.</summary>
public sealed class UiCollectButtonPresenter : Component
{
    public string _placementId = "";
    public required UiCollectButton _model;
    public required UiCollectButtonView _view;

    private UiNewLevelAnimation? _animation;

    protected override void OnStart()
    {
        _animation = UiNewLevelAnimation.Container.Resolve(ignoreEmpty: true);
        _model.Interactable.AddListener(_view.SetRaycastTargetActive);
        _view.Clicked.AddListener(OnClicked);
    }

    protected override void OnDestroy()
    {
        _model.Interactable.RemoveListener(_view.SetRaycastTargetActive);
        _view.Clicked.RemoveListener(OnClicked);
    }

    private void OnClicked()
    {
        if (!_model.Interactable.Value || _animation is not { } animation)
        {
            return;
        }

        if (!_model.IsRvButton)
        {
            // Set before the start, because StartCollectAnimation emits Collected before it
            // returns.
            animation.IsRvButtonClicked.Value = false;
            animation.StartCollectAnimation();
            return;
        }

        // The ad takes time, so the callback checks again: the free button may have started the
        // collection meanwhile, which turns Interactable off, or the celebration may be gone.
        ServiceRewarded.Container.Resolve(ignoreEmpty: true)?.Show(_ =>
        {
            if (_model.Interactable.Value && animation.Exists())
            {
                animation.IsRvButtonClicked.Value = true;
                animation.StartCollectAnimation();
            }
        }, _placementId);
    }
}
