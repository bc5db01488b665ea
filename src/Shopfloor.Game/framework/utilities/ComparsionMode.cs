namespace Core.Utils;

/// <summary>What a condition is to the value tested against it: its exact value, its minimum or its maximum.</summary>
public enum ComparsionMode { Exact, Min, Max }

/// <summary>Applies a <see cref="ComparsionMode"/>.</summary>
public static class ComparsionModeExtensions
{
    public static bool Passes<T>(this ComparsionMode mode, T value, T condition) where T : INumber<T> => mode switch
    {
        ComparsionMode.Exact => value == condition,
        ComparsionMode.Min => value >= condition,
        ComparsionMode.Max => value <= condition,
        _ => throw new ArgumentOutOfRangeException(nameof(mode)),
    };
}
