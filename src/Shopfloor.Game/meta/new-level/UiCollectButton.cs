using Modules.Ads;

namespace Modules.NewLevel;

/// <summary>A collect button of the reward cards: the free one, or the one that takes the second card for an ad.</summary>
public sealed class UiCollectButton : ModelBehaviour
{
    public bool _isRvButton;
    public required UiRect _rect;

    public bool IsRvButton => _isRvButton;

    public UiRect Rect => _rect;

    public ObservableData<bool> Interactable { get; } = new(true);
}

/// <summary>The button's image, which takes touches only while the button answers.</summary>
public sealed class UiCollectButtonView : Component
{
    public required Image _image;

    /// <summary>Fired by a click of the image.</summary>
    public ObservableCommand Pressed { get; } = new();

    public ObservableCommand Clicked { get; } = new();

    public void SetRaycastTargetActive(bool active) => _image.CatchesPointer = active;

    protected override void OnEnable() => Pressed.AddListener(Clicked.Emit);

    protected override void OnDisable() => Pressed.RemoveListener(Clicked.Emit);
}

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
            animation.IsRvButtonClicked.Value = false;
            animation.StartCollectAnimation();
            return;
        }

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
