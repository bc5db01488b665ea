namespace Shopfloor.Platform;

/// <summary>The preferences in memory.</summary>
public sealed class PreferenceStore : IPreferences
{
    private readonly Dictionary<string, object> _values = [];

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) is int value ? value : fallback;

    public float GetFloat(string key, float fallback = 0) => _values.GetValueOrDefault(key) is float value ? value : fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => _values[key] = value;

    public void SetFloat(string key, float value) => _values[key] = value;

    public void SetString(string key, string value) => _values[key] = value;

    public void Save() { }
}
