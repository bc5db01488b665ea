/*
 * Remembers the last state reported for each property name and writes to the model's flag only
 * when that state changes.
 */
namespace Modules.Triggers;

/// <summary>Lets every <see cref="ToggleHitbox"/> set its flag on the model on this object or above.</summary>
public sealed class BindToggleOnHitbox : MarkerEntity<BindToggleOnHitbox>
{
    private readonly Dictionary<string, ObservableData<bool>?> observableCache = [];
    private readonly Dictionary<string, bool> status = [];

    public ModelBehaviour? VM => ResolveParent<ModelBehaviour>();

    public void Tick(bool contains, string propertyName)
    {
        // A name not seen before counts as false, so a first report of false leaves the flag as
        // the model set it.
        if (status.GetValueOrDefault(propertyName) != contains)
        {
            status[propertyName] = contains;
            GetObservable(propertyName)?.Value = contains;
        }
    }

    /// <summary>
    /// A failed lookup is cached as null too, so it is not repeated.
    /// </summary>
    public ObservableData<bool>? GetObservable(string propertyName) =>
        observableCache.TryGetValue(propertyName, out var flag)
            ? flag
            : observableCache[propertyName] = VM?.GetData<bool>(propertyName);
}
