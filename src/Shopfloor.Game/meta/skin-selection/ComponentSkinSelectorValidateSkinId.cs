namespace Modules.SkinSelection;

/// <summary>Gives a look to a station whose window was shown but closed without a pick, when the level starts.</summary>
public sealed class ComponentSkinSelectorValidateSkinId : ComponentBehaviour<ModelSkinSelectionTrigger>
{
    public int _initialValue = 1;

    protected override void OnStart()
    {
        var zone = Entity;
        zone.LoadData();
        if (!zone.UpgradeWindowVisible.Value && zone.UpgradeWindowWasShown.Value && zone.SkinId.Value < _initialValue)
        {
            zone.SkinId.Value = _initialValue;
        }
    }
}
