namespace Modules.Purchases;

/// <summary>A component on the purchase service's object or below it that hears when a restore reports its product.</summary>
public interface IProductListener
{
    ProductDefinition ProductDefinition { get; }

    void OnProductRestored() { }
}
