namespace Modules.RemoteConfig;

/// <summary>What a check of the content needs from any provider.</summary>
public interface IRemoteConfigValueProvider
{
    /// <summary>Whether the key is blank or in the table.</summary>
    bool IsValid();
}

/// <summary>Reads one entry of the price table.</summary>
public abstract class RemoteConfigValueProvider<T> : IRemoteConfigValueProvider
{
    public string key = "";

    /// <summary>Used only with a blank key: a key that the table lacks gives zero.</summary>
    public T fallbackValue = default!;

    public static ServiceRemoteConfig Config => OrvLocator.Resolve<ServiceRemoteConfig>();

    public T Value => IsLocal ? fallbackValue : GetValue.Entry(key) is { } entry ? entry.value : default!;

    /// <summary>The table's list for this type.</summary>
    public abstract List<RemoteConfigValue<T>> GetValue { get; }

    private bool IsLocal => string.IsNullOrWhiteSpace(key);

    public static implicit operator T(RemoteConfigValueProvider<T> provider) => provider.Value;

    public bool IsValid() =>
        IsLocal || (ServiceRemoteConfig.Container.Resolve(ignoreEmpty: true) is not null && GetValue.Entry(key) is not null);

    public override string ToString() => IsLocal ? $"{fallbackValue}" : key;
}

public sealed class RemoteConfigValueProviderBool : RemoteConfigValueProvider<bool>
{
    public override List<RemoteConfigValue<bool>> GetValue => Config.booleans;
}

public sealed class RemoteConfigValueProviderFloat : RemoteConfigValueProvider<float>
{
    public override List<RemoteConfigValue<float>> GetValue => Config.floats;
}

public sealed class RemoteConfigValueProviderInt : RemoteConfigValueProvider<int>
{
    public override List<RemoteConfigValue<int>> GetValue => Config.integers;
}

public sealed class RemoteConfigValueProviderString : RemoteConfigValueProvider<string?>
{
    public override List<RemoteConfigValue<string?>> GetValue => Config.strings;
}
