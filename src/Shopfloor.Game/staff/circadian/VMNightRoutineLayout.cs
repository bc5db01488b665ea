/*
 * Shows what is left of an ordinary night's tasks. The circadian service passes its entries in on
 * each tick of the night, and once more when a night is skipped; rows are made on first need, kept
 * by kind and refilled from then on.
 */
namespace Modules.Circadian;

/// <summary>The list of the night's tasks, with a row for each kind.</summary>
public sealed class VMNightRoutineLayout : ModelBehaviour
{
    public required Template<VMNightRoutineLayoutEntry> entryTemplate;

    public required SceneObject layoutGroup;

    private readonly Dictionary<NightRoutineType, VMNightRoutineLayoutEntry> _rows = [];

    public ObservableData<bool> Visible { get; } = new(false);

    public IReadOnlyDictionary<NightRoutineType, VMNightRoutineLayoutEntry> LayoutEntries => _rows;

    public void TickNightRoutine(List<NightRoutineEntry> entries)
    {
        // Entries with nothing pending hide the whole list, even if a robber still holds the night
        // open.
        Visible.Value = entries.Exists(entry => entry.PendingItems.Count > 0);
        foreach (var entry in entries)
        {
            if (!_rows.TryGetValue(entry.type, out var row))
            {
                _rows[entry.type] = row = entryTemplate.Instantiate(layoutGroup);
            }

            row.Set(entry);
        }
    }
}

/// <summary>One kind of the night's tasks: how many of them are done.</summary>
public sealed class VMNightRoutineLayoutEntry : ModelBehaviour
{
    public ObservableData<Sprite?> Icon { get; } = new(null);

    public ObservableData<LocalizedString?> Title { get; } = new(null);

    public ObservableData<string?> Counter { get; } = new(null);

    public ObservableData<float> Progress { get; } = new(0);

    public void Set(NightRoutineEntry entry)
    {
        // The service removes finished points from PendingItems before this runs, so 5 rolled with
        // 2 pending gives 0.6 and "3/5".
        var (total, pending) = (entry.PendingAmount, entry.PendingItems.Count);
        (Icon.Value, Title.Value) = (entry.type.icon, entry.type.title);
        Progress.Value = 1 - pending / (float)total;
        Counter.Value = $"{total - pending}/{total}";
        // A kind that rolled no tasks tonight hides its row, which a later night can show again.
        SceneObject.IsActive = total > 0;
    }
}
