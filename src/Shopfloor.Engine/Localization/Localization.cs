/*
 * Keeps one current language and pushes each followed text to its listener when another is
 * selected. Begin supplies the locales; the first becomes selected and also serves as the fallback
 * in Read. Followers hold entries rather than texts, so each notification reads the text afresh.
 */
namespace Shopfloor.Engine;

/// <summary>The run's languages, the selected one, and those who follow a text.</summary>
public static class Localization
{
    private static readonly List<(LocalizedString Entry, Action<string> Listener)> Followers = [];
    private static Locale? _selected;

    static Localization() => Statics.OnReset(() =>
    {
        Followers.Clear();
        (Locales, _selected) = ([], null);
    });

    public static IReadOnlyList<Locale> Locales { get; private set; } = [];

    public static Locale? Selected
    {
        get => _selected;
        set
        {
            if (_selected == value)
            {
                return;
            }

            _selected = value;
            // Walks a copy, because a listener may follow or unfollow while it is being called.
            foreach (var (entry, listener) in Followers.ToArray())
            {
                Log.Guard(() => listener(entry.Text), listener.Target);
            }
        }
    }

    internal static void Begin(IReadOnlyList<Locale> locales)
    {
        Locales = locales;
        // Sets the field, not the property, so no listener is called.
        _selected = locales.Count > 0 ? locales[0] : null;
    }

    internal static string Read(string key)
    {
        if (_selected is not null && (_selected.Table.TryGetValue(key, out var text) || Locales[0].Table.TryGetValue(key, out text)))
        {
            return text;
        }

        Log.Error($"There is no text for the key '{key}'.");
        return key;
    }

    internal static void Follow(LocalizedString entry, Action<string> listener)
    {
        Followers.Add((entry, listener));
        listener(entry.Text);
    }

    /// <summary>
    /// Entries match by key and by the same Variables instance, so two copies made by With differ
    /// even with equal values.
    /// </summary>
    internal static void Unfollow(LocalizedString entry, Action<string> listener) => Followers.Remove((entry, listener));
}
