using Modules.Cells;
using Modules.Stacks;

namespace Modules.RestaurantCritic;

/// <summary>A table where a critic sits: its seat, the point over it that the order's pointer shows, and the stack it is served on.</summary>
public sealed class CriticCell : UnitCellContainer
{
    /// <summary>Where and how the seated critic's body sits.</summary>
    public required Transform _sittingPoint;

    public required Transform _uiWorldPoint;

    public required VMStack _customerStack;

    public Transform SittingPoint => _sittingPoint;

    public Transform UIWorldPoint => _uiWorldPoint;

    public VMStack CustomerStack => _customerStack;
}
