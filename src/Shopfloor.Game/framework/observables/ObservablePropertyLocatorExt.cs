/*
 * Turns a model and a property name into the observable behind it. The public methods share one
 * reflective read and cast its result with "as", so a property of another type gives null. The
 * property lookup is cached by runtime type and name, but the value is read from the model on each
 * call.
 */
using System.Reflection;

namespace Tessarine.Runtime;

/// <summary>Finds a model's observables by property name. A missing property is warned of; one of another type is not.</summary>
public static class ObservablePropertyLocatorExt
{
    /// <summary>
    /// Misses are stored as null, so an absent name is searched for once per type yet warned of at
    /// each read.
    /// </summary>
    private static readonly Dictionary<(Type, string), PropertyInfo?> Properties = [];

    public static ObservableData<TData>? GetData<TData>(this EngineObject self, string key) =>
        Read(self, key, "ObservableData", typeof(TData)) as ObservableData<TData>;

    public static ObservableCommand? GetCommand(this EngineObject self, string key) =>
        Read(self, key, "ObservableCommand", null) as ObservableCommand;

    public static ObservableCommand<TPayload>? GetCommand<TPayload>(this EngineObject self, string key) =>
        Read(self, key, "ObservableCommand", typeof(TPayload)) as ObservableCommand<TPayload>;

    /// <summary>
    /// The kind and value type only word the warning; they do not filter the search.
    /// </summary>
    private static object? Read(EngineObject model, string key, string kind, Type? valueType)
    {
        var type = model.GetType();
        if (!Properties.TryGetValue((type, key), out var property))
        {
            Properties[(type, key)] = property =
                type.GetProperty(key, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        }

        if (property is null)
        {
            var wanted = valueType is null ? kind : $"{kind}<{valueType.Name}>";
            Log.Warning($"{wanted} {key} in {type.Name} not found (Property required)", model);
        }

        // Without this flag, a getter's exception would arrive wrapped in a
        // TargetInvocationException.
        return property?.GetValue(model, BindingFlags.DoNotWrapExceptions, null, null, null);
    }
}
