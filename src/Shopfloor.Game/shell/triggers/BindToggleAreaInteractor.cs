namespace Modules.Triggers;

/// <summary>Writes into a model's flag whether this object stands in any area of a type.</summary>
public sealed class BindToggleAreaInteractor : ABindingData<bool>
{
    public static readonly EntitySet<ToggleArea> Areas = ToggleArea.Set;

    public required ToggleAreaType type;

    protected override void OnUpdate() => Data?.Value = IsInAnyArea();

    private bool IsInAnyArea()
    {
        foreach (var area in Areas)
        {
            if (area.type == type && area.Contains(this))
            {
                return true;
            }
        }

        return false;
    }
}
