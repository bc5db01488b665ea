namespace Modules.Combat;

/// <summary>One step that changes an amount, such as a heal or a hit, on its way to where it applies.</summary>
public abstract class Modifier<T>
{
    public abstract T GetModifiedValue(T currentValue);

    /// <summary>Replaces the step's parameter.</summary>
    public abstract void ChangeModifier(T value);
}

/// <summary>Adds a parameter to the amount.</summary>
public sealed class PlusModifier(float value) : Modifier<float>
{
    private float _value = value;

    public override float GetModifiedValue(float currentValue) => _value + currentValue;

    public override void ChangeModifier(float value) => _value = value;
}

/// <summary>Takes a parameter from the amount.</summary>
public sealed class MinusModifier(float value) : Modifier<float>
{
    private float _value = value;

    public override float GetModifiedValue(float currentValue) => currentValue - _value;

    public override void ChangeModifier(float value) => _value = value;
}

/// <summary>Multiplies the amount.</summary>
public sealed class MultiplierModifier(float multiplier) : Modifier<float>
{
    private float _multiplier = multiplier;

    public override float GetModifiedValue(float currentValue) => _multiplier * currentValue;

    public override void ChangeModifier(float value) => _multiplier = value;
}

/// <summary>Divides the amount. A parameter of 0 is not valid.</summary>
public sealed class DivideModifier(float value) : Modifier<float>
{
    private float _value = value;

    public override float GetModifiedValue(float currentValue) => currentValue / _value;

    public override void ChangeModifier(float value) => _value = value;
}

/// <summary>Multiplies the amount by a factor drawn afresh each time between 2 - spread and spread, both included.</summary>
/// <param name="spreadPercent">1.2 draws between 0.8 and 1.2.</param>
public sealed class RandomMultiplierModifier(float spreadPercent) : Modifier<float>
{
    private float _spreadPercent = spreadPercent;

    public override float GetModifiedValue(float currentValue) =>
        (Rng.Range(1 - _spreadPercent, _spreadPercent - 1) + 1) * currentValue;

    public override void ChangeModifier(float value) => _spreadPercent = value;
}
