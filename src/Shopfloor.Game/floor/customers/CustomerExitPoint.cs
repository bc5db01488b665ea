namespace Modules.Customers;

/// <summary>A place where leaving customers disappear.</summary>
public sealed class CustomerExitPoint : MarkerEntity<CustomerExitPoint>;
