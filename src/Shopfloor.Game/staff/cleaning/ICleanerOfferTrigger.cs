namespace Modules.Cleaning;

/// <summary>The place where a machine's cleaning is offered, which shows only while the machine is parked.</summary>
public interface ICleanerOfferTrigger
{
    void ChangeActive(bool active);
}
