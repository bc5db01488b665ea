namespace Modules.Customers;

/// <summary>A place where leaving customers disappear.</summary>
public sealed class CustomerExitPoint : MarkerEntity<CustomerExitPoint>
{
    /// <summary>One of the level's exits at random; a level without one is a fault of the level.</summary>
    public static CustomerExitPoint Pick() =>
        Set.GetRandomItem() ?? throw new InvalidOperationException("The level has no exit for customers.");
}
