namespace Shopfloor.Engine;

/// <summary>Names an entry of the text tables. It holds no state of a run, so it may be static.</summary>
public sealed record LocalizedString(string Key)
{
    /// <summary>Calls a new listener at once with the text, and again after every change of language.</summary>
    public event Action<string> Changed
    {
        add => Localization.Follow(this, value);
        remove => Localization.Unfollow(this, value);
    }

    /// <summary>The text in the selected language.</summary>
    public string Text => Localization.Read(Key);
}
