using Modules.Progression;
using Modules.SceneManagement.SceneManager;

namespace Modules.SkinSelection;

/// <summary>Opens the look window by itself once, the first time the station's node reaches a level.</summary>
public sealed class ComponentSkinSelectorShowOnNodePurchased : ComponentBehaviour<ModelSkinSelectionTrigger>
{
    public required ProgressionNode node;
    public int minLevel = 1;

    /// <summary>Once this node has a level, the window no longer opens by itself: the player has met the looks elsewhere.</summary>
    public ProgressionNode? onlyBefore;

    /// <summary>Set while the level that the node holds as its store loads is told to the window.</summary>
    private bool _isLoading;

    protected override void OnEnable()
    {
        Entity.LoadData();

        // A station that stands built as its store opens was bought in an earlier game, when the window had its moment; only a
        // save that has lost the record of the looks met would open it now, over the store's start.
        _isLoading = ServiceSceneManager.Container.Resolve(ignoreEmpty: true) is { Ready.Value: false };
        node.Progress.AddListener(OnLevel);
        _isLoading = false;
    }

    protected override void OnDisable() => node.Progress.RemoveListener(OnLevel);

    private void OnLevel(int level)
    {
        if (!_isLoading && level >= minLevel && !Entity.UpgradeWindowWasShown.Value && onlyBefore?.Progress.Value is not >= 1)
        {
            Entity.BtnShow();
        }
    }
}
