namespace Modules.RestaurantCritic;

/// <summary>One row of the result: the order's title, its rating against the minimum, and its first product.</summary>
public sealed record OrderResultData(string Title, int CurrentRating, int MinRating, Sprite? Icon)
{
    public static OrderResultData Empty { get; } = new("", 0, 0, null);
}

/// <summary>One order's row of the critic's result window.</summary>
public sealed class UiOrderResultModel : ModelBehaviour
{
    public ObservableData<OrderResultData> Data { get; } = new(OrderResultData.Empty);
}
