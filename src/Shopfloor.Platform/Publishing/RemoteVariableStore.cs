/*
 * Parses the JSON once, on construction, and lets GetOrCreate give each variable the file's value
 * if its type fits, or else the caller's default. The constructor neither throws nor logs on
 * malformed JSON; it keeps the message for Initialize. Initialize judges keys by what has been
 * created so far, so variables should be created before it runs.
 */
using System.Text.Json;

namespace Shopfloor.Platform;

/// <summary>Remote variables that have their values, out of one JSON object of key to value, from their creation on.</summary>
internal sealed class RemoteVariableStore : IRemoteVariables
{
    public const string FileName = "remote.json";

    private static readonly JsonDocumentOptions HandWritten = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private readonly OrderedDictionary<string, object> _variables = [];
    /// <summary>
    /// A null value marks a key whose JSON, such as an array, has no usable form; keeping the key
    /// lets Initialize warn of it.
    /// </summary>
    private readonly OrderedDictionary<string, object?> _values = [];
    private readonly HashSet<string> _acceptedKeys = [];
    private readonly string? _parseFailure;

    public RemoteVariableStore(string? json)
    {
        try
        {
            using var document = JsonDocument.Parse(json ?? "{}", HandWritten);
            // Throws InvalidOperationException when the root is not an object, hence the second
            // type in the catch. A repeated key keeps its last value.
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                _values[entry.Name] = Read(entry.Value);
            }
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            // Entries read before the failure are dropped too, so a faulty file supplies no values
            // at all.
            _values.Clear();
            _parseFailure = failure.Message;
        }
    }

    public event Action? Initialized;

    public RemoteVariable<T> GetOrCreate<T>(string key, T defaultValue) where T : notnull
    {
        if (!_variables.TryGetValue(key, out var variable))
        {
            _variables[key] = variable = new RemoteVariable<T>(key, TakeValue(key, defaultValue));
        }

        // The first request fixes the type and the default; asking for the same key with another
        // type throws InvalidCastException.
        return (RemoteVariable<T>)variable;
    }

    public IEnumerable<RemoteVariable<T>> All<T>() where T : notnull => _variables.Values.OfType<RemoteVariable<T>>();

    /// <summary>Warns of the file's faults. A key that nothing has asked for by now counts as unknown.</summary>
    public void Initialize()
    {
        if (_parseFailure is not null)
        {
            Log.Warning($"{FileName} is not a JSON object, so the defaults stand: {_parseFailure}");
        }

        foreach (var key in _values.Keys.Except(_acceptedKeys))
        {
            Log.Warning(_variables.ContainsKey(key)
                ? $"{FileName}: \"{key}\" has a value of the wrong type, so its default stands."
                : $"{FileName}: \"{key}\" is not a known key and is ignored.");
        }

        Listeners.Raise(Initialized);
    }

    private static object? Read(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
        JsonValueKind.Number when value.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when value.TryGetDouble(out var real) => real,
        JsonValueKind.String => value.GetString(),
        // A text that is itself JSON may be written in place, without escapes. The game gets it without the comments.
        JsonValueKind.Object => JsonSerializer.Serialize(value),
        _ => null,
    };

    private T TakeValue<T>(string key, T defaultValue)
    {
        var written = _values.GetValueOrDefault(key);
        // JSON does not tell 3 from a real number, so a whole number is widened when the default
        // is a double: 3 becomes 3.0. The reverse does not fit: 2.5 for an int keeps the default
        // and leaves the key unaccepted.
        if ((written is int whole && defaultValue is double ? (double)whole : written) is not T value)
        {
            return defaultValue;
        }

        _acceptedKeys.Add(key);
        return value;
    }
}
