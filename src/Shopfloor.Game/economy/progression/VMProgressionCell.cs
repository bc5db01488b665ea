namespace Modules.Progression;

/// <summary>One level of a row of cells: reached, marked as the next, or neither.</summary>
public sealed class VMProgressionCell : ModelBehaviour
{
    public ObservableData<bool> IsActive { get; } = new(false);

    public ObservableData<bool> IsSelected { get; } = new(false);

    /// <summary>0 neither, 1 marked as the next, 2 reached.</summary>
    public ObservableData<int> State { get; } = new(0);

    public void Deactivate() => Set(isActive: false, isSelected: false, state: 0);

    public void Select() => Set(isActive: false, isSelected: true, state: 1);

    public void Activate() => Set(isActive: true, isSelected: false, state: 2);

    private void Set(bool isActive, bool isSelected, int state) =>
        (IsActive.Value, IsSelected.Value, State.Value) = (isActive, isSelected, state);
}
