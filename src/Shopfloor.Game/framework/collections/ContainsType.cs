namespace Modules.Collections;

/// <summary>How many of a sequence must pass a test.</summary>
public enum ContainsType { Any, All }

/// <summary>Applies a <see cref="ContainsType"/>.</summary>
public static class ContainsTypeExtensions
{
    public static bool Contains<T>(this ContainsType containsType, IEnumerable<T> sequence, Func<T, bool> filter) => containsType switch
    {
        ContainsType.Any => sequence.Any(filter),
        ContainsType.All => sequence.All(filter),
        _ => throw new ArgumentOutOfRangeException(nameof(containsType)),
    };
}
