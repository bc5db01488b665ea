using Modules.Boosters;
using Modules.OfferSpots;
using Modules.RewardedOfferDialog;

namespace Modules.RewardedPickups;

/// <summary>A booster lying on the floor: taken, it runs for its seconds, whatever was left of it.</summary>
public sealed class ModelRewardedOfferBooster : ModelRewardedOfferAbstract
{
    public required RewardedOfferDialogData windowData;

    public required BoosterDefinition booster;

    public int seconds;

    public string hintText = "";

    /// <summary>The dialog's picture for each look of the booster.</summary>
    public Sprite[] iconSkins = [];

    /// <summary>Which look of the booster it shows.</summary>
    public ObservableData<int> Skin => booster.Skin;

    protected override RewardedOfferDialogData ComposeWindowData()
    {
        windowData.Free = booster.FreeAvailable;
        if (iconSkins.Length > 0)
        {
            windowData.icon = iconSkins.ElementAtClamped(booster.Skin.Value);
        }

        return windowData;
    }

    protected override string ComposeHintLabel() => hintText;

    protected override async Routine ApplyReward(string impressionId)
    {
        await this.Delay(PayoutDelay);
        booster.AddSeconds(seconds);
        OrvBus.Send(new EventBoosterOffer(booster.Name));
    }
}

/// <summary>Gives the booster of its pickup a look of its own each time the pickup is placed.</summary>
public sealed class ComponentRollSkinOnSpawned : ComponentBehaviour<ModelRewardedOfferBooster>
{
    protected override void OnEnable() => Entity.OnSpawned.AddListener(Roll);

    protected override void OnDisable() => Entity.OnSpawned.RemoveListener(Roll);

    private void Roll(OfferSpawnPoint _) => Entity.booster.RollSkin();
}
