using System.Globalization;
using Modules.Pointers;

namespace Modules.RestaurantCritic;

/// <summary>Shows a critic's orders in its bubble, and lets it take deliveries once the bubble has popped up.</summary>
public sealed class CriticPresenter : OrvBehaviour
{
    public required CriticModel _model;

    public required CriticView _view;

    protected override void OnWake()
    {
        _model.CurrentOrder.AddListener(OnOrder);
        _model.LeavingStarted.AddListener(_view.Hide);
        _model.OrderCompleted.AddListener(_view.Hide);
    }

    protected override void OnDestroy()
    {
        _model.CurrentOrder.RemoveListener(OnOrder);
        _model.LeavingStarted.RemoveListener(_view.Hide);
        _model.OrderCompleted.RemoveListener(_view.Hide);
    }

    private void OnOrder(CriticOrder? order)
    {
        if (order is null)
        {
            return;
        }

        _view.Setup(order, _model.CellContainer.UIWorldPoint);
        _view.Show();
        _ = AcceptAfterPopUp(order);
    }

    private async Routine AcceptAfterPopUp(CriticOrder order)
    {
        await this.Delay(_view.ShowViewDuration);

        // An order that was finished or dropped while the bubble popped up takes nothing more.
        if (_model.CurrentOrder.Value == order && !order.IsCompleted.Value)
        {
            _model.CanGetProducts.Value = true;
        }
    }
}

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

/// <summary>One line of the critic's bubble.</summary>
public sealed class UiCriticProductModel : ModelBehaviour
{
    public ObservableData<OrderProductData?> Data { get; } = new(null);
}

/// <summary>Shows a line's product and how many are still to come, and hides the line once none are.</summary>
public sealed class UiCriticProductPresenter : OrvBehaviour
{
    public required UiCriticProductModel _model;

    public required UiCriticProductView _view;

    private OrderProductData? _installedData;

    protected override void OnWake() => _model.Data.AddListener(OnData);

    protected override void OnDestroy()
    {
        _model.Data.RemoveListener(OnData);
        _installedData?.RequiredCount.RemoveListener(OnCount);
    }

    private void OnData(OrderProductData? line)
    {
        if (line is null)
        {
            return;
        }

        _installedData?.RequiredCount.RemoveListener(OnCount);
        _installedData = line;
        _view.UpdateView(line.Definition.icon, Count(line.RequiredCount.Value));
        line.RequiredCount.AddListener(OnCount);
    }

    private void OnCount(int count)
    {
        _view.UpdateText(Count(count));
        _model.SceneObject.IsActive = count > 0;
    }

    private static string Count(int count) => "x" + count.ToString(CultureInfo.InvariantCulture);
}

public sealed class UiCriticProductView : OrvBehaviour
{
    public required Image _icon;

    public required Label _text;

    public void UpdateView(Sprite icon, string text)
    {
        UpdateIcon(icon);
        UpdateText(text);
    }

    public void UpdateText(string text) => _text.Text = text;

    public void UpdateIcon(Sprite icon) => _icon.Sprite = icon;
}
