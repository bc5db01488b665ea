/*
 * Watches the station's look from start to destruction, and raises a node for the rare one.
 */
using Modules.Progression;

namespace Modules.SkinSelection;

/// <summary>Raises a node once when the station takes the rare look.</summary>
public sealed class ComponentSkinSelectorUpgradeNodeOnRewarded : ComponentBehaviour<ModelSkinSelectionTrigger>
{
    public required ProgressionNode _node;

    protected override void OnStart() => Entity.SkinId.AddListener(OnSkin);

    protected override void OnDestroy() => Entity?.SkinId.RemoveListener(OnSkin);

    private void OnSkin(int skin)
    {
        // The step test keeps this to one raise: afterwards the progress is above initialStep, so
        // another report of look 3 does nothing.
        if (_node.Unlocked.Value && skin >= ModelSkinSelectionTrigger.RareSkin && _node.Progress.Value <= _node.initialStep)
        {
            _node.Upgrade(rewarded: true);
        }
    }
}
