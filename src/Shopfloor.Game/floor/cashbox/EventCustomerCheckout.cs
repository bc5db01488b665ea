using Modules.Customers;

namespace Modules.Cashbox;

/// <summary>A customer paid at a till.</summary>
public sealed record EventCustomerCheckout(ACustomer Customer, ModelCashbox Cashbox) : IOrvBusEvent;
