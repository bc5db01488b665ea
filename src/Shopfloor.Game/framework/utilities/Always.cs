namespace Core.Utils;

/// <summary>The filter that accepts everything.</summary>
public static class Always
{
    public static bool True<T>(T _) => true;
}
