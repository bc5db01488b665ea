using Modules.Progression;

namespace Modules.VisualNpc;

/// <summary>A place where visitors appear and to which they go back, open once the store has grown as far as its node.</summary>
public class ProgressionSpawnPoint : OrvBehaviour
{
    public required ProgressionNode _node;

    public ProgressionNode Node => _node;

    public bool IsUnlocked => _node.Unlocked.Value;
}
