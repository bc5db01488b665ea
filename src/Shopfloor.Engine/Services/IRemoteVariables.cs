namespace Shopfloor.Engine;

/// <summary>Named values that the publisher can change without a new build.</summary>
public interface IRemoteVariables
{
    /// <summary>Raised once, when the remote values have been delivered.</summary>
    event Action? Initialized;

    /// <summary>The variable of that key; the first request creates it. The types are bool, int, double and string.</summary>
    RemoteVariable<T> GetOrCreate<T>(string key, T defaultValue) where T : notnull;

    /// <summary>The variables of one type, in the order of creation.</summary>
    IEnumerable<RemoteVariable<T>> All<T>() where T : notnull;
}
