/*
 * Switches its own scene object on or off whenever the node's progress or unlocked flag changes;
 * both listeners end in OnLevel, which tests the two together.
 */
using Modules.Progression;

namespace Modules.LevelsMap;

/// <summary>Shows the map button's holder only once a node has reached a level.</summary>
public sealed class CanvasLevelsMapButton : ModelBehaviour
{
    public required ProgressionNode _node;
    public int _requiredLevel = 1;

    public ObservableData<int> NodeProgress => _node.Progress;

    protected override void OnStart()
    {
        _node.Progress.AddListener(OnLevel);
        _node.Unlocked.AddListener(OnUnlocked);
    }

    protected override void OnDestroy()
    {
        _node.Progress.RemoveListener(OnLevel);
        _node.Unlocked.RemoveListener(OnUnlocked);
    }

    /// <summary>
    /// With a required level of 1, an unlocked node at level 0 still hides it.
    /// </summary>
    private void OnLevel(int level) => SceneObject.IsActive = level >= _requiredLevel && _node.Unlocked.Value;

    private void OnUnlocked(bool unlocked) => OnLevel(_node.Progress.Value);
}
