namespace Modules.RemoteConfig;

/// <summary>The price table's JSON form. A text may leave a section out or write it as null.</summary>
public sealed class RemoteConfigPayload
{
    public OrderedDictionary<string, int>? Integers { get; init; } = [];

    public OrderedDictionary<string, float>? Floats { get; init; } = [];

    public OrderedDictionary<string, bool>? Booleans { get; init; } = [];

    public OrderedDictionary<string, string?>? Strings { get; init; } = [];
}
