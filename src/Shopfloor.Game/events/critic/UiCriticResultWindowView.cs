using System.Globalization;

namespace Modules.RestaurantCritic;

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
