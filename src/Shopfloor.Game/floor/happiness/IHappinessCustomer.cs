namespace Modules.Happiness;

/// <summary>A customer whose patience is measured: from reaching its showcase, until it leaves the showcase, and when it has paid.</summary>
public interface IHappinessCustomer
{
    ObservableCommand StartHappiness { get; }

    ObservableCommand ApplyHappiness { get; }

    ObservableCommand Served { get; }
}
