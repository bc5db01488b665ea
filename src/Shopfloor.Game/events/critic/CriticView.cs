using Modules.Pointers;

namespace Modules.RestaurantCritic;

/// <summary>
/// The critic's bubble: a product and a count for each line of the order, popped up as an order shows and shrunk away as it is
/// done, and a pointer at the table while it shows. The bubble is taken off the critic at wake so that it does not sway with the
/// body, and follows a point over the critic's head instead.
/// </summary>
public sealed class CriticView : OrvBehaviour
{
    /// <summary>Seconds of real time; also the game seconds before deliveries are taken.</summary>
    public float _showViewDuration = 0.4f;

    public float _hideViewDuration = 0.4f;

    public required Template<UiCriticProductModel> _productDisplayTemplate;

    /// <summary>Scaled to show and hide.</summary>
    public required Transform _uiParent;

    public required Transform _productViewRoot;

    /// <summary>The canvas that holds the bubble.</summary>
    public required SceneObject _canvas;

    /// <summary>The point on the critic that a world canvas stays over; none for a screen canvas that places itself.</summary>
    public Transform? _followTarget;

    public required PointerDefinition _pointer;

    private readonly List<UiCriticProductModel> _displays = [];
    private Vector3 _defaultScale;
    private WexQueue? _queue;
    private Transform? _pointed;

    public float ShowViewDuration => _showViewDuration;

    public float HideViewDuration => _hideViewDuration;

    public bool IsShown { get; private set; }

    public IReadOnlyList<UiCriticProductModel> Displays => _displays;

    public void Setup(CriticOrder order, Transform uiWorldPoint)
    {
        Clear();
        foreach (var line in order.ProductsData)
        {
            var display = _productDisplayTemplate.Instantiate(_productViewRoot.SceneObject);
            _displays.Add(display);
            display.Data.Value = line;
        }

        RemovePointer();
        _pointer.Spawn(uiWorldPoint);
        _pointed = uiWorldPoint;
    }

    public void Show()
    {
        if (IsShown)
        {
            return;
        }

        IsShown = true;
        _queue?.Clear();
        var from = _uiParent.LocalScale;
        _uiParent.SceneObject.IsActive = true;
        _queue = Wex.Spawn(this).Tween(_showViewDuration, step => _uiParent.LocalScale = Vector3.Lerp(from, _defaultScale, step.QuadOut));
    }

    /// <summary>Also takes the pointer away: nothing is wanted at the table any more.</summary>
    public void Hide()
    {
        RemovePointer();
        if (!IsShown)
        {
            return;
        }

        IsShown = false;
        _queue?.Clear();
        var from = _uiParent.LocalScale;
        _queue = Wex.Spawn(this)
            .Tween(_hideViewDuration, step => _uiParent.LocalScale = Vector3.Lerp(from, Vector3.Zero, step.QuadOut))
            .Call(_ => _uiParent.SceneObject.IsActive = false);
    }

    public void Clear()
    {
        foreach (var display in _displays)
        {
            display.SceneObject.Destroy();
        }

        _displays.Clear();
    }

    protected override void OnWake()
    {
        _defaultScale = _uiParent.LocalScale;
        _uiParent.LocalScale = Vector3.Zero;
        _uiParent.SceneObject.IsActive = false;
        _canvas.SetParent(Scenes.LevelRoot);
        IsShown = false;
    }

    protected override void OnLateUpdate()
    {
        if (_canvas.IsAlive && _followTarget is { } target && target.Exists())
        {
            _canvas.Transform.Position = target.Position;
        }
    }

    protected override void OnDestroy()
    {
        Clear();
        RemovePointer();
        if (_canvas.IsAlive)
        {
            _canvas.Destroy();
        }
    }

    private void RemovePointer()
    {
        if (_pointed is { } target)
        {
            _pointer.Remove(target);
            _pointed = null;
        }
    }
}
