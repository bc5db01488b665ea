using Automira;

namespace Modules.Customers;

/// <summary>What the steps that every kind of customer shares ask of the kind: how it leaves, and how the log speaks of it.</summary>
public interface ICustomerKind<TCustomer> where TCustomer : ACustomer, ICustomerKind<TCustomer>
{
    /// <summary>A fresh step that walks it out.</summary>
    AState<TCustomer> Leaving();

    /// <summary>What the log says of it when the level has no <paramref name="missing"/> for it.</summary>
    string FindsNo(string missing);
}
