using System.Globalization;
using Modules.LevelsMap;

namespace Modules.RestaurantCritic;

/// <summary>
/// The verdict on a visit as the critic leaves. Claiming a successful visit, or closing it, opens the map for the restaurant's
/// new level, pays the reward, raises the restaurant and then shows the reward window; once per visit, however often it is
/// pressed.
/// </summary>
public sealed class UiCriticResultWindowModel : ModelBehaviour
{
    public static readonly SingleContainer<UiCriticResultWindowModel> Container = OrvLocator.Single<UiCriticResultWindowModel>();

    public ObservableData<bool> Visible { get; } = new(false);

    public ObservableCommand ClaimReward { get; } = new();

    public ObservableCommand Close { get; } = new();

    public ServiceRestaurantCritic Service => ServiceRestaurantCritic.Container.Resolve();

    public LevelsMapModel LevelsMapModel => LevelsMapModel.Container.Resolve();

    public UiCafeWindowModel CafeWindowModel => UiCafeWindowModel.Container.Resolve();

    protected override void OnWake()
    {
        Container.Attach(this);
        ClaimReward.AddListener(OnClaim);
        Close.AddListener(OnClose);
    }

    protected override void OnDestroy()
    {
        Container.Detach(this);
        ClaimReward.RemoveListener(OnClaim);
        Close.RemoveListener(OnClose);
    }

    private void OnClaim()
    {
        Visible.Value = false;
        StartClaim();
    }

    // Closing a visit that met its mark claims it too; closing any other only hides the window.
    private void OnClose()
    {
        Visible.Value = false;
        if (Service.IsMissionCompleted.Value)
        {
            StartClaim();
        }
    }

    private void StartClaim()
    {
        if (Service.TryBeginClaim())
        {
            _ = Claim();
        }
    }

    private async Routine Claim()
    {
        var service = Service;
        CafeWindowModel.Visible.Value = false;
        var map = LevelsMapModel;
        map.ShowForPrestige();
        map.CameraScrolling.SetLocalPosition(service.LevelsMapCameraPosition);
        await this.Delay(service.UpgradeRestaurantNodeDelay);
        service.UpgradeRestaurant();
        await this.Delay(service.ShowRewardWindowDelay);
        service.ShowRewardWindow(service.GetPreviousCriticLevel());
    }
}

/// <summary>Fills the result window for the visit that ends, and marks the visit a success when it met its mark.</summary>
public sealed class UiCriticResultWindowPresenter : OrvBehaviour
{
    public required UiCriticResultWindowModel _model;

    public required UiCriticResultWindowView _view;

    protected override void OnWake() => _model.Visible.AddListener(OnVisible);

    protected override void OnDestroy() => _model.Visible.RemoveListener(OnVisible);

    private void OnVisible(bool visible)
    {
        if (!visible)
        {
            return;
        }

        var service = ServiceRestaurantCritic.Container.Resolve();
        if (service.CurrentCritic.Value is not { } critic)
        {
            return;
        }

        _view.Rebuild(critic.AllOrders.Value ?? [], critic.Level.MinRating);
        if (_view.AllOrdersCompleted.Value && _view.MinRatingReached.Value)
        {
            service.IsMissionCompleted.Value = true;
        }
    }
}

/// <summary>A row for each order with its rating against the minimum, the total against the visit's mark, and one of three layouts.</summary>
public sealed class UiCriticResultWindowView : OrvBehaviour
{
    public required Template<UiOrderResultModel> _orderResultDisplayTemplate;

    public required Transform _orderResultsRoot;

    public required Label _currentOverallRatingText;

    public required Label _minOverallRatingText;

    public required Image _progressBarFill;

    /// <summary>Every order served and the mark met.</summary>
    public required SceneObject _onCompleteRoot;

    /// <summary>Every order served, the mark missed.</summary>
    public required SceneObject _onFailRoot;

    /// <summary>An order's time ran out.</summary>
    public required SceneObject _onTimeIsOver;

    private readonly List<UiOrderResultModel> _ordersResultDisplays = [];

    public ObservableData<bool> MinRatingReached { get; } = new(false);

    public ObservableData<bool> AllOrdersCompleted { get; } = new(false);

    public IReadOnlyList<UiOrderResultModel> Rows => _ordersResultDisplays;

    public void Rebuild(IReadOnlyList<CriticOrder> orders, int minRating)
    {
        foreach (var row in _ordersResultDisplays)
        {
            row.SceneObject.Destroy();
        }

        _ordersResultDisplays.Clear();
        var minTotal = minRating * orders.Count;
        AllOrdersCompleted.Value = orders.All(order => order.IsCompleted.Value);
        var total = 0;
        foreach (var order in orders)
        {
            var row = _orderResultDisplayTemplate.Instantiate(_orderResultsRoot.SceneObject);
            row.Data.Value = new OrderResultData(order.Title.Value ?? "", order.Rating.Value, minRating,
                order.ProductsData.Count > 0 ? order.ProductsData[0].Definition.icon : null);
            total += order.Rating.Value;
            _ordersResultDisplays.Add(row);
        }

        MinRatingReached.Value = total >= minTotal;
        _currentOverallRatingText.Text = total.ToString(CultureInfo.InvariantCulture);
        _minOverallRatingText.Text = "/" + minTotal.ToString(CultureInfo.InvariantCulture);

        // A mark of 0 is met by any total, so its bar is full.
        _progressBarFill.FillAmount = minTotal > 0 ? Maths.Clamp01((float)total / minTotal) : 1;
        _onCompleteRoot.IsActive = AllOrdersCompleted.Value && MinRatingReached.Value;
        _onFailRoot.IsActive = AllOrdersCompleted.Value && !MinRatingReached.Value;
        _onTimeIsOver.IsActive = !AllOrdersCompleted.Value;
    }
}
