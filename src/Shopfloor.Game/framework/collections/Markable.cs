namespace Modules.Collections;

/// <summary>A point that is done or not, such as a patch of lawn.</summary>
public class Markable : ModelBehaviour
{
    public ObservableData<bool> IsMarked { get; } = new(false);

    public void Mark() => IsMarked.Value = true;

    public void Unmark() => IsMarked.Value = false;
}
