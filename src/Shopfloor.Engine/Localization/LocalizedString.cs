namespace Shopfloor.Engine;

/// <summary>Names an entry of the text tables. It holds no state of a run, so it may be static.</summary>
public sealed record LocalizedString(string Key)
{
    /// <summary>Named values put into the text where it says "{name}"; none for a text as it stands.</summary>
    public IReadOnlyDictionary<string, string>? Variables { get; init; }

    /// <summary>Calls a new listener at once with the text, and again after every change of language.</summary>
    public event Action<string> Changed
    {
        add => Localization.Follow(this, value);
        remove => Localization.Unfollow(this, value);
    }

    /// <summary>The text in the selected language, with its variables put in.</summary>
    public string Text => Variables is null ? Localization.Read(Key) : Fill(Localization.Read(Key), Variables);

    /// <summary>A copy of this text that puts in these values; a new copy for each set, so that a changed value shows.</summary>
    public LocalizedString With(params (string Name, string Value)[] variables) =>
        this with { Variables = variables.ToDictionary(variable => variable.Name, variable => variable.Value) };

    private static string Fill(string text, IReadOnlyDictionary<string, string> variables) =>
        variables.Aggregate(text, (filled, variable) => filled.Replace("{" + variable.Key + "}", variable.Value, StringComparison.Ordinal));
}
