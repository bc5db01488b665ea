namespace Shopfloor.Engine;

/// <summary>The saved game: integers, floats and texts by key. A value of another kind than asked for reads as absent.</summary>
public interface IPreferences
{
    bool HasKey(string key);

    int GetInt(string key, int fallback = 0);

    float GetFloat(string key, float fallback = 0);

    string GetString(string key, string fallback = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    /// <summary>Forgets the key, so that it reads as absent; an absent key is left so.</summary>
    void DeleteKey(string key);

    /// <summary>Asks for a write now instead of within the next two seconds. Inside a frame, it happens at that frame's end.</summary>
    void Save();
}
