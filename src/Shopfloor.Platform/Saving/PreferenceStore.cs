/*
 * Holds typed values under string keys; a getter returns the stored value only if its kind
 * matches, and the fallback otherwise. The setters share Set, which raises Revision on a real
 * change, and AutoSaver compares Revision with that of its last snapshot to learn whether a write
 * is due. Save only raises SaveRequested, so without a subscriber it does nothing.
 */
namespace Shopfloor.Platform;

/// <summary>The preferences in memory.</summary>
public sealed class PreferenceStore : IPreferences
{
    private readonly Dictionary<string, Preference> _values;

    public PreferenceStore() : this([]) { }

    internal PreferenceStore(Dictionary<string, Preference> values) => _values = values;

    internal event Action? SaveRequested;

    /// <summary>Rises with every change; storing the value that a key already has is none.</summary>
    internal long Revision { get; private set; }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        _values.GetValueOrDefault(key) is { Kind: PreferenceKind.Int } value ? (int)value.Number : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        _values.GetValueOrDefault(key) is { Kind: PreferenceKind.Float } value ? (float)value.Number : fallback;

    public string GetString(string key, string fallback = "") =>
        _values.GetValueOrDefault(key) is { Kind: PreferenceKind.Text } value ? value.Text : fallback;

    public void SetInt(string key, int value) => Set(key, Preference.Of(value));

    public void SetFloat(string key, float value) => Set(key, Preference.Of(value));

    public void SetString(string key, string value) => Set(key, Preference.Of(value));

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
        {
            Revision++;
        }
    }

    public void Save() => SaveRequested?.Invoke();

    internal void CopyTo(List<KeyValuePair<string, Preference>> snapshot)
    {
        // The caller passes the same list again each time, so the previous snapshot has to go
        // first.
        snapshot.Clear();
        snapshot.AddRange(_values);
    }

    private void Set(string key, Preference value)
    {
        // A missing key yields the default value, whose kind is Absent, so the first store counts
        // as a change even when it stores 0.
        if (_values.GetValueOrDefault(key) != value)
        {
            _values[key] = value;
            Revision++;
        }
    }
}
