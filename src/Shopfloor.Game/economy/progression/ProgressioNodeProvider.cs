namespace Modules.Progression;

/// <summary>A place in the level that belongs to a node.</summary>
public class ProgressioNodeProvider : ModelBehaviour
{
    public required ProgressionNode _node;

    public ProgressionNode Node => _node;

    public ObservableData<bool> IsUnlocked => _node.Unlocked;

    public ObservableData<int> Progress => _node.Progress;
}

/// <summary>A point that may be used once its node is unlocked.</summary>
public class ProgressionPoint : ProgressioNodeProvider
{
    public bool IsAvailable => IsUnlocked.Value;
}
