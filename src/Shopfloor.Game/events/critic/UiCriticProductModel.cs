namespace Modules.RestaurantCritic;

/// <summary>One line of the critic's bubble.</summary>
public sealed class UiCriticProductModel : ModelBehaviour
{
    public ObservableData<OrderProductData?> Data { get; } = new(null);
}
