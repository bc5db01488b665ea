using System.Text.Json;

namespace Tessarine.Runtime.Extension;

/// <summary>Ties an observable to a key of the save.</summary>
public static class ConnectPrefExt
{
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    /// <summary>Loads the value, writes it back at once and then at every change. Records and lists are stored as JSON.</summary>
    /// <param name="def">Used when the key is absent or unreadable. For a text it must not be null.</param>
    public static void ConnectPref<T>(this ObservableData<T> self, string name, T def)
    {
        self.Value = Read(name, def);
        self.AddListener(value => Write(name, value));
    }

    private static T Read<T>(string name, T def) => def switch
    {
        bool flag => (T)(object)(Host.Preferences.GetInt(name, flag ? 1 : 0) > 0),
        int number => (T)(object)Host.Preferences.GetInt(name, number),
        float number => (T)(object)Host.Preferences.GetFloat(name, number),
        string text => (T)(object)Host.Preferences.GetString(name, text),
        _ => ReadJson(name, def),
    };

    private static T ReadJson<T>(string name, T def)
    {
        try
        {
            return Host.Preferences.HasKey(name) ? JsonSerializer.Deserialize<T>(Host.Preferences.GetString(name), Json)! : def;
        }
        catch (JsonException failure)
        {
            Log.Warning($"The saved value '{name}' cannot be read, so it starts afresh. {failure.Message}");
            return def;
        }
    }

    private static void Write<T>(string name, T value)
    {
        switch (value)
        {
            case bool flag: Host.Preferences.SetInt(name, flag ? 1 : 0); break;
            case int number: Host.Preferences.SetInt(name, number); break;
            case float number: Host.Preferences.SetFloat(name, number); break;
            case string text: Host.Preferences.SetString(name, text); break;
            default: Host.Preferences.SetString(name, JsonSerializer.Serialize(value, Json)); break;
        }
    }
}
