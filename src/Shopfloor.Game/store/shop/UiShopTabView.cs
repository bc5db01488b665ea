namespace Modules.Shop;

/// <summary>A tab button: its title and picture, and a picture that slides up while the tab is the current one.</summary>
public sealed class UiShopTabView : ModelBehaviour
{
    public required Vector3 _positionOnSelected;
    public float _animationDuration = 0.4f;
    public required Transform _transformToAnimate;

    private Vector3 _defaultPosition;
    private WexQueue? _queue;

    public ObservableData<LocalizedString?> Title { get; } = new(null);

    public ObservableData<Sprite?> Background { get; } = new(null);

    /// <summary>The button's binding emits it.</summary>
    public ObservableCommand Button { get; } = new();

    /// <summary>A click of the button while the view is enabled.</summary>
    public ObservableCommand ButtonClicked { get; } = new();

    public Vector3 DefaultPosition => _defaultPosition;

    public void UpdateView(LocalizedString title, Sprite? sprite) => (Title.Value, Background.Value) = (title, sprite);

    public void Select(bool immediate) => MoveImage(_positionOnSelected, immediate);

    public void Unselect(bool immediate) => MoveImage(_defaultPosition, immediate);

    /// <summary>An animated move starts from the local origin, wherever the picture stood.</summary>
    public void MoveImage(Vector3 position, bool immediate)
    {
        if (Vector3.Distance(_transformToAnimate.LocalPosition, position) < 0.00001f)
        {
            return;
        }

        if (immediate)
        {
            _transformToAnimate.LocalPosition = position;
            return;
        }

        _queue?.Clear();
        _queue = Wex.Spawn(this).Tween(_animationDuration, step => _transformToAnimate.LocalPosition = position * Maths.Clamp01(step.Linear));
    }

    protected override void OnWake() => _defaultPosition = _transformToAnimate.LocalPosition;

    protected override void OnEnable() => Button.AddListener(ButtonClicked.Emit);

    protected override void OnDisable() => Button.RemoveListener(ButtonClicked.Emit);
}
