using System.Text.Json;

namespace Shopfloor.Platform;

/// <summary>Remote variables whose values come from one JSON object of key to value.</summary>
internal sealed class RemoteVariableStore(string? json) : IRemoteVariables
{
    public const string FileName = "remote.json";

    private static readonly JsonDocumentOptions HandWritten = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private readonly OrderedDictionary<string, object> _variables = [];

    public event Action? Initialized;

    public RemoteVariable<T> GetOrCreate<T>(string key, T defaultValue) where T : notnull
    {
        if (!_variables.TryGetValue(key, out var variable))
        {
            _variables[key] = variable = new RemoteVariable<T>(key, defaultValue);
        }

        return (RemoteVariable<T>)variable;
    }

    public IEnumerable<RemoteVariable<T>> All<T>() where T : notnull => _variables.Values.OfType<RemoteVariable<T>>();

    /// <summary>Delivers the values. A key that nothing has asked for by now counts as unknown.</summary>
    public void Initialize()
    {
        if (json is not null)
        {
            DeliverAll(json);
        }

        Listeners.Raise(Initialized);
    }

    private void DeliverAll(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text, HandWritten);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (!_variables.TryGetValue(entry.Name, out var variable))
                {
                    Log.Warning($"{FileName}: \"{entry.Name}\" is not a known key and is ignored.");
                }
                else if (!TryDeliver(variable, entry.Value))
                {
                    Log.Warning($"{FileName}: \"{entry.Name}\" has a value of the wrong type, so its default stands.");
                }
            }
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            Log.Warning($"{FileName} is not a JSON object, so the defaults stand: {failure.Message}");
        }
    }

    private static bool TryDeliver(object variable, JsonElement value) => (variable, value.ValueKind) switch
    {
        (RemoteVariable<bool> flag, JsonValueKind.True or JsonValueKind.False) => Deliver(flag, value.GetBoolean()),
        (RemoteVariable<int> whole, JsonValueKind.Number) => value.TryGetInt32(out var number) && Deliver(whole, number),
        (RemoteVariable<double> real, JsonValueKind.Number) => value.TryGetDouble(out var number) && Deliver(real, number),
        (RemoteVariable<string> text, JsonValueKind.String) => Deliver(text, value.GetString()!),
        // A text that is itself JSON may be written in place, without escapes. The game gets it without the comments.
        (RemoteVariable<string> text, JsonValueKind.Object) => Deliver(text, JsonSerializer.Serialize(value)),
        _ => false,
    };

    private static bool Deliver<T>(RemoteVariable<T> variable, T value) where T : notnull
    {
        Log.Guard(() => variable.Deliver(value), variable.Key);
        return true;
    }
}
