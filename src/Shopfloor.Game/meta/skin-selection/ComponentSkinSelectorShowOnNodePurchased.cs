using Modules.Progression;

namespace Modules.SkinSelection;

/// <summary>Opens the look window by itself once, the first time the station's node reaches a level.</summary>
public sealed class ComponentSkinSelectorShowOnNodePurchased : ComponentBehaviour<ModelSkinSelectionTrigger>
{
    public required ProgressionNode node;
    public int minLevel = 1;

    protected override void OnEnable()
    {
        Entity.LoadData();
        node.Progress.AddListener(OnLevel);
    }

    protected override void OnDisable() => node.Progress.RemoveListener(OnLevel);

    private void OnLevel(int level)
    {
        if (level >= minLevel && !Entity.UpgradeWindowWasShown.Value)
        {
            Entity.BtnShow();
        }
    }
}
