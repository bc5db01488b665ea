using Modules.Progression;

namespace Modules.SkinSelection;

/// <summary>Opens the look window by itself once, the first time the station's node reaches a level.</summary>
public sealed class ComponentSkinSelectorShowOnNodePurchased : ComponentBehaviour<ModelSkinSelectionTrigger>
{
    public required ProgressionNode node;
    public int minLevel = 1;

    /// <summary>Once this node has a level, the window no longer opens by itself: the player has met the looks elsewhere.</summary>
    public ProgressionNode? onlyBefore;

    protected override void OnEnable()
    {
        Entity.LoadData();
        node.Progress.AddListener(OnLevel);
    }

    protected override void OnDisable() => node.Progress.RemoveListener(OnLevel);

    private void OnLevel(int level)
    {
        if (level >= minLevel && !Entity.UpgradeWindowWasShown.Value && onlyBefore?.Progress.Value is not >= 1)
        {
            Entity.BtnShow();
        }
    }
}
