namespace Shopfloor.Engine;

/// <summary>A language and its table of texts by key.</summary>
public sealed class Locale(string code, IReadOnlyDictionary<string, string> table)
{
    public string Code { get; } = code;

    public IReadOnlyDictionary<string, string> Table { get; } = table;
}
