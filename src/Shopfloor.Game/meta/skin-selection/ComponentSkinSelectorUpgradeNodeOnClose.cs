using Modules.Progression;

namespace Modules.SkinSelection;

/// <summary>Raises a node once, the first time the look window of a bought station closes.</summary>
public sealed class ComponentSkinSelectorUpgradeNodeOnClose : ComponentBehaviour<ModelSkinSelectionTrigger>
{
    /// <summary>The station's node, which must have reached <see cref="_minLevel"/> for the raise when enabled.</summary>
    public required ProgressionNode _node;
    public int _minLevel = 1;
    public required ProgressionNode _nodeToUpgrade;

    public bool IsNodeUpgraded => _nodeToUpgrade.Progress.Value > _nodeToUpgrade.initialStep;

    protected override void OnEnable()
    {
        Entity.Closed.AddListener(UpgradeOnce);
        _ = UpgradeIfBoughtNextFrame();
    }

    protected override void OnDisable() => Entity.Closed.RemoveListener(UpgradeOnce);

    private async Routine UpgradeIfBoughtNextFrame()
    {
        await this.NextFrame();
        if (_node.Progress.Value >= _minLevel && !Entity.UpgradeWindowVisible.Value)
        {
            UpgradeOnce();
        }
    }

    private void UpgradeOnce()
    {
        if (!IsNodeUpgraded)
        {
            _nodeToUpgrade.Upgrade(rewarded: false);
        }
    }
}
