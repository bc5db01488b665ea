namespace Modules.Boosters;

/// <summary>A value with a common form and a boosted one, which holds while its booster is active.</summary>
public struct BoostedValue<T>(BoosterDefinition definition, T commonValue, T boostedValue)
{
    public BoosterDefinition definition = definition;
    public T commonValue = commonValue;
    public T boostedValue = boostedValue;

    public readonly bool Active => definition.IsActive.Value;

    public readonly T Value => Active ? boostedValue : commonValue;
}
